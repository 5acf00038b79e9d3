using System.Runtime.CompilerServices;

namespace HairSalon.Game;

/// <summary>
/// Opens a web or store address with the device's own handler, as one address, never a command. Only http,
/// https and market addresses are passed on; the host installs the handler, which says whether it opened.
/// </summary>
public static class LinkOpener
{
    static readonly ConditionalWeakTable<Engine, Func<string, bool>> handlers = new();

    public static void Use(Engine engine, Func<string, bool> open) => handlers.AddOrUpdate(engine, open);

    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"Address \"{address}\" is not a web or store address; it is not opened.");
            return false;
        }
        if (!handlers.TryGetValue(Engine.Current, out var open))
        {
            Log.Warning($"This device cannot open {address}.");
            return false;
        }
        try
        {
            return open(address);
        }
        catch (Exception e)
        {
            Log.Warning($"Opening {address} failed: {e.Message}");
            return false;
        }
    }
}
