using SkiaSharp;

namespace Lumbrae.Engine;

/// <param name="Advance">The width it takes at font size 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>A chain of typefaces: a character comes from the first that has it, and last of all from the system.</summary>
public sealed class Font
{
    /// <summary>The height of capitals, by which lines are centred.</summary>
    internal const float CapHeight = 0.71f;

    private const float MeasuringSize = 256;

    private static readonly Dictionary<string, SKTypeface?> Files = [];

    private readonly string[] names;
    private readonly Dictionary<char, Glyph> glyphs = [];

    /// <param name="names">Files in the assets' Fonts folder, without their ending. A missing file is skipped.</param>
    public Font(params string[] names) => this.names = names;

    public static Font System { get; } = new();

    /// <summary>The largest whole size up to <paramref name="largest"/> at which one line of text fits a box.</summary>
    public int FittedSize(string text, Vector2 box, int largest) =>
        (int)Math.Clamp(MathF.Min(box.Y, box.X / text.Sum(character => Glyph(character).Advance)), 0, largest);

    /// <summary>Whether one of the font's own files has the character; what the system lends differs by machine.</summary>
    public bool Has(char character) => Glyph(character) is { Id: not 0 } glyph && Files.ContainsValue(glyph.Face);

    public override string ToString() => names.FirstOrDefault() ?? nameof(System);

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            BaselineSnap = true,
        };

    internal Glyph Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        foreach (var face in Candidates(character))
        {
            using var font = Sized(face, MeasuringSize);
            var id = font.GetGlyph(character);
            glyph = new(face, id, font.MeasureText([id]) / MeasuringSize);
            if (id != 0)
                break;
        }
        return glyphs[character] = glyph;
    }

    private IEnumerable<SKTypeface> Candidates(char character)
    {
        foreach (var name in names)
        {
            if (!Files.TryGetValue(name, out var face))
                Files[name] = face = SKTypeface.FromFile(Assets.PathOf($"Fonts/{name}.ttf"));
            if (face is not null)
                yield return face;
        }
        yield return SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], character)
            ?? SKTypeface.Default;
    }
}
