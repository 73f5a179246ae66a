namespace Lumbrae.Game.Style;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23284A);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Go = Color.Hex(0x2FBF71);
    public static readonly Color Title = Color.Hex(0x8F6BF0);
    public static readonly Color Coin = Color.Hex(0xFFC933);
    public static readonly Color Alert = Color.Hex(0xFF4D5E);

    public static readonly Color Amber = Color.Hex(0xFFB03A);
    public static readonly Color Orange = Color.Hex(0xF2854A);
    public static readonly Color Sky = Color.Hex(0x3AA8FF);
    public static readonly Color Teal = Color.Hex(0x20C5CF);

    /// <summary>Secondary text on paper, and the button that says no.</summary>
    public static readonly Color Muted = Color.Hex(0x6B7199);
    public static readonly Color Disabled = Color.Hex(0xB4B7C9);

    /// <summary>A sunken area on paper.</summary>
    public static readonly Color Well = Color.Hex(0xEFEBF7);

    /// <summary>What white text stands on over a picture.</summary>
    public static readonly Color Plate = Ink.WithAlpha(0.6f);
    public static readonly Color Shade = Color.Hex(0x10132B);

    /// <summary>The board's lines, which it draws at <see cref="LineOpacity"/>. Pure red belongs to hints.</summary>
    public static readonly IReadOnlyList<Color> Lines =
    [
        Amber,
        Color.Hex(0x36C98B),
        Sky,
        Color.Hex(0xA678F2),
        Color.Hex(0xFF7EB6),
        Teal,
        Color.Hex(0x9BCB3C),
        Orange,
        Color.Hex(0x6C7BFF),
        Color.Hex(0xC9A36B),
    ];

    public const float LineOpacity = 0.55f;
}
