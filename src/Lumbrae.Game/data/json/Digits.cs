using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>Numbers that travel as text.</summary>
internal static class Digits
{
    /// <summary>Null for anything but a decimal number from 0 to <see cref="int.MaxValue"/>.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);
}
