namespace HairSalon.Game;

/// <summary>The sound-event table: event name to the lines it plays.</summary>
public sealed class Name_AudioEvent : Dictionary<string, AudioSimultaneousConfigCollection>
{
}
