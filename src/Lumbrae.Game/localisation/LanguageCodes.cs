using System.Globalization;

namespace Lumbrae.Game.Localisation;

/// <summary>The languages that the screens know. The codes end stored keys and file names, so they never change.</summary>
public static class LanguageCodes
{
    public const string English = "English";
    public const string Turkish = "Turkish";
    public const string Portuguese = "Portuguese";
    public const string Azerbaijani = "Azerbaijanese";
    public const string Russian = "Russian";
    public const string Arabic = "Arabic";

    public static IReadOnlyList<string> All { get; } = [English, Turkish, Portuguese, Azerbaijani, Russian, Arabic];

    /// <summary>Only the dotted and the dotless i need a culture of their own.</summary>
    public static CultureInfo CultureOf(string code) =>
        code is Turkish or Azerbaijani ? CultureInfo.GetCultureInfo("tr-TR") : CultureInfo.InvariantCulture;

    /// <summary>A code names files, so one from a file or a server must be a plain name.</summary>
    public static bool IsWellFormed(string code) =>
        code.Length is > 0 and <= 64 && code.All(letter => char.IsAsciiLetter(letter) || letter == '-');
}
