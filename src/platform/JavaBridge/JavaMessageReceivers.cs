using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace HairSalon.Platform.JavaBridge;

/// <summary>
/// The receivers the Java side sends its named messages to, by receiver name. A message waits for the main
/// thread and reaches the receiver registered under its name when it runs; one sent to no receiver is logged.
/// Like a lookup by object name, a name shared by several receivers finds the one registered first.
/// </summary>
public sealed class JavaMessageReceivers(MainThreadQueue mainThread)
{
    readonly Dictionary<string, List<IJavaMessageReceiver>> receivers = new(StringComparer.Ordinal);

    public void Register(string name, IJavaMessageReceiver receiver)
    {
        if (!receivers.TryGetValue(name, out var named)) receivers[name] = named = new List<IJavaMessageReceiver>(1);
        if (!named.Contains(receiver)) named.Add(receiver);
    }

    public void Unregister(string name, IJavaMessageReceiver receiver)
    {
        if (receivers.TryGetValue(name, out var named) && named.Remove(receiver) && named.Count == 0) receivers.Remove(name);
    }

    /// <summary>Delivers the message on the main thread in a later frame.</summary>
    public void Send(string name, string method, string argument) => mainThread.Post(() =>
    {
        if (receivers.TryGetValue(name, out var named)) named[0].OnJavaMessage(method, argument);
        else Log.Warning($"Java message {method} for {name}: no receiver of that name.");
    });
}
