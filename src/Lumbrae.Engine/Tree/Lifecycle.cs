/*
 * Keeps the components that have come alive in lists and walks those lists to start, step, pause
 * and quit them. Component.Refresh calls List when a component goes live and NoteLeaving when it
 * stops. Leavers stay listed until RunFirstFrameSteps sweeps them out, so every walk checks IsLive
 * again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumbrae.Engine;

/// <summary>Steps the live components, in the order in which they came alive.</summary>
internal sealed class Lifecycle
{
    // Most components have no steps of their own; a frame walks only those that have.
    private static readonly ConcurrentDictionary<Type, (bool Fixed, bool Frame)> StepsByType = [];

    private readonly List<Component> components = [];
    private readonly List<Component> fixedSteppers = [];
    private readonly List<Component> frameSteppers = [];
    private readonly List<Component> unstarted = [];
    private bool someHaveLeft;

    public void List(Component component)
    {
        // A component switched off and on again before the sweep is still listed, so it keeps its
        // place and is not stepped twice.
        if (component.IsListed)
            return;
        component.IsListed = true;
        components.Add(component);
        var (fixedSteps, frameSteps) = StepsOf(component.GetType());
        if (fixedSteps)
            fixedSteppers.Add(component);
        if (frameSteps)
            frameSteppers.Add(component);
        if (!component.HasStarted)
            unstarted.Add(component);
    }

    /// <summary>A listed component is no longer live: the lists let it go before the next steps.</summary>
    public void NoteLeaving() => someHaveLeft = true;

    public void RunFirstFrameSteps()
    {
        if (someHaveLeft)
        {
            someHaveLeft = false;
            // The predicate also rewrites IsListed, which the other lists are then filtered by, so
            // this list must go first.
            components.RemoveAll(static component => !(component.IsListed = component.IsLive));
            foreach (var list in (List<Component>[])[fixedSteppers, frameSteppers, unstarted])
                list.RemoveAll(static component => !component.IsListed);
        }
        if (unstarted.Count == 0)
            return;
        // By index, since a start may bring more components alive; they join the end and start in
        // this same pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { HasStarted: false, IsLive: true } component)
                App.Guard(component, static c => c.Start());
        }
        // One that went dark before its turn has not started, so it stays here until it revives or
        // is swept.
        unstarted.RemoveAll(static component => component.HasStarted);
    }

    public void RunFixedSteps() => Run(fixedSteppers, static c => c.OnFixedStep());

    public void RunFrameSteps(bool paused) => Run(frameSteppers, static c => c.OnFrame(), overlayOnly: paused);

    public void AnnouncePause(bool paused) => Run(components, c => c.OnPause(paused));

    public void AnnounceQuit() => Run(components, static c => c.OnQuit());

    private static void Run(List<Component> components, Action<Component> step, bool overlayOnly = false)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // A component listed during a walk is reached by it, but skipped if it has not
            // started.
            if (
                components[i] is { HasStarted: true, IsLive: true } component
                && (!overlayOnly || component.IsInOverlay)
            )
                App.Guard(component, step);
        }
    }

    private static (bool Fixed, bool Frame) StepsOf(Type type) =>
        StepsByType.GetOrAdd(
            type,
            static type => (Overrides(type, nameof(Component.OnFixedStep)), Overrides(type, nameof(Component.OnFrame)))
        );

    /// <summary>
    /// Reflection gives the most derived override, so a type overriding only OnFrame yields (false,
    /// true).
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
