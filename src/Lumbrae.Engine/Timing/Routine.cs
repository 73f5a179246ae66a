/*
 * Runs an enumerator step by step, each yielded wait deciding when the next step may come. Step
 * advances it and notes the frame and due time; StepIfDue checks the current wait and calls Step.
 * The end of the enumerator, a fault or Stop ends it for good.
 */
namespace Lumbrae.Engine;

/// <summary>A procedure that spreads over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool AwaitsEndOfFrame => IsRunning && steps.Current.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void StepIfDue()
    {
        var clock = App.Current.Clock;
        // A routine that was already stepped in this frame waits for the next.
        if (!IsRunning || lastFrame == clock.Frame)
            return;
        // End-of-frame waits fall to the last case, as the scheduler steps those separately.
        var due = steps.Current.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime or WaitKind.RealTime => Now(clock) + FrameClock.Tolerance >= dueAt,
            WaitKind.Condition => Attempt(static steps => steps.Current.Condition!()),
            _ => false,
        };
        if (due)
            Step();
    }

    internal void Step()
    {
        if (!Attempt(static steps => steps.MoveNext()))
        {
            Stop();
            return;
        }
        // The step may have left no running app, and then there is no clock to read.
        if (App.Running?.Clock is not { } clock)
            return;
        lastFrame = clock.Frame;
        dueAt = Now(clock) + steps.Current.Duration;
    }

    private double Now(FrameClock clock) =>
        steps.Current.Kind == WaitKind.RealTime ? clock.RealTime : clock.TimeOf(Owner);

    private bool Attempt(Func<IEnumerator<Wait>, bool> action)
    {
        try
        {
            return action(steps);
        }
        catch (Exception fault)
        {
            Stop();
            App.Current.Host.Report(fault);
            return false;
        }
    }
}
