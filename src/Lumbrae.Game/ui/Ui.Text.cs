namespace Lumbrae.Game.Style;

public static partial class Ui
{
    /// <summary>Text is designed at 36 units or more; only an unusually long one shrinks further.</summary>
    private const float SmallestText = 30;

    /// <summary>One heavy line that shrinks to fit: a heading, a caption or a number.</summary>
    public static Label Text(string text, float size = 56, Color? color = null) =>
        new()
        {
            Text = text,
            Font = Fonts.Title,
            FontSize = size,
            MinFontSize = SmallestText,
            Color = color ?? Palette.Ink,
        };

    /// <summary>Running text that wraps, and shrinks to fit.</summary>
    public static Label Body(string text, float size = 50, Color? color = null) =>
        new()
        {
            Text = text,
            Font = Fonts.Body,
            FontSize = size,
            MinFontSize = SmallestText,
            Color = color ?? Palette.Ink,
            Wraps = true,
            Balances = true,
            IsRich = true,
        };

    /// <summary>The text of a key, following the language.</summary>
    public static Label Caption(string key, float size = 56, Color? color = null) => Text("", size, color).Keyed(key);

    /// <summary>The running text of a key, following the language.</summary>
    public static Label Paragraph(string key, float size = 50, Color? color = null) => Body("", size, color).Keyed(key);

    /// <summary>Binds a label to a key; an empty key binds nothing.</summary>
    public static Label Keyed(this Label label, string key) =>
        key.Length == 0 ? label : label.With(new LocalizationText(key));

    /// <summary>White with a shadow, to stand on a picture or a coloured face.</summary>
    public static Label Lit(this Label label)
    {
        label.Color = Color.White;
        label.Shadow = new(Palette.Shade.WithAlpha(0.3f), Drop: label.FontSize / 16);
        return label;
    }

    /// <summary>Lets a caption take a second line before it shrinks.</summary>
    public static Label Wrapping(this Label label)
    {
        (label.Wraps, label.LineSpacing) = (true, 1.05f);
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>The first label in a piece, such as a button's caption or a window's title.</summary>
    public static Label Label(this IElement piece) => piece.Node.GetAll<Label>().First();
}
