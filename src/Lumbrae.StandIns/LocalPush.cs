namespace Lumbrae.StandIns;

/// <summary>Push messaging with nobody at the other end: it registers with a made-up token and says hello.</summary>
public sealed class LocalPush : IPushMessaging
{
    public void Subscribe(Action<PushMessage> messageReceived, Action<string> tokenReceived)
    {
        tokenReceived("local-push-token");
        messageReceived(new("stand-in", new("Push messages", "No messaging service is connected.")));
    }

    public Task RequestPermissionAsync() => Task.CompletedTask;

    public void EnableTokenRegistration() => Log.Info("Push stand-in: token registration is on.");
}
