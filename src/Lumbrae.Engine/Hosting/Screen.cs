namespace Lumbrae.Engine;

/// <summary>A fixed virtual screen. The window only magnifies it, so resizing never touches the game.</summary>
public sealed record ScreenFacts(int Width, int Height, float Dpi)
{
    public static readonly ScreenFacts Phone = new(1080, 1920, 420);
    public static readonly ScreenFacts Tablet = new(1200, 1920, 224);

    /// <summary>The part that is free of notches.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);

    public Vector2 Size => new(Width, Height);
}

/// <summary>The virtual screen, in pixels from its lower-left corner. These are the coordinates of the tree's root.</summary>
public static class Screen
{
    public static int Width => App.Current.Host.Screen.Width;
    public static int Height => App.Current.Host.Screen.Height;
    public static Vector2 Size => App.Current.Host.Screen.Size;
    public static float Dpi => App.Current.Host.Screen.Dpi;
    public static Rect SafeArea => App.Current.Host.Screen.SafeArea;

    /// <summary>A PNG of the tree as it stands, leaving out whatever sorts at or above <paramref name="belowOrder"/>.</summary>
    public static byte[] CapturePng(float scale = 1, int belowOrder = int.MaxValue) =>
        App.Current.Renderer.CapturePng(scale, belowOrder);
}
