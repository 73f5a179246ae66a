namespace Lumbrae.Game.Core;

/// <summary>Sizes its node, on the near canvas, to the safe area less the banner's strip.</summary>
public sealed partial class OrvaneCanvasScaler : Component
{
    public enum Fit
    {
        height,
        width,
    }

    public const string MainCanvasName = "Canvas";
    public const string NearCanvasName = "Near Canvas";

    public static OrvaneCanvasScaler instance = null!;

    /// <summary>The fitted size over the reference size, along the matched axis.</summary>
    public static float ratio = 1;

    /// <summary>The safe area's aspect over the reference aspect, when it is the narrower.</summary>
    public static float narrowScreenRatio = 1;

    public Fit fit;

    /// <summary>The most that the game's width may be of its height.</summary>
    public float maxRatio = 0.75f;
    public Vector2 gameSize;

    private static Node Scene => App.Current.Stage.Scene!;

    private static Canvas NearCanvas => Scene.Find(NearCanvasName)!.Get<Canvas>()!;

    /// <summary>Developers on a Mac get the notches of a tall phone by choosing its resolution.</summary>
    private static Rect PlatformSafeArea =>
        OperatingSystem.IsMacOS() && Screen.Size == new Vector2(1125, 2436) ? new(0, 102, 1125, 2202) : Screen.SafeArea;

    /// <summary>In screen pixels. A game that is too wide is cut down instead of making room for the banner.</summary>
    public Rect safeArea()
    {
        var area = PlatformSafeArea;
        if (Aspect(area.Size) > maxRatio && Scene.Name == "Game")
        {
            var width = area.Height * maxRatio;
            return fit == Fit.width
                ? area with
                {
                    X = area.X + (area.Width - width) / 2,
                    Width = width,
                }
                : area with
                {
                    Height = area.Width / maxRatio,
                };
        }
        var reserve = AdsManager.CalculateBannerHeight() * Scene.Find(MainCanvasName)!.Scale.X;
        return area with { Y = area.Y + reserve, Height = area.Height - reserve };
    }

    public void calculateSafeArea(Node rectTransform)
    {
        var area = safeArea();
        if (fit == Fit.height && Aspect(area.Size) > maxRatio)
            area = area with { Height = area.Width / maxRatio };

        var axis = (int)(fit == Fit.width ? Axis.Horizontal : Axis.Vertical);
        var reference = NearCanvas.ReferenceSize[axis];
        var scale = reference / Screen.Size[axis];
        gameSize = area.Size * scale;
        rectTransform.setPivotAndAnchors(Anchor.BottomLeft);
        (rectTransform.SizeDelta, rectTransform.Position) = (gameSize, area.Min * scale);
        ratio = gameSize[axis] / reference;
    }

    protected override void OnCreate()
    {
        var canvas = NearCanvas;
        if (Util.isTablet)
            canvas.Match = 1;
        instance = this;
        narrowScreenRatio = MathF.Min(1, Aspect(safeArea().Size) / Aspect(canvas.ReferenceSize));
        if (narrowScreenRatio < 1)
        {
            (canvas.Match, fit) = (0, Fit.width);
            Util.log("smaller ratio");
        }
        calculateSafeArea(Node);
    }

    private static float Aspect(Vector2 size) => size.X / size.Y;
}
