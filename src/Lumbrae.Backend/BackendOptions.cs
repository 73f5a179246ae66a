namespace Lumbrae.Backend;

public sealed record BackendOptions
{
    /// <summary>Where the database lives. It is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The path of the Unix domain socket to listen on, in a folder that only its owner may enter, and short enough
    /// for the system (some 100 bytes). Nothing may be there yet.
    /// </summary>
    public required string Socket { get; init; }

    /// <summary>Holds one <c>puzzles_Language.json</c> per language.</summary>
    public required string CatalogueFolder { get; init; }

    /// <summary>The accepted values of the <c>Api-Key</c> header.</summary>
    public required IReadOnlyList<string> RequestKeys { get; init; }

    /// <summary>The accepted value of the analytics <c>user</c> header.</summary>
    public required string AnalyticsUser { get; init; }

    /// <summary>The analytics secret of each app name.</summary>
    public required IReadOnlyDictionary<string, string> AnalyticsSecrets { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of the server's own failures, on any thread. It never sees a header or a body.</summary>
    public Action<string> Log { get; init; } = _ => { };

    // A record would print its keys.
    public override string ToString() => $"{nameof(BackendOptions)} {{ {nameof(DataFolder)} = {DataFolder} }}";
}
