/*
 * Picks which trigger callback a notification runs and names it in logs.
 */
namespace HairSalon.Platform.Physics2D;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
