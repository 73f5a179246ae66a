namespace Lumbrae.Engine;

/// <summary>An animation of one value. It runs while its node exists, active or not.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Easing ease;
    private readonly Action<float> apply;
    private readonly bool keepsRealTime;
    private float elapsed;
    private Action? completed;

    internal Tween(Node target, string? property, float duration, Easing? ease, Action<float> apply)
    {
        (Target, Property, this.duration, this.apply) = (target, property, duration, apply);
        this.ease = ease ?? Ease.OutQuad;
        keepsRealTime = target.IsWithin(App.Current.Stage.Overlay);
    }

    public bool IsRunning
    {
        get => field && !Target.IsDestroyed;
        private set;
    } = true;

    internal Node Target { get; }
    internal string? Property { get; }

    /// <summary>Runs when the tween reaches its end, and not when it is stopped or replaced.</summary>
    public Tween Then(Action next)
    {
        completed += next;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        var delta = keepsRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning || delta == 0)
            return;
        elapsed += delta;
        var finished = elapsed + FrameClock.Tolerance >= duration;
        IsRunning = !finished;
        apply(finished ? 1 : ease(elapsed / duration));
        if (finished)
            completed?.Invoke();
    }
}
