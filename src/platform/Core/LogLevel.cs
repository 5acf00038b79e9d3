/*
 * Severity that Log attaches to each message; exceptions go out as Error.
 */
namespace HairSalon.Platform.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
