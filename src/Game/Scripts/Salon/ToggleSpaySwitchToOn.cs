/*
 * Hands listeners the can's sprite name when a HairSpray switches on.
 */
namespace HairSalon.Game;

public delegate void ToggleSpaySwitchToOn(string thumbFileName);
