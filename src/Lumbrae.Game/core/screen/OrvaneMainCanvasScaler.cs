namespace Lumbrae.Game.Core;

/// <summary>Fits the main canvas to the part of the screen that is free of notches, once.</summary>
public sealed class OrvaneMainCanvasScaler : Component
{
    public static OrvaneMainCanvasScaler instance = null!;

    public Canvas canvas = null!;
    public Node trFullscreen = null!;
    public Node trNotchUpper = null!;
    public Node trNotchLower = null!;
    public Node trSafeArea = null!;
    public Node trFrameContainer = null!;
    public Node trHolder = null!;
    public Node? trPopUp;

    /// <summary>In canvas units from the lower left; zero until the end of the first frame.</summary>
    public MinMax2 safeArea;

    /// <summary>Canvas units per screen pixel.</summary>
    public Vector2 scaleFactor;

    public float safeAreaAspectRatio => safeArea.aspectRatio;

    public Vector2 withScaleFactor(Vector2 v) => v * scaleFactor;

    protected override void OnCreate() => init();

    // These two come into being further down the tree, after the creation step here.
    protected override void OnStart()
    {
        ParticlesManager.instance.particles.Active = true;
        GameManager.instance.infoPopUpObject.Active = true;
    }

    private static void KeepOnly(Node parent, params Node[] kept)
    {
        foreach (var child in parent.Children)
            child.Active = kept.Contains(child);
    }

    private static void FitBar(Node bar, float height)
    {
        bar.Active = height != 0;
        bar.setSizeDeltaY(height);
    }

    private void init()
    {
        instance = this;
        KeepOnly(canvas.Node, trFullscreen, trSafeArea);
        KeepOnly(trSafeArea, trFrameContainer);
        KeepOnly(trFrameContainer, trHolder);
        StartRoutine(corWTF());
    }

    /// <summary>Measures the screen once the first layout is done.</summary>
    private IEnumerator<Wait> corWTF()
    {
        yield return Wait.EndOfFrame;
        var (screen, canvasSize) = (Screen.Size, canvas.Node.Size);
        scaleFactor = canvasSize / screen;
        var free = (MinMax2)Screen.SafeArea;
        if (free.xsize > screen.X || free.ysize > screen.Y)
            free = new(Vector2.Zero, screen);

        var upper = MathF.Round(scaleFactor.Y * (screen.Y - free.max.Y));
        var lower = MathF.Round(scaleFactor.Y * free.min.Y);
        FitBar(trNotchUpper, upper);
        FitBar(trNotchLower, lower);
        trSafeArea.setSizeDeltaY(canvasSize.Y - upper - lower);
        trSafeArea.setAnchoredPositionY(-upper);
        safeArea = new(0, lower, canvasSize.X, canvasSize.Y - upper);
        Util.log(
            "safe-area {0}, scale-factor {1}, canvasSize {2}, Screen {3}/{4} ssa:{5}",
            safeArea,
            scaleFactor,
            canvasSize,
            Screen.Width,
            Screen.Height,
            Screen.SafeArea.Size
        );
    }
}
