namespace Lumbrae.Engine;

/// <summary>Time, in seconds. Game time follows <see cref="TimeScale"/> and stands still in a pause; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Time => (float)App.Current.Clock.Time;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>Real time since the app started, at this very moment.</summary>
    public static float RealTime => (float)App.Current.Clock.RealTime;

    public static float RealDelta => App.Current.Clock.RealDelta;

    public static float TimeScale
    {
        get => App.Current.Clock.TimeScale;
        set => App.Current.Clock.TimeScale = value;
    }

    public static DateTime UtcNow => App.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Host.Time.GetLocalNow().DateTime;

    /// <summary>Milliseconds on the system's steady counter, wrapping round.</summary>
    public static int TickCount => unchecked((int)(long)App.Current.Host.Time.GetElapsedTime(0).TotalMilliseconds);
}

internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames does not take one more.</summary>
    public const double Tolerance = 1e-5;

    // After a stall the game slows down rather than leaps.
    private const float LongestStep = 0.25f;

    private readonly long startedAt = source.GetTimestamp();
    private double lastFrameAt;
    private double fixedTime;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float TimeScale { get; set; } = 1;
    public double RealTime => source.GetElapsedTime(startedAt).TotalSeconds;

    public void BeginFrame(bool paused)
    {
        var now = RealTime;
        RealDelta = (float)(now - lastFrameAt);
        Delta = paused ? 0 : MathF.Min(RealDelta, LongestStep) * TimeScale;
        Time += Delta;
        lastFrameAt = now;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + Clock.FixedStep > Time + Tolerance)
            return false;
        fixedTime += Clock.FixedStep;
        return true;
    }

    /// <summary>The time that a component's waits are measured in.</summary>
    public double TimeOf(Component owner) => owner.IsInOverlay ? RealTime : Time;
}
