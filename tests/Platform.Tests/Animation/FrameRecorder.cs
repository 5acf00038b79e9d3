using HairSalon.Platform.Core;

namespace HairSalon.Platform.Tests.Animation;

/// <summary>Receives a clip's frame events, like a face showing frame i.</summary>
public sealed class FrameRecorder : Behaviour
{
    public List<int> Frames { get; } = new();

    public void Show(int frame) => Frames.Add(frame);
}
