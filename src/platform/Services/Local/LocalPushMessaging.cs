namespace HairSalon.Platform.Services.Local;

/// <summary>The desktop's push messaging: accepts topic subscriptions and hands out a token; no message reaches a desktop.</summary>
public sealed class LocalPushMessaging(MainThreadQueue mainThread, string token) : IPushMessagingService
{
    readonly List<string> topics = new();
    Action<string>? tokenReceived;
    bool tokenSent;

    /// <summary>The token arrives in a later frame after the first listener comes, as after a registration.</summary>
    public event Action<string>? TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (tokenSent) return;
            tokenSent = true;
            mainThread.Post(() => tokenReceived?.Invoke(token));
        }
        remove => tokenReceived -= value;
    }

    public event Action<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public IReadOnlyList<string> Topics => topics;

    public void SubscribeToTopic(string topic, Action<ServiceResult> done)
    {
        if (!topics.Contains(topic)) topics.Add(topic);
        mainThread.Post(() => done(ServiceResult.Succeeded));
    }
}
