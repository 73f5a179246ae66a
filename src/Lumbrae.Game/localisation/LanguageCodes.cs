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

    /// <summary>The piece that belongs to a code; null for a code that the screens do not know.</summary>
    public static T? Pick<T>(string code, T english, T turkish, T portuguese, T azerbaijani, T russian, T arabic)
        where T : class =>
        code switch
        {
            English => english,
            Turkish => turkish,
            Portuguese => portuguese,
            Azerbaijani => azerbaijani,
            Russian => russian,
            Arabic => arabic,
            _ => null,
        };

    /// <summary>Only the dotted and the dotless i need a culture of their own.</summary>
    public static CultureInfo CultureOf(string code) =>
        code is Turkish or Azerbaijani ? CultureInfo.GetCultureInfo("tr-TR") : CultureInfo.InvariantCulture;

    /// <summary>A code names files, so one from a file or a server must be a plain name.</summary>
    public static bool IsWellFormed(string code) =>
        code.Length is > 0 and <= 64 && code.All(letter => char.IsAsciiLetter(letter) || letter == '-');
}
