namespace HairSalon.Platform.Services;

/// <summary>Push messaging: a registration token, incoming messages and topic subscriptions.</summary>
public interface IPushMessagingService
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void SubscribeToTopic(string topic, Action<ServiceResult> done);
}
