/*
 * Checks how messages from the Java side are queued and routed by receiver name. Two receivers
 * share one name, so the list they both write to shows which of them was chosen, before and after
 * the first is unregistered.
 */
using HairSalon.Platform.Hosting;
using HairSalon.Platform.JavaBridge;

namespace HairSalon.Platform.Tests.JavaBridge;

public class JavaMessageReceiversTests
{
    [Fact]
    public void AMessageArrivesInTheNextFrameAtTheFirstReceiverOfItsNameAndANameWithoutOneIsLogged()
    {
        using var host = new HeadlessHost();
        var messages = host.Engine.JavaMessages;
        var heard = new List<string>();
        var first = new Receiver("first", heard);
        var second = new Receiver("second", heard);
        messages.Register("Banner", first);
        messages.Register("Banner", second);

        messages.Send("Banner", "OnAdShown", "");
        // Send only queues; delivery waits for the next step, so nothing has been heard yet.
        Assert.Empty(heard);
        host.Step();
        // With the first receiver gone, the second takes over the name without registering again.
        messages.Unregister("Banner", first);
        messages.Send("Banner", "OnAdClicked", "");
        messages.Send("Nobody", "OnAdLoaded", "");
        host.Step();

        Assert.Equal(["first OnAdShown", "second OnAdClicked"], heard);
        Assert.True(host.Logged("Java message OnAdLoaded for Nobody: no receiver of that name."));
    }

    sealed class Receiver(string name, List<string> heard) : IJavaMessageReceiver
    {
        public void OnJavaMessage(string method, string argument) => heard.Add(name + " " + method);
    }
}
