/*
 * Turns a test's calls into push events and subscription results, each handed to listeners through
 * the main-thread queue.
 */
namespace HairSalon.Platform.Services.Scripted;

/// <summary>Push messaging for tests: records subscriptions and delivers the tokens and messages the test sends.</summary>
public sealed class ScriptedPushMessaging(MainThreadQueue mainThread) : IPushMessagingService
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public List<string> Topics { get; } = new();

    public ServiceResult SubscribeResult { get; set; } = ServiceResult.Succeeded;

    public void SubscribeToTopic(string topic, Action<ServiceResult> done)
    {
        Topics.Add(topic);
        // Read now, so changing SubscribeResult later does not alter this answer.
        var result = SubscribeResult;
        mainThread.Post(() => done(result));
    }

    /// <summary>
    /// Handlers are looked up when the queued action runs; with none attached by then, the token is
    /// dropped.
    /// </summary>
    public void SendToken(string token) => mainThread.Post(() => TokenReceived?.Invoke(token));

    public void SendMessage(PushMessage message) => mainThread.Post(() => MessageReceived?.Invoke(message));
}
