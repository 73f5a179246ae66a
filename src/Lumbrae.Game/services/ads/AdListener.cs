namespace Lumbrae.Game.Services;

/// <summary>What to do on each event of an ad.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }
    public Action<string>? FailedToLoad { get; init; }
    public Action? Opening { get; init; }
    public Action<string>? FailedToShow { get; init; }

    /// <summary>A rewarded video was watched far enough. It may come before or after <see cref="Closed"/>.</summary>
    public Action? Earned { get; init; }
    public Action? Closed { get; init; }
    public Action? LeavingApplication { get; init; }

    /// <summary>A listener for any thread, which hands every event to this one on the main thread, in order.</summary>
    public AdListener PostedTo(App app) =>
        new()
        {
            Loaded = () => app.Post(() => Loaded?.Invoke()),
            FailedToLoad = message => app.Post(() => FailedToLoad?.Invoke(message)),
            Opening = () => app.Post(() => Opening?.Invoke()),
            FailedToShow = message => app.Post(() => FailedToShow?.Invoke(message)),
            Earned = () => app.Post(() => Earned?.Invoke()),
            Closed = () => app.Post(() => Closed?.Invoke()),
            LeavingApplication = () => app.Post(() => LeavingApplication?.Invoke()),
        };
}
