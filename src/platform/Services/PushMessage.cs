namespace HairSalon.Platform.Services;

/// <summary>A push message: its data map and, when it carries a notification, the notification's title and body.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, PushNotification? Notification = null);
