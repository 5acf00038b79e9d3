namespace HairSalon.Platform.Core;

/// <summary>One line of the log as listeners receive it.</summary>
public readonly record struct LogMessage(string Message, string StackTrace, LogLevel Level);
