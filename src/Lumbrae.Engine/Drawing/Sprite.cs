using SkiaSharp;
using Svg.Skia;

namespace Lumbrae.Engine;

/// <summary>A picture: an SVG asset, which is read when first needed, or a decoded PNG or JPEG.</summary>
public sealed class Sprite : IDisposable
{
    private const int LargestSide = 4096;

    private readonly Lazy<SKPicture> picture;

    private Sprite(string name, Lazy<SKPicture> picture) => (Name, this.picture) = (name, picture);

    public string Name { get; set; }

    public Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>The edges that slicing does not stretch.</summary>
    public Insets Border { get; private init; }

    public bool IsDisposed { get; private set; }

    /// <summary>A picture file's contents as a sprite; null when they are no picture, or an unreasonably large one.</summary>
    public static Sprite? Decode(byte[] file, string name = "")
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        using var image = SKImage.FromBitmap(bitmap);
        return Record(
            name,
            SKRect.Create(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
        );
    }

    public Sprite WithBorder(Insets border) => new(Name, picture) { Border = border };

    /// <summary>A sprite of a part of this one, measured from its lower-left corner.</summary>
    public Sprite Crop(Rect part) =>
        Record(
            Name,
            SKRect.Create(part.Width, part.Height),
            canvas => canvas.DrawPicture(picture.Value, -part.X, part.Max.Y - Size.Y)
        );

    /// <summary>This picture turned counter-clockwise about its centre.</summary>
    public Sprite Turn(float degrees) =>
        Record(
            Name,
            picture.Value.CullRect,
            canvas =>
            {
                canvas.RotateDegrees(-degrees, Size.X / 2, Size.Y / 2);
                canvas.DrawPicture(picture.Value);
            }
        );

    /// <summary>Reads the file now instead of at the first drawing. Any thread may call it.</summary>
    public void Read() => _ = picture.Value;

    public byte[] ToPng(int width, int height)
    {
        using var image = Rasterise(new(width, height, Covers: true, Radius: 0));
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Frees a decoded picture. Assets are shared, and are never disposed.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        RasterCache.Forget(this);
        picture.Value.Dispose();
    }

    internal static Sprite FromSvg(string name, string path) => new(name, new(() => ReadSvg(path)));

    internal SKImage Rasterise(RasterShape shape)
    {
        using var surface = SKSurface.Create(Painter.Format(shape.Width, shape.Height));
        using (var drawing = new BandedDrawing(surface, SKRectI.Create(shape.Width, shape.Height)))
            Draw(drawing.Canvas, shape);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas, RasterShape shape)
    {
        var scale = new Vector2(shape.Width, shape.Height) / Size;
        if (shape.Covers)
            scale = new(MathF.Max(scale.X, scale.Y));
        if (shape.Radius > 0)
        {
            using var outline = new SKRoundRect(SKRect.Create(shape.Width, shape.Height), shape.Radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }
        canvas.Translate((shape.Width - Size.X * scale.X) / 2, (shape.Height - Size.Y * scale.Y) / 2);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture.Value);
    }

    // Only the recorded drawing is kept: the parsed document is many times larger.
    private static SKPicture ReadSvg(string path)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(path) ?? throw new InvalidDataException($"{path} is not an SVG picture.");
        return Record(drawing.CullRect, canvas => canvas.DrawPicture(drawing));
    }

    private static Sprite Record(string name, SKRect bounds, Action<SKCanvas> draw) =>
        new(name, new(Record(bounds, draw)));

    private static SKPicture Record(SKRect bounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }
}
