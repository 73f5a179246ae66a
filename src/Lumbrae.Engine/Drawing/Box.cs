/*
 * Paints a rounded rectangle from back to front: a dropped shadow, a fill in a plain colour or
 * gradient, then a border. Draw does the painting, and Shade turns a gradient's direction into two
 * end points on the rectangle. The overrides before Draw describe what that painting may touch or
 * hide, so they must change along with it.
 */
using SkiaSharp;

namespace Lumbrae.Engine;

/// <param name="Direction">Where the colour runs from <paramref name="From"/> to <paramref name="To"/>; y points up.</param>
public sealed record Gradient(Color From, Color To, Vector2 Direction)
{
    public static Gradient Vertical(Color top, Color bottom) => new(top, bottom, -Vector2.UnitY);
}

/// <param name="Drop">How far below its caster the shadow lies.</param>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0);

/// <summary>A filled rectangle; with enough corner radius, a pill or a disc.</summary>
public sealed class Box : Graphic
{
    /// <summary>The radius that rounds any box fully.</summary>
    public const float Round = float.MaxValue;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Replaces the plain colour, whose alpha still applies.</summary>
    public Gradient? Gradient
    {
        get;
        set => Change(ref field, value);
    }
    public Shadow Shadow
    {
        get;
        set => Change(ref field, value);
    }
    public Color BorderColor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A gradient rules this out whatever its colours, since they may be partly clear and are not
    /// checked here.
    /// </summary>
    internal override bool IsOpaque =>
        this is { Color.A: 1, Radius: 0, FillAmount: 1, Gradient: null, Shadow.Color.A: 0 };

    internal override bool IsCutExactly => this is { Radius: 0, Shadow.Color.A: 0, BorderWidth: 0 };

    /// <summary>
    /// The border has its own colour, so it can show around a clear fill.
    /// </summary>
    internal override bool IsVisible => base.IsVisible || BorderWidth > 0;

    /// <summary>
    /// A blur fades out within about three sigmas: a drop of 4 and a blur of 2 give a margin of 10.
    /// </summary>
    internal override Rect Extent(Rect rect) => rect.Grow(MathF.Abs(Shadow.Drop) + 3 * Shadow.Blur);

    internal override void Draw(Painter painter)
    {
        var rect = painter.Rect;
        // Half the shorter side is the limit: Round on a 200 by 40 box gives 20, a pill.
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Shadow.Color.A > 0)
        {
            using var blur = Shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur) : null;
            var shade = painter.Fill(Shadow.Color.WithAlpha(Shadow.Color.A * Color.A));
            shade.MaskFilter = blur;
            painter.Canvas.DrawRoundRect(
                SKRect.Create(rect.Left, rect.Top + Shadow.Drop, rect.Width, rect.Height),
                radius,
                radius,
                shade
            );
        }

        using var shader = Gradient is null ? null : Shade(Gradient, rect);
        var fill = painter.Fill(Color);
        fill.Shader = shader;
        fill.IsAntialias = radius > 0 || !painter.IsUpright;
        painter.Canvas.DrawRoundRect(rect, radius, radius, fill);

        if (BorderWidth > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width: radius 10 and
            // width 4 give a path 2 inside at radius 8, whose outer edge follows the fill's curve.
            var inset = BorderWidth / 2;
            painter.Canvas.DrawRoundRect(
                SKRect.Inflate(rect, -inset, -inset),
                radius - inset,
                radius - inset,
                painter.Stroke(BorderColor, BorderWidth)
            );
        }
    }

    private static SKShader Shade(Gradient gradient, SKRect rect)
    {
        var centre = new SKPoint(rect.MidX, rect.MidY);
        // Skia's y points down, hence the minus: Vertical's (0, -1) on a box 100 high gives (0,
        // 50), so the colours run from top edge to bottom edge.
        var reach = new SKPoint(gradient.Direction.X * rect.Width / 2, -gradient.Direction.Y * rect.Height / 2);
        return SKShader.CreateLinearGradient(
            centre - reach,
            centre + reach,
            [gradient.From.ToSkia(), gradient.To.ToSkia()],
            SKShaderTileMode.Clamp
        );
    }
}
