namespace Lumbrae.StandIns;

/// <summary>A placeholder ad. It loads at once, and draws in the overlay, above the game.</summary>
internal abstract class LocalAd(LocalAds network, AdFormat format, AdListener listener) : IAd
{
    private Node? canvas;

    public bool IsLoaded { get; protected set; }
    public abstract float HeightInPixels { get; }

    protected LocalAds Network => network;
    protected AdFormat Format => format;
    protected AdListener Listener => listener;

    public virtual void Load()
    {
        IsLoaded = !network.Unavailable.Contains(format);
        Raise(IsLoaded ? listener.Loaded : () => listener.FailedToLoad?.Invoke("No ad is available."));
    }

    public abstract void Show();

    public void Hide()
    {
        canvas?.Destroy();
        canvas = null;
    }

    public abstract void Destroy();

    /// <summary>Raises an event on another thread, as a real network does, and waits so that events keep their order.</summary>
    protected static void Raise(Action? adEvent)
    {
        var thread = new Thread(() => adEvent?.Invoke()) { Name = "Ad event" };
        thread.Start();
        thread.Join();
    }

    protected void Display(Canvas view)
    {
        Hide();
        canvas = App.Current.Stage.Overlay.Add(view).Node;
    }
}
