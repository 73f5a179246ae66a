using System.Text.RegularExpressions;

namespace Lumbrae.Game.Data;

/// <summary>Makes a server's text fit for a log. A server may echo what it was sent, credentials included.</summary>
internal static partial class LogText
{
    private const int Longest = 2000;
    private const string Mask = "***";

    private static readonly HashSet<string> Secrets = [];

    /// <summary>Marks a text as one that no log may show, and gives it back.</summary>
    public static string Secret(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
            Secrets.Add(secret);
        return secret ?? "";
    }

    /// <summary>Marks the values of a JSON text's token and secret members.</summary>
    public static void SecretsIn(string json)
    {
        foreach (Match member in SecretMember().Matches(json))
            Secret(member.Value);
    }

    /// <summary>Masked, and cut to a length that a log can bear.</summary>
    public static string Of(string text)
    {
        var masked = Masked(text);
        return masked.Length > Longest ? masked[..Longest] + "…" : masked;
    }

    public static string Masked(string text)
    {
        // The longest first, or a short secret inside a long one would leave the rest of it readable.
        foreach (var secret in Secrets.OrderByDescending(secret => secret.Length))
            text = text.Replace(secret, Mask, StringComparison.Ordinal);
        return SecretMember().Replace(text, Mask);
    }

    [GeneratedRegex(
        """(?<=(token|secret|authorization|api-key)"\s{0,9}:\s{0,9}")[^"]+""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex SecretMember();
}
