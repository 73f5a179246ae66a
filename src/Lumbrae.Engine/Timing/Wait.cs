namespace Lumbrae.Engine;

/// <summary>What a routine yields to say when it wants its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;

    /// <summary>Until this frame's layout is done, just before it is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
}
