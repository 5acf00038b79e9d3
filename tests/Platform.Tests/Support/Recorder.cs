/*
 * Lets a test check the order of lifecycle callbacks: each override adds an entry to the journal,
 * and Awake and Update then run an optional hook.
 */
using HairSalon.Platform.Core;

namespace Platform.Tests.Support;

/// <summary>Writes every lifecycle callback it receives into a shared journal as "name.Callback".</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Replaceable, so several recorders can be given one list and their entries interleave in call
    /// order.
    /// </summary>
    public List<string> journal = new();
    public Action<Recorder>? onAwake;
    public Action<Recorder>? onUpdate;

    void Note(string what) => journal.Add($"{Name}.{what}");

    protected internal override void Awake()
    {
        Note("Awake");
        // Runs after the note, so anything the hook causes is journaled behind "Awake".
        onAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");

    protected internal override void Update()
    {
        Note("Update");
        onUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
