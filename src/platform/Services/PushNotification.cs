/*
 * Immutable title and body, compared by value, that a PushMessage may carry.
 */
namespace HairSalon.Platform.Services;

public sealed record PushNotification(string Title, string Body);
