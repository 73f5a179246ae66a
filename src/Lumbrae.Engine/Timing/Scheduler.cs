/*
 * Keeps the lists of running work and advances them once a frame, routines first, then calls, then
 * tweens. Stopping or cancelling only marks an item; Run removes the marked ones after all three
 * passes. In a pause, only routines and calls owned by the overlay go on, while tweens are still
 * stepped and hold still if their time delta is zero.
 */
namespace Lumbrae.Engine;

/// <summary>Runs routines, delayed calls and tweens. What is added during a pass waits for the next one.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly List<Tween> tweens = [];

    public Routine Start(Routine routine)
    {
        if (routine.Owner.Node is { Stage: not null } node && IsActiveInTree(node))
        {
            // Listed before its first step, so that StopRoutines called from within that step
            // finds it.
            routines.Add(routine);
            routine.Step();
        }
        else
        {
            Log.Warning($"No routine can start on {routine.Owner.Node}, which is inactive.");
            routine.Stop();
        }
        return routine;
    }

    public void Add(DelayedCall call) => calls.Add(call);

    public Tween Add(Tween tween)
    {
        // Must come before the new tween is added, or it would stop that one too.
        if (tween.Property is not null)
            StopTweens(tween.Target, tween.Property);
        tweens.Add(tween);
        return tween;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void CancelCalls(Component owner)
    {
        // Combined with the old value, so a call that is no longer pending is not revived.
        foreach (var call in calls)
            call.IsPending &= call.Owner != owner;
    }

    public void StopTweens(Node target, string? property = null)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (property is null || tween.Property == property))
                tween.Stop();
        }
    }

    public void Run(FrameClock clock, bool paused)
    {
        // The count is fixed beforehand and the loop goes by index, since a step may add to the
        // list, which would break a foreach.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!paused || routines[i].Owner.IsInOverlay)
                App.Guard(routines[i], static routine => routine.StepIfDue());
        }
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (!paused || calls[i].Owner.IsInOverlay)
                calls[i].RunIfDue(clock);
        }
        for (int i = 0, count = tweens.Count; i < count; i++)
            App.Guard(tweens[i], static tween => tween.Step());

        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => !call.IsPending);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void RunEndOfFrame(bool paused)
    {
        // Routines that stopped here stay listed until the next Run clears them.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { AwaitsEndOfFrame: true } routine && (!paused || routine.Owner.IsInOverlay))
                routine.Step();
        }
    }

    // Unlike Node.IsLive, this already holds during the creation steps.
    private static bool IsActiveInTree(Node? node) =>
        node is null || (node is { Active: true, IsDestroyed: false } && IsActiveInTree(node.Parent));
}
