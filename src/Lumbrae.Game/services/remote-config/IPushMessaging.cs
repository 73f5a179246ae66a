namespace Lumbrae.Game.Services;

public sealed record PushNotification(string Title, string Body);

public sealed record PushMessage(
    string From,
    PushNotification? Notification = null,
    string? Link = null,
    IReadOnlyDictionary<string, string>? Data = null
);

/// <summary>Messages sent to this device. Its callbacks and tasks may run on any thread.</summary>
public interface IPushMessaging
{
    void Subscribe(Action<PushMessage> messageReceived, Action<string> tokenReceived);

    Task RequestPermissionAsync();

    void EnableTokenRegistration();
}
