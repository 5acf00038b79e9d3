using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace HairSalon.Platform.JavaBridge;

/// <summary>
/// The receivers the Java side sends its named messages to, by receiver name. A message waits for the main
/// thread and reaches the receiver registered under its name when it runs; one sent to no receiver is logged.
/// </summary>
public sealed class JavaMessageReceivers(MainThreadQueue mainThread)
{
    readonly Dictionary<string, IJavaMessageReceiver> receivers = new(StringComparer.Ordinal);

    public void Register(string name, IJavaMessageReceiver receiver) => receivers[name] = receiver;

    /// <summary>Forgets <paramref name="receiver"/>, unless another one took its name since.</summary>
    public void Unregister(string name, IJavaMessageReceiver receiver)
    {
        if (receivers.TryGetValue(name, out var registered) && registered == receiver) receivers.Remove(name);
    }

    /// <summary>Delivers the message on the main thread in a later frame.</summary>
    public void Send(string name, string method, string argument) => mainThread.Post(() =>
    {
        if (receivers.TryGetValue(name, out var receiver)) receiver.OnJavaMessage(method, argument);
        else Log.Warning($"Java message {method} for {name}: no receiver of that name.");
    });
}
