/*
 * Freezes the game's present screen into arrays of prepared calls. The constructor flattens the
 * node tree, sorts it, drops what lies behind the last opaque image and splits the rest at the
 * backdrop blur. Draw then paints the blurred part, anew or from the kept snapshot, and the calls
 * in front of it. Later changes in the game don't reach these arrays, so CheckAgainstWindow has to
 * run before the game moves on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Benchmarks;

/// <summary>
/// The baseline: what the game shows at one moment, as a flat list of Skia calls with nothing of the engine between
/// them. Paints, glyph runs and bitmaps are made beforehand, so drawing it is Skia's work alone.
/// </summary>
internal sealed class DirectPicture
{
    private const int Width = 540;
    private const int Height = 960;
    private const int BlurReduction = 4;
    /// <summary>
    /// In pixels of the reduced surface, so 2.2 there spreads like 8.8 in the window.
    /// </summary>
    private const float BlurSigma = 2.2f;
    private const double MostMeanDifference = 1;

    private readonly Driver game;
    private readonly SKSurface window = Surface(Width, Height);
    private readonly SKSurface reduced = Surface(Width / BlurReduction, Height / BlurReduction);
    /// <summary>
    /// Clamp repeats the edge pixels outwards, so the picture's borders don't fade into
    /// transparency.
    /// </summary>
    private readonly SKPaint blur = new()
    {
        ImageFilter = SKImageFilter.CreateBlur(
            BlurSigma,
            BlurSigma,
            SKShaderTileMode.Clamp,
            null,
            SKRect.Create(Width / BlurReduction, Height / BlurReduction)
        ),
    };
    private readonly Call[] behindBlur = [];
    private readonly Call[] inFront;
    private readonly SKImage? keptBlur;

    /// <summary>
    /// Needs an opaque image among the shown graphics, as the slice that starts at the last one
    /// throws when there is none.
    /// </summary>
    public DirectPicture(Driver game)
    {
        this.game = game;
        var root = game.App.Stage.Root;
        // OrderBy is stable, so graphics of equal order stay in tree order, parents beneath their
        // children.
        Shown[] shown = [.. Flatten(root, 1, 0, root.Rect).OrderBy(item => item.Order)];
        // Like the engine, the baseline leaves out what the background hides.
        shown = shown[Array.FindLastIndex(shown, item => item.Graphic is Image { Opaque: true })..];
        // Without a blur this is -1, and the slice from index 0 puts every graphic in front.
        var blurIndex = Array.FindIndex(shown, item => item.Graphic is BackdropBlur);
        inFront = [.. shown[(blurIndex + 1)..].Select(Prepare)];
        if (blurIndex < 0)
            return;
        behindBlur = [.. shown[..blurIndex].Select(Prepare)];
        DrawBlur();
        // Taken before anything in front is drawn, so the snapshot holds the blurred backdrop
        // alone.
        keptBlur = window.Snapshot();
    }

    /// <summary>
    /// Pass keepsBlur only for a screen with a blur, as keptBlur is null otherwise. Nothing clears
    /// the window first; the lowest picture has to cover the last frame.
    /// </summary>
    public void Draw(bool keepsBlur = false)
    {
        if (keepsBlur)
            window.Canvas.DrawImage(keptBlur, 0, 0, default(SKSamplingOptions), DirectCalls.Copy);
        else if (behindBlur.Length > 0)
            DrawBlur();
        Draw(window.Canvas, inFront, SKMatrix.Identity);
    }

    /// <summary>Leaves both pictures in artifacts/screens, and refuses to be a baseline for a different one.</summary>
    public void CheckAgainstWindow(string name)
    {
        Draw();
        using var pixels = window.PeekPixels();
        using var png = pixels.Encode(SKPngEncoderOptions.Default)!;
        File.WriteAllBytes(game.Screenshot($"benchmark-{name}").Replace(".png", "-direct.png"), png.ToArray());

        var ours = MemoryMarshal.AsBytes(game.Host.Pixels).ToArray();
        // Compares byte by byte, so both pictures need the same size and channel order. The bytes
        // are subtracted as ints and can't wrap around.
        var difference = ours.Zip(pixels.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Average();
        Console.WriteLine($"// The baseline's channels differ from the window's by {difference:F2} of 255 on average.");
        if (difference > MostMeanDifference)
            throw new InvalidOperationException("The baseline no longer draws what the game does.");
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>
    /// Alpha multiplies down the tree, while a node's own SortOrder replaces the inherited one for
    /// its whole subtree.
    /// </summary>
    private static IEnumerable<Shown> Flatten(Node node, float alpha, int order, Rect clip)
    {
        if (!Driver.IsShown(node))
            return [];
        (alpha, order) = (alpha * node.Alpha, node.SortOrder ?? order);
        // A node's clipping binds its children only; its own graphics keep the clip of its
        // ancestors.
        var inner = node.Clips ? clip.Intersect(node.ScreenRect) : clip;
        return node
            .Components.OfType<Graphic>()
            .Where(graphic => graphic is { IsLive: true, Color.A: > 0 } && clip.Overlaps(node.ScreenRect))
            .Select(graphic => new Shown(graphic, alpha, order, clip))
            .Concat(node.Children.SelectMany(child => Flatten(child, alpha, order, inner)));
    }

    private static Call Prepare(Shown shown)
    {
        // Halves the screen and turns it over: (1080, 1920) goes to (540, 0), and (0, 0) to (0,
        // 960).
        var screenToWindow = Matrix3x2.CreateScale(0.5f, -0.5f) * Matrix3x2.CreateTranslation(0, Height);
        // The leftmost matrix applies first, and undoes the negated Y in which DirectCalls draws.
        var m = Matrix3x2.CreateScale(1, -1) * shown.Graphic.Node.LocalToScreen * screenToWindow;
        var toWindow = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var (x, y, width, height) = shown.Clip.Transform(screenToWindow);
        var draw = new DirectCalls(shown.Graphic, shown.Alpha, toWindow).Prepare();
        // An image's calls are in window pixels already, so toWindow must not apply to them again.
        return new(SKRect.Create(x, y, width, height), shown.Graphic is Image ? SKMatrix.Identity : toWindow, draw);
    }

    private static void Draw(SKCanvas canvas, Call[] calls, SKMatrix scale)
    {
        foreach (var (clip, matrix, draw) in calls)
        {
            canvas.Save();
            // Clips before the matrix is set, because the clip is in window pixels and not in the
            // node's units.
            canvas.ClipRect(scale.MapRect(clip));
            // SetMatrix replaces the whole matrix, so the reduction has to be multiplied into each
            // one.
            canvas.SetMatrix(scale.PreConcat(matrix));
            draw(canvas);
            canvas.Restore();
        }
    }

    private void DrawBlur()
    {
        Draw(reduced.Canvas, behindBlur, SKMatrix.CreateScale(1f / BlurReduction, 1f / BlurReduction));
        // The blur reads from a snapshot because it is drawn onto the very surface it comes from.
        using var sharp = reduced.Snapshot();
        reduced.Canvas.DrawImage(sharp, 0, 0, default(SKSamplingOptions), blur);
        using var soft = reduced.Snapshot();
        window.Canvas.DrawImage(soft, SKRect.Create(Width, Height), DirectCalls.Smooth);
    }

    private readonly record struct Shown(Graphic Graphic, float Alpha, int Order, Rect Clip);

    private readonly record struct Call(SKRect Clip, SKMatrix Matrix, Action<SKCanvas> Draw);
}
