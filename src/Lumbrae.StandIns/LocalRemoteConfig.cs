/*
 * Serves configuration from the dictionary given at construction: a fetch only records success,
 * and a lookup gives null until Activate has been called, or when the key is absent.
 */
namespace Lumbrae.StandIns;

/// <summary>Remote configuration that comes from the settings, and so always arrives.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> values) : IRemoteConfig
{
    private bool isActive;

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTime ThrottledUntil => default;

    public Task FetchAsync()
    {
        LastFetchStatus = FetchStatus.Success;
        return Task.CompletedTask;
    }

    public void Activate() => isActive = true;

    public string? GetValue(string key) => isActive ? values.GetValueOrDefault(key) : null;
}
