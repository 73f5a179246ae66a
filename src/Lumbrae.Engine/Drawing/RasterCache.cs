using SkiaSharp;

namespace Lumbrae.Engine;

/// <param name="Covers">Keeps the proportions and crops, instead of stretching.</param>
internal readonly record struct RasterShape(int Width, int Height, bool Covers, int Radius);

/// <summary>Rasterises each sprite once per size, and drops the longest unused ones beyond a budget.</summary>
internal static class RasterCache
{
    // The budget is this much and some windowfuls, since pictures grow with the window.
    private const long BaseBudget = 16 << 20;
    private const long Windowfuls = 4;

    // What is on screen must stay, even if it passes the budget.
    private const int AlwaysKeptUses = 512;

    private static readonly Dictionary<(Sprite Sprite, RasterShape Shape), Entry> Entries = [];
    private static long uses;
    private static long bytes;
    private static long budget = BaseBudget;

    public static void SuitWindow(int width, int height) =>
        budget = BaseBudget + Windowfuls * Painter.Format(width, height).BytesSize;

    public static SKImage Get(Sprite sprite, Vector2 pixels, bool covers = false, float radius = 0)
    {
        var key = (sprite, new RasterShape(Side(pixels.X), Side(pixels.Y), covers, (int)radius));
        if (!Entries.TryGetValue(key, out var entry))
        {
            Trim();
            Entries[key] = entry = new Entry(sprite.Rasterise(key.Item2));
            bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUse = ++uses;
        return entry.Image;
    }

    public static void Forget(Sprite sprite)
    {
        foreach (var key in Entries.Keys.Where(key => key.Sprite == sprite).ToArray())
            Remove(key);
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, 8192);

    private static void Trim()
    {
        while (bytes > budget)
        {
            var (key, oldest) = Entries.MinBy(pair => pair.Value.LastUse);
            if (uses - oldest.LastUse < AlwaysKeptUses && bytes < 6 * budget)
                return;
            Remove(key);
        }
    }

    private static void Remove((Sprite, RasterShape) key)
    {
        Entries.Remove(key, out var entry);
        bytes -= entry!.Image.Info.BytesSize;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUse { get; set; }
    }
}
