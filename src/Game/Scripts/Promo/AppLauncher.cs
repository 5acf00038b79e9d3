using System.Runtime.CompilerServices;

namespace HairSalon.Game;

/// <summary>
/// Asks the device about other apps by package name: whether one is installed, and starts it. The host installs
/// the handlers; without them nothing counts as installed and a start fails.
/// </summary>
public static class AppLauncher
{
    static readonly ConditionalWeakTable<Engine, Handlers> handlers = new();

    public static void Use(Engine engine, Func<string, bool> isInstalled, Action<string> launch) =>
        handlers.AddOrUpdate(engine, new Handlers(isInstalled, launch));

    public static bool IsInstalled(string packageName) =>
        handlers.TryGetValue(Engine.Current, out var h) && h.IsInstalled(packageName);

    /// <exception cref="InvalidOperationException">The device cannot start other apps.</exception>
    public static void Launch(string packageName)
    {
        if (!handlers.TryGetValue(Engine.Current, out var h)) throw new InvalidOperationException("this device cannot start other apps");
        h.Launch(packageName);
    }

    sealed record Handlers(Func<string, bool> IsInstalled, Action<string> Launch);
}
