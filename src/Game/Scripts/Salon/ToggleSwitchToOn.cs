/*
 * Tells listeners which kind of tool a ToggleItem has switched on.
 */
namespace HairSalon.Game;

public delegate void ToggleSwitchToOn(ToggleItemKind toggleItemKind);
