namespace Lumbrae.StandIns;

/// <summary>An interstitial or a rewarded video. It pauses the game and holds the keyboard while it shows.</summary>
internal sealed class LocalFullScreenAd(LocalAds network, AdFormat format, AdListener listener)
    : LocalAd(network, format, listener),
        IKeyHandler
{
    private IKeyHandler? earlierFocus;
    private bool isOpen;
    private bool isRewardHeldBack;

    public override float HeightInPixels => Screen.Height;

    public override void Show()
    {
        if (!IsLoaded)
        {
            Raise(() => Listener.FailedToShow?.Invoke("The ad is not loaded."));
            return;
        }
        (IsLoaded, isOpen) = (false, true);
        Display(Format == AdFormat.Rewarded ? AdViews.Video(Finish, Close) : AdViews.Interstitial(Close));
        (earlierFocus, Input.Focus) = (Input.Focus, this);
        App.Current.Pause();
        Raise(Listener.Opening);
    }

    // One that is showing stays until the player closes it, or nothing would resume the game.
    public override void Destroy() => IsLoaded = false;

    public bool OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
        return true;
    }

    private void Finish()
    {
        isRewardHeldBack = Network.RewardsAfterClosing;
        if (!isRewardHeldBack)
            Raise(Listener.Earned);
    }

    private void Close()
    {
        if (!isOpen)
            return;
        isOpen = false;
        Hide();
        Raise(Listener.Closed);
        if (isRewardHeldBack)
            Raise(Listener.Earned);
        // Queued behind the events, because the game pays for a video when it resumes.
        App.Current.Post(() =>
        {
            Input.Focus = earlierFocus;
            App.Current.Resume();
        });
    }
}
