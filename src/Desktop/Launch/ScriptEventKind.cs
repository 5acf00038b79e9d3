/*
 * Selects which queue call ScriptPlayer makes for a script event.
 */
namespace HairSalon.Desktop.Launch;

public enum ScriptEventKind
{
    Press,
    Move,
    Release,
    Back,
}
