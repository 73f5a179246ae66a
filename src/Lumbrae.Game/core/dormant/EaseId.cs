namespace Lumbrae.Game.Core;

/// <summary>
/// Drives one curve over time, with settings that chain. It runs on the game manager, so it carries on when its node
/// is deactivated.
/// </summary>
public class EaseId(Node go)
{
    private const float PopupClearance = 900;

    private bool _inverse;
    private Action? _endFn;
    private Action<float, float>? _fn;
    private Action<float, float>? _extFn;
    private Func<float, float>? _tween = Ext.fifth;
    private Routine? _coru;

    public Node _go => go;

    public static EaseId LeftToRight(Node go, float scale) => Slide(go, go, new(-go.Width * scale, 0), default);

    public static EaseId RightToLeft(Node go, float scale) => Slide(go, go, new(go.Width * scale, 0), default);

    public static EaseId BottomToTop(Node go, float scale) => Slide(go, go, new(0, -go.Height * scale), default);

    public static EaseId TopToBottom(Node go, float scale) => Slide(go, go, default, new(0, -go.Height * scale));

    public static EaseId PopupBottomToTop(Node go, Node tr) => Slide(go, tr, Lowered(tr), default);

    public static EaseId PopupTopToBottom(Node go, Node tr) => Slide(go, tr, default, Lowered(tr));

    /// <summary>Runs the progress backwards.</summary>
    public EaseId inverse(bool arg) => Set(ref _inverse, arg);

    public EaseId tween(Func<float, float>? arg) => Set(ref _tween, arg);

    public EaseId endFn(Action? arg) => Set(ref _endFn, arg);

    /// <summary>Gets the plain and the eased progress at each step.</summary>
    public EaseId fn(Action<float, float>? arg) => Set(ref _fn, arg);

    /// <summary>A second step action, so that a preset's own need not be replaced.</summary>
    public EaseId extFn(Action<float, float>? arg) => Set(ref _extFn, arg);

    public virtual EaseId run(float dur) =>
        Set(ref _coru, GameManager.instance.StartRoutine(Util.coruLoop(Step, _endFn, dur)));

    /// <summary>Stops the latest run without its end action.</summary>
    public virtual EaseId interrupt()
    {
        _coru?.Stop();
        return this;
    }

    private static Vector2 Lowered(Node popup) => new(0, -(popup.SizeDelta.Y + PopupClearance) * 0.5f);

    private static EaseId Slide(Node go, Node moved, Vector2 from, Vector2 to) =>
        new EaseId(go).fn((_, eased) => moved.Position = Vector2.Lerp(from, to, Math.Clamp(eased, 0, 1)));

    private EaseId Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Step(float k)
    {
        if (_inverse)
            k = 1 - k;
        var eased = _tween?.Invoke(k) ?? k;
        _fn?.Invoke(k, eased);
        _extFn?.Invoke(k, eased);
    }
}
