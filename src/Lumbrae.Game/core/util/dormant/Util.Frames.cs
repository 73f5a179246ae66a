namespace Lumbrae.Game.Core;

// A frame is a node that comes and goes as a whole. It takes no input on the way.
public static partial class Util
{
    /// <summary>Fades a frame in over <paramref name="dur"/> or out over <paramref name="durHide"/>.</summary>
    public static void showFrame(
        Node cg,
        bool yes,
        float dur,
        float durHide,
        Action<float>? fn = null,
        Action? end = null
    )
    {
        cg.Alpha = cg.IsLive ? 1 : 0;
        Transition(cg, yes, yes ? dur : durHide, Twe.opow5, (shown => cg.Alpha = shown) + fn, end);
    }

    /// <summary>Slides a frame up into its place, or down out of it.</summary>
    public static void showFrameWithMovement(
        Node cg,
        bool yes,
        float dur,
        float durHide,
        Action<float>? fn = null,
        Action? end = null
    )
    {
        var height = cg.Height;
        Transition(
            cg,
            yes,
            yes ? dur : durHide,
            Ext.fifth,
            (shown => cg.Position = new(0, (shown - 1) * height)) + fn,
            end
        );
    }

    // Pop-ups move by themselves, so these have nothing to do.
    public static void showPopupFrameCG(Node fg) { }

    public static void hidePopupFrameCG(Node fg) { }

    public static void showPopupFrame(Node fg, Node bg, Action? endFn) { }

    public static void hidePopupFrame(Node fg, Node bg) { }

    private static void Transition(Node frame, bool shows, float seconds, Easing ease, Action<float> pose, Action? end)
    {
        (frame.Interactable, frame.Active) = (false, true);
        GameManager.instance.StartRoutine(coruLoop(k => pose(shows ? ease(k) : 1 - ease(k)), Finish, seconds));

        void Finish()
        {
            frame.Interactable = frame.Active = shows;
            end?.Invoke();
        }
    }
}
