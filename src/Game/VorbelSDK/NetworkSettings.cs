using System.Runtime.CompilerServices;

namespace HairSalon.Game;

/// <summary>Opens the system's network settings through the host's own handler; a host without one only logs.</summary>
public static class NetworkSettings
{
    static readonly ConditionalWeakTable<Engine, Func<bool>> handlers = new();

    public static void Use(Engine engine, Func<bool> open) => handlers.AddOrUpdate(engine, open);

    public static bool Open()
    {
        if (handlers.TryGetValue(Engine.Current, out var open)) return open();
        Log.Info("No network settings to open on this device.");
        return false;
    }
}
