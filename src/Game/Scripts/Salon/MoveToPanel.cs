/*
 * Carries the zero-based index of the panel SnapScrollRect is snapping to.
 */
namespace HairSalon.Game;

public delegate void MoveToPanel(int panelIndex);
