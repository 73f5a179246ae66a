namespace Lumbrae.Game.Core;

// "coru" marks a routine, which the caller starts on a component of its choice. All run on game time.
public static partial class Util
{
    public static IEnumerator<Wait> coruDelay(Action fn, float dur) => coruLoop(null, fn, dur);

    /// <summary>Reports the progress once a frame, the last time as exactly 1, and ends in the frame after.</summary>
    public static IEnumerator<Wait> coruLoop(Action<float>? fn, Action? endFn, float dur)
    {
        if (fn is null)
        {
            yield return Wait.Seconds(dur);
        }
        else
        {
            for (var now = 0f; now < dur; )
            {
                now = MathF.Min(now + Clock.Delta, dur);
                fn(now / dur);
                yield return Wait.Frame;
            }
        }
        endFn?.Invoke();
    }

    public static IEnumerator<Wait> coruVScroll(ScrollView scroll, float p1, float dur) =>
        Scroll(scroll, Axis.Vertical, p1, dur);

    public static IEnumerator<Wait> coruHScroll(ScrollView scroll, float p1, float dur) =>
        Scroll(scroll, Axis.Horizontal, p1, dur);

    private static IEnumerator<Wait> Scroll(ScrollView scroll, Axis axis, float p1, float dur)
    {
        var p0 = scroll.NormalizedPosition[(int)axis];
        using var loop = coruLoop(Move, null, dur);
        while (loop.MoveNext())
            yield return loop.Current;

        void Move(float k) =>
            scroll.NormalizedPosition = scroll.NormalizedPosition.WithElement(
                (int)axis,
                float.Lerp(p0, p1, Twe.ipow5(k))
            );
    }
}
