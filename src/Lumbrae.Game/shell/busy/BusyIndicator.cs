namespace Lumbrae.Game.Shell;

/// <summary>A spinner over a shade. Hiding it always turns input back on.</summary>
public sealed class BusyIndicator : Component
{
    public const float ktimeScale = 1;
    public const float busyShowDur = 0.6f;
    public const float busyHideDur = 0.4f;
    public const float shownMinDur = 1;
    public const int invalidValue = -1;

    public IReadOnlyList<Sprite> frames2 = [];
    public float fps = 24;
    public Image imgFG = null!;
    public Box imgBG = null!;
    public float alphaBG;

    /// <summary>The game time at which it finished growing.</summary>
    public float shownAt;
    public Vector2 indicatorSize;

    private float grown;

    public void show() => showTimeout(invalidValue, null);

    public void showTimeout(float timeout, Action? timeoutFn)
    {
        // A hide still under way would end this showing, and with it the timeout that unlocks input.
        StopRoutines();
        Node.Active = Node.BlocksPointer = true;
        StartRoutine(Grow(timeout, timeoutFn));
    }

    /// <param name="giveItARest">Lets it stand for its minimum time first, so that it does not just flash.</param>
    public void hide(bool giveItARest, Action? endFn)
    {
        GameManager.instance.userInteractionEnabled = true;
        if (!Node.Active)
        {
            Util.log("logic error: busy indicator already hidden");
            return;
        }
        Node.BlocksPointer = false;
        StopRoutines();
        StartRoutine(Shrink(giveItARest, endFn));
    }

    public void hideChecked()
    {
        if (Node.Active)
            hide(true, null);
    }

    protected override void OnCreate()
    {
        alphaBG = imgBG.Color.A;
        var (size, room) = (imgFG.Node.Size, imgBG.Node.Size);
        indicatorSize = size.X > room.X || size.Y > room.Y ? new(MathF.Min(room.X, room.Y)) : size;
    }

    protected override void OnFrame() => imgFG.Sprite = frames2[(int)(Clock.Time * fps) % frames2.Count];

    private IEnumerator<Wait> Grow(float timeout, Action? timeoutFn)
    {
        Pose(0);
        shownAt = invalidValue;
        for (var now = 0f; now < busyShowDur; )
        {
            yield return Wait.Frame;
            now = MathF.Min(now + Clock.Delta, busyShowDur);
            Pose(Twe.opow5(now / busyShowDur));
        }
        shownAt = Clock.Time;
        if (timeout <= 0)
            yield break;
        yield return Wait.Seconds(MathF.Max(1, timeout - busyShowDur - busyHideDur));
        hide(true, timeoutFn);
    }

    // It shrinks from as far as it grew; work that ended within its first frame is never seen at all.
    private IEnumerator<Wait> Shrink(bool giveItARest, Action? endFn)
    {
        if (giveItARest && shownAt != invalidValue && Clock.Time - shownAt < shownMinDur)
            yield return Wait.Seconds(shownMinDur - (Clock.Time - shownAt));
        var from = grown;
        for (var now = 0f; from > 0 && now < busyHideDur; )
        {
            now = MathF.Min(now + Clock.Delta, busyHideDur);
            Pose(from * (1 - Twe.opow5(now / busyHideDur)));
            yield return Wait.Frame;
        }
        Node.Active = false;
        endFn?.Invoke();
    }

    private void Pose(float amount)
    {
        grown = amount;
        imgFG.Node.Size = indicatorSize * amount;
        imgBG.Color = imgBG.Color.WithAlpha(alphaBG * amount);
    }
}
