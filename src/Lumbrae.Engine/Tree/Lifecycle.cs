namespace Lumbrae.Engine;

/// <summary>Steps the live components, in the order in which they came alive.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> components = [];

    public void List(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        components.Add(component);
    }

    public void RunFirstFrameSteps()
    {
        components.RemoveAll(static component => !(component.IsListed = component.IsLive));
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: false, IsLive: true } component)
                App.Guard(component, static c => c.Start());
        }
    }

    public void RunFixedSteps() => Run(static c => c.OnFixedStep());

    public void RunFrameSteps(bool paused) => Run(static c => c.OnFrame(), overlayOnly: paused);

    public void AnnouncePause(bool paused) => Run(c => c.OnPause(paused));

    public void AnnounceQuit() => Run(static c => c.OnQuit());

    private void Run(Action<Component> step, bool overlayOnly = false)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (
                components[i] is { HasStarted: true, IsLive: true } component
                && (!overlayOnly || component.IsInOverlay)
            )
                App.Guard(component, step);
        }
    }
}
