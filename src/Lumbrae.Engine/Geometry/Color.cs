/*
 * Holds a colour as four floats, built from bytes or hex text and turned into Skia's 8-bit colour
 * for drawing. Channels are not clamped when built or mixed; only ToSkia, through ToByte, brings
 * them into range.
 */
using System.Globalization;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(string? html, out Color color)
    {
        color = default;
        // Null and empty text fail this pattern too, leaving the colour all zeros.
        if (html is not ['#', .. var digits])
            return false;
        // Doubles each digit: #F80 becomes FF8800, then FF8800FF with the opaque alpha added
        // below.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        // This style admits no sign or spaces, so eight characters that parse are all hex digits.
        if (
            digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
        )
            return false;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>
    /// An amount outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White borrows this colour's alpha, so the mix leaves opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// The added half makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
