using SkiaSharp;

namespace Lumbrae.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in proportion.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion, cropping the rest.</summary>
    Cover,
    Stretch,

    /// <summary>Stretches the middle and keeps the sprite's border at its own size.</summary>
    Sliced,
}

/// <summary>Shows a sprite, multiplied by the colour. Without one it shows nothing.</summary>
public sealed class Image : Graphic
{
    private Tint tint;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }
    public ImageFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rounds the picture's corners.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A promise that the sprite has no clear parts, as a background has none.</summary>
    public bool Opaque { get; init; }

    /// <summary>Draws between whole pixels: softer, but without steps when it drifts slowly.</summary>
    public bool Glides { get; init; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    internal override bool IsOpaque =>
        this is { Opaque: true, Fit: not ImageFit.Contain, Color.A: 1, Radius: 0, FillAmount: 1 };

    // Any rounding of its corners is part of the raster.
    internal override bool IsCutExactly => true;

    internal override bool IsVisible => base.IsVisible && ShownSprite is { IsDisposed: false };

    /// <summary>Gives the node the sprite's own size.</summary>
    public void UseNativeSize() => Node.Size = ShownSprite?.Size ?? Node.Size;

    internal override void Draw(Painter painter)
    {
        var (sprite, target) = (ShownSprite!, painter.Rect);
        var paint = tint.Paint(painter, Color);
        if (Fit == ImageFit.Sliced)
        {
            DrawSliced(painter, sprite, paint);
            return;
        }
        if (Fit == ImageFit.Contain)
            target = target.AspectFit(new(sprite.Size.X, sprite.Size.Y));
        if (IsOpaque && painter.Alpha == 1)
            paint.BlendMode = SKBlendMode.Src;
        var pixels = new Vector2(target.Width, target.Height) * painter.Density;
        var radius = MathF.Min(Radius, MathF.Min(target.Width, target.Height) / 2) * painter.Density;
        painter.DrawImage(
            RasterCache.Get(sprite, pixels, Fit == ImageFit.Cover, radius),
            target,
            paint,
            snaps: !Glides
        );
    }

    private static void DrawSliced(Painter painter, Sprite sprite, SKPaint paint)
    {
        var (density, rect, border) = (painter.Density, painter.Rect, sprite.Border);
        var image = RasterCache.Get(sprite, sprite.Size * density);
        var middle = new SKRect(
            border.Left * density,
            border.Top * density,
            image.Width - border.Right * density,
            image.Height - border.Bottom * density
        );
        painter.Canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(rect);
        painter.Canvas.DrawImageNinePatch(image, SKRectI.Round(middle), target, SKFilterMode.Linear, paint);
    }
}
