/*
 * Holds an action until its time comes, once or at an interval, for a scheduler that polls it.
 */
namespace Lumbrae.Engine;

internal sealed class DelayedCall(Component owner, Action call, float delay, float? interval = null)
{
    private double dueAt = App.Current.Clock.TimeOf(owner) + delay;

    public Component Owner => owner;
    public bool IsPending
    {
        get => field && !owner.IsDestroyed;
        set;
    } = true;

    public void RunIfDue(FrameClock clock)
    {
        if (!IsPending || clock.TimeOf(owner) + FrameClock.Tolerance < dueAt)
            return;
        // Set before the call, so that the call itself can still cancel the repeats.
        IsPending = interval is not null;
        dueAt += interval ?? 0;
        App.Guard(call);
    }
}
