namespace Lumbrae.Game.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failed,
}

/// <summary>Settings that can be changed without shipping a new version.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>When a throttled fetch may be tried again.</summary>
    DateTime ThrottledUntil { get; }

    /// <summary>May end on any thread.</summary>
    Task FetchAsync();

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> gives.</summary>
    void Activate();

    string? GetValue(string key);
}
