namespace HairSalon.Desktop.Launch;

/// <summary>One timed input of a script: seconds from the start, what happens, where (logical pixels, y up).</summary>
/// <remarks>A release without a position happens where the pointer last was.</remarks>
public readonly record struct ScriptEvent(double Time, ScriptEventKind Kind, Vector2? Position = null);
