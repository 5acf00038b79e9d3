/*
 * Tells ScriptPlayer which input to queue or switch to flip.
 */
namespace HairSalon.Desktop.Launch;

public enum ScriptEventKind
{
    Press,
    Move,
    Release,
    Back,
    Background,
    Foreground,
    Offline,
    Online,
}
