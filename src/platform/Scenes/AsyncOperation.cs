using HairSalon.Platform.Core;

namespace HairSalon.Platform.Scenes;

/// <summary>
/// A scene load in progress. Progress climbs over several frames and stops at 0.9 until
/// <see cref="AllowSceneActivation"/> is set; the scene is then built and activated.
/// </summary>
public sealed class AsyncOperation
{
    internal readonly int buildIndex;

    internal AsyncOperation(int buildIndex) => this.buildIndex = buildIndex;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Callbacks.Raise(Completed, this, nameof(Completed));
    }
}
