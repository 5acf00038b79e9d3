namespace HairSalon.Platform.JavaBridge;

/// <summary>Stands for the engine's current Android activity, which the native ad plugin wants with every placement.</summary>
public sealed class AndroidActivity
{
    AndroidActivity() { }

    public static AndroidActivity Current { get; } = new();
}
