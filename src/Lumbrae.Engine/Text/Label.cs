namespace Lumbrae.Engine;

/// <summary>
/// Text, plain or with colour tags. Arabic is shaped on its way to the screen unless it already is, so it can be
/// shown neither unshaped nor shaped twice.
/// </summary>
public class Label : Graphic, ILayout
{
    private TextLayout? layout;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "", FitsWidth || FitsHeight);
    } = "";
    public Font Font
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = Font.System;

    /// <summary>With <see cref="MinFontSize"/>, the largest size.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = 48;

    /// <summary>Best fit: when set, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize
    {
        get;
        set => Change(ref field, value, resizes: true);
    }
    public bool Wraps
    {
        get;
        set => Change(ref field, value, resizes: true);
    }

    /// <summary>Wrapped lines get about the same length, so that no word is left alone on the last.</summary>
    public bool Balances
    {
        get;
        set => Change(ref field, value, resizes: true);
    }
    public bool IsRich
    {
        get;
        set => Change(ref field, value, resizes: true);
    }
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Extra room between letters, as a fraction of the font size. Joined scripts ignore it.</summary>
    public float LetterSpacing
    {
        get;
        set => Change(ref field, value, resizes: true);
    }

    /// <summary>From baseline to baseline, as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = 1.28f;
    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    }
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A sharp copy under the text; its blur is not used.</summary>
    public Shadow Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The node takes the width of the text.</summary>
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value, resizes: true);
    }

    /// <summary>The node takes the height of the text.</summary>
    public bool FitsHeight
    {
        get;
        set => Change(ref field, value, resizes: true);
    }

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Where the text stands, in the node's coordinates.</summary>
    public Rect TextRect => TextRectIn(Node.Rect);

    /// <summary>The font size that best fit chose.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The lines as they are drawn: top to bottom, each left to right.</summary>
    public IEnumerable<string> ShownLines => Layout.Lines;

    public bool Overflows => Layout.Overflows;

    internal override bool IsVisible => base.IsVisible && Text.Length > 0;

    private TextLayout Layout => LayoutIn(Node.Size);

    private Vector2 ShownAlignment =>
        Alignment.X != 0.5f && Node.IsMirrored ? Alignment with { X = 1 - Alignment.X } : Alignment;

    void ILayout.Fit()
    {
        if (!FitsWidth && !FitsHeight)
            return;
        var size = Node.Size;
        if (
            layout is not null
            && layout.Style == StyleIn(size)
            && (!FitsWidth || layout.Size.X == size.X)
            && (!FitsHeight || layout.Size.Y == size.Y)
        )
            return;
        var natural = LayoutIn(new(FitsWidth ? float.MaxValue : size.X, FitsHeight ? float.MaxValue : size.Y)).Size;
        Node.Size = new(FitsWidth ? natural.X : size.X, FitsHeight ? natural.Y : size.Y);
    }

    void ILayout.Arrange() { }

    internal override Rect Extent(Rect rect)
    {
        var shown = LayoutIn(rect.Size);
        return TextRectIn(rect)
            .Grow(shown.FontSize * (shown.IsRightToLeft ? 0.6f : 0.3f) + OutlineWidth + MathF.Abs(Shadow.Drop));
    }

    internal override void Draw(Painter painter)
    {
        var (x, y) = (painter.Rect.Left, painter.Rect.Top);
        var runs = (layout ?? Layout).Runs;
        if (Shadow.Color.A > 0)
        {
            foreach (var (blob, _) in runs)
                painter.Canvas.DrawText(blob, x, y + Shadow.Drop, painter.Fill(Faded(Shadow.Color)));
        }
        if (OutlineWidth > 0)
        {
            foreach (var (blob, _) in runs)
                painter.Canvas.DrawText(blob, x, y, painter.Stroke(Faded(OutlineColor), 2 * OutlineWidth));
        }
        foreach (var (blob, color) in runs)
            painter.Canvas.DrawText(blob, x, y, painter.Fill(color is { } own ? Faded(own) : Color));
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private Rect TextRectIn(Rect rect)
    {
        var size = LayoutIn(rect.Size).Size;
        return new(rect.Min + (rect.Size - size) * ShownAlignment, size);
    }

    private TextStyle StyleIn(Vector2 box) =>
        new(
            Text,
            Font,
            FontSize,
            MinFontSize,
            Wraps,
            Balances,
            IsRich,
            LetterSpacing,
            LineSpacing,
            ShownAlignment,
            box
        );

    private TextLayout LayoutIn(Vector2 box)
    {
        var style = StyleIn(box);
        if (layout?.Style == style)
            return layout;
        layout?.Dispose();
        // What the renderer holds was measured with the old layout.
        Node.MarkChanged();
        return layout = new TextLayout(style);
    }
}
