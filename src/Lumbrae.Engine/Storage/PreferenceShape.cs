namespace Lumbrae.Engine;

public enum StoredKind
{
    Number,
    Text,
}

/// <summary>
/// What a game's preferences file holds when the game wrote it: the keys that every version writes at its start and
/// always will, and the kinds of the keys that it reads. A file that parses but does not fit is treated as damaged;
/// a key that is not named here passes through.
/// </summary>
public sealed class PreferenceShape
{
    private readonly Dictionary<string, StoredKind> required = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoredKind> read = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, StoredKind Kind)> families = [];

    /// <summary>
    /// A key that is in every file that any version has written once it has started. A key that some version might
    /// not have written belongs in <see cref="Reads"/>: requiring it would set aside that version's files.
    /// </summary>
    public PreferenceShape Requires(string key, StoredKind kind)
    {
        required[key] = kind;
        return Reads(key, kind);
    }

    /// <summary>A key that the game reads as this kind only.</summary>
    public PreferenceShape Reads(string key, StoredKind kind)
    {
        read[key] = kind;
        return this;
    }

    /// <summary>Every key that begins so, such as one per language.</summary>
    public PreferenceShape ReadsEvery(string prefix, StoredKind kind)
    {
        families.Add((prefix, kind));
        return this;
    }

    /// <summary>What is wrong with the values, or null when they fit.</summary>
    internal string? Misfit(IReadOnlyDictionary<string, object> values)
    {
        if (required.Keys.FirstOrDefault(key => !values.ContainsKey(key)) is { } missing)
            return $"\"{missing}\" is missing.";
        foreach (var (key, value) in values)
        {
            if (KindOf(key) is { } kind && !(kind == StoredKind.Number ? value is double : value is string))
                return $"\"{key}\" should hold {(kind == StoredKind.Number ? "a number" : "a text")}.";
        }
        return null;
    }

    private StoredKind? KindOf(string key) =>
        read.TryGetValue(key, out var kind) ? kind
        : families.FirstOrDefault(family => key.StartsWith(family.Prefix, StringComparison.Ordinal))
            is { Prefix: not null } match
            ? match.Kind
        : null;
}
