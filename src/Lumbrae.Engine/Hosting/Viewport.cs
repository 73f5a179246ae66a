namespace Lumbrae.Engine;

/// <summary>Where the virtual screen lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(PixelRect Area, Vector2 ScreenSize)
{
    /// <summary>Window pixels per screen pixel.</summary>
    public float Scale => Area.Height / ScreenSize.Y;

    internal Matrix3x2 ScreenToWindow => new(Area.Width / ScreenSize.X, 0, 0, -Scale, Area.X, Area.Y + Area.Height);

    public static Viewport Fit(Vector2 screenSize, int windowWidth, int windowHeight)
    {
        var size = screenSize * MathF.Min(windowWidth / screenSize.X, windowHeight / screenSize.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return new(new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height), screenSize);
    }

    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2((windowPoint.X - Area.X) / Area.Width, 1 - (windowPoint.Y - Area.Y) / Area.Height) * ScreenSize;
}
