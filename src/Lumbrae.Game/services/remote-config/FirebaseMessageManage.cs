namespace Lumbrae.Game.Services;

/// <summary>Subscribes to push messages. They are logged, and have no effect inside the game.</summary>
public static class FirebaseMessageManage
{
    private static IPushMessaging Push => OutsideServices.Current.Push;

    public static void Init()
    {
        Push.Subscribe(OnMessageReceived, OnTokenReceived);
        Log.Info("Firebase Messaging Initialized");
        Push.RequestPermissionAsync().ThenOnMainThread(request => Log.Info(request.Status + " RequestPermissionAsync"));
    }

    public static void OnTokenReceived(string token)
    {
        // Whoever holds the token can message this device, so it stays out of the log.
        Log.Info("Received Registration Token:: ");
        Push.EnableTokenRegistration();
    }

    public static void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message from: " + message.From);
        Log.Info("Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Info("title: " + notification.Title);
            Log.Info("body: " + notification.Body);
        }
        if (message.From.Length > 0)
            Log.Info("from: " + message.From);
        if (message.Link is not null)
            Log.Info("link: " + message.Link);
        if (message.Data is not { Count: > 0 })
            return;
        Log.Info("data:");
        foreach (var (key, value) in message.Data)
            Log.Info($"  {key}: {value}");
    }
}
