using HairSalon.Platform.Core;
using HairSalon.Platform.Physics2D;

namespace HairSalon.Platform.Tests.Physics2D;

/// <summary>Writes every trigger callback of its object as "enter B", "stay B", "exit B".</summary>
public sealed class TriggerRecorder : Behaviour
{
    public List<string> Events { get; } = new();

    /// <summary>The other collider's tag as seen in the last callback.</summary>
    public string LastTag { get; private set; } = "";

    protected internal override void OnTriggerEnter2D(Collider2D other) => Record("enter", other);

    protected internal override void OnTriggerStay2D(Collider2D other) => Record("stay", other);

    protected internal override void OnTriggerExit2D(Collider2D other) => Record("exit", other);

    void Record(string phase, Collider2D other)
    {
        Events.Add(phase + " " + other.Name);
        LastTag = other.Tag;
    }
}
