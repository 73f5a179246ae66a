/*
 * Turns a label's text and style into measured lines and, when asked, into glyph runs ready to
 * draw. The constructor does the whole layout: it reads tags, shapes Arabic, breaks lines at the
 * full size, and breaks them again at smaller sizes while the text overflows. Each attempt refills
 * the line list and sets the font size and total size, which the overflow test compares with the
 * box. Glyph runs are built from the final lines on first use and then kept until disposal.
 */
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>All that decides where a label's glyphs go. Spacings are fractions of the font size.</summary>
internal readonly record struct TextStyle(
    string Text,
    Font Font,
    float Size,
    float? SmallestSize,
    bool Wraps,
    bool Balances,
    bool IsRich,
    float LetterSpacing,
    float LineSpacing,
    Vector2 Alignment,
    Vector2 Box
);

/// <summary>A text broken into lines and sized to its box.</summary>
internal sealed class TextLayout : IDisposable
{
    // Arabic hangs below the baseline where capitals stand on it.
    private const float ArabicLift = 0.1f;
    private const float Slack = 0.5f;

    private readonly string text;
    private readonly Color?[]? colors;
    private readonly float letterSpacing;
    /// <summary>
    /// Ranges into the text with an exclusive end, without the space or newline that ended the
    /// line.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];
    private List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextLayout(TextStyle style)
    {
        Style = style;
        (text, colors) = style.IsRich ? RichText.Parse(style.Text) : (style.Text, null);
        // Colours are matched to characters by index. Shaping puts the text in display order, so
        // the indexes no longer agree and the colours are dropped.
        if (ArabicShaper.NeedsShaping(text))
            (text, colors) = (ArabicShaper.Shape(text), null);
        // Tested after shaping, so text that arrived already shaped counts too.
        IsRightToLeft = text.Any(ArabicShaper.IsShaped);
        letterSpacing = IsRightToLeft ? 0 : style.LetterSpacing;

        BreakLines(style.Size);
        // Without a smallest size the comparison with null is false and nothing shrinks. Rounding
        // down makes each step count: 48 gives 46.56, so 46, then 44. The last step lands exactly
        // on the smallest size, even if the text still overflows.
        while (Overflows && FontSize > style.SmallestSize)
            BreakLines(MathF.Max(style.SmallestSize.Value, MathF.Floor(FontSize * 0.97f)));
    }

    public TextStyle Style { get; }
    public bool IsRightToLeft { get; }
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => Size.X > Style.Box.X + Slack || Size.Y > Style.Box.Y + Slack;
    public IEnumerable<string> Lines => lines.Select(line => text[line.Start..line.End]);

    /// <summary>The glyphs by colour, placed from the box's upper-left corner.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => runs ??= BuildRuns();

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        lines.Clear();
        // Empty text still yields one empty paragraph, so there is at least one line for Max
        // below.
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, length) = paragraph.GetOffsetAndLength(text.Length);
            WrapParagraph(start, start + length);
        }
        var lineSpacing = Style.LineSpacing * (IsRightToLeft ? 1.15f : 1);
        // The first line takes one font size and each further one a full pitch: three lines at
        // size 50 and spacing 1.28 take 50 * (1 + 2 * 1.28) = 178.
        Size = new(lines.Max(line => line.Width), fontSize * (1 + (lines.Count - 1) * lineSpacing));
    }

    private void WrapParagraph(int start, int end)
    {
        var (first, room) = (lines.Count, Style.Box.X + Slack);
        Wrap(start, end, room);
        var count = lines.Count - first;
        if (!Style.Balances || count == 1)
            return;
        // The narrowest room that needs no more lines.
        var tooNarrow = 0f;
        // Bisection: room is a width known to keep the line count, tooNarrow one that exceeds it
        // or zero. A box 400 wide takes nine trials.
        while (room - tooNarrow > 1)
        {
            var middle = (room + tooNarrow) / 2;
            (tooNarrow, room) = Rewrap(middle) > count ? (middle, room) : (tooNarrow, middle);
        }
        // The last trial may have been too narrow, so the lines are made once more at the width
        // that worked.
        Rewrap(room);

        int Rewrap(float width)
        {
            lines.RemoveRange(first, lines.Count - first);
            Wrap(start, end, width);
            return lines.Count - first;
        }
    }

    // Shaped Arabic is stored in display order, so its first line is taken from the right end.
    private void Wrap(int start, int end, float room)
    {
        while (Style.Wraps && Measure(start, end) > room && FindBreak(start, end, room) is { } space)
        {
            var (from, to) = IsRightToLeft ? (space + 1, end) : (start, space);
            lines.Add((from, to, Measure(from, to)));
            (start, end) = IsRightToLeft ? (start, space) : (space + 1, end);
        }
        lines.Add((start, end, Measure(start, end)));
    }

    /// <summary>The space after the longest line that fits; failing that, the one after the first word.</summary>
    private int? FindBreak(int start, int end, float room)
    {
        int? best = null;
        for (var step = 0; step < end - start; step++)
        {
            var index = IsRightToLeft ? end - 1 - step : start + step;
            if (text[index] != ' ')
                continue;
            if ((IsRightToLeft ? Measure(index + 1, end) : Measure(start, index)) > room)
                return best ?? index;
            best = index;
        }
        // Null when there is no space at all; the caller then keeps the word whole, however wide.
        return best;
    }

    private float Measure(int start, int end)
    {
        // Spacing lies only between letters, so four letters have three gaps; the Max keeps an
        // empty range from getting a negative width.
        var width = letterSpacing * Math.Max(0, end - start - 1);
        for (var i = start; i < end; i++)
            width += Style.Font.Glyph(text[i]).Advance;
        return width * FontSize;
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var placed = new List<(Glyph Glyph, SKPoint At, Color? Color)>();
        // Recovers the line pitch from the total height; a single line has none and would divide
        // by zero.
        var pitch = lines.Count > 1 ? (Size.Y - FontSize) / (lines.Count - 1) : 0;
        // Alignment.Y of 1 means the top, where no spare height goes above. The baseline is 0.855
        // of the font size down, so capitals 0.71 high leave 0.145 above and below.
        var baseline =
            (Style.Box.Y - Size.Y) * (1 - Style.Alignment.Y)
            + FontSize * ((1 + Font.CapHeight) / 2 - (IsRightToLeft ? ArabicLift : 0));
        foreach (var (start, end, width) in lines)
        {
            var x = (Style.Box.X - width) * Style.Alignment.X;
            for (var i = start; i < end; i++)
            {
                var glyph = Style.Font.Glyph(text[i]);
                placed.Add((glyph, new(x, baseline), colors?[i]));
                x += (glyph.Advance + letterSpacing) * FontSize;
            }
            baseline += pitch;
        }

        var built = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        // A blob is drawn with one paint and a run has one typeface, so glyphs are grouped by
        // both. Positions are absolute, so grouping moves nothing.
        foreach (var run in placed.GroupBy(item => (item.Glyph.Face, item.Color)))
        {
            using var font = Font.Sized(run.Key.Face, FontSize);
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.At)]);
            built.Add((builder.Build()!, run.Key.Color));
        }
        return built;
    }
}
