namespace Lumbrae.StandIns;

/// <summary>Every install is organic: no campaign brought it.</summary>
public sealed class LocalAttribution : IAttribution
{
    public string GetAttribution() => """{"attribution":"false"}""";

    public void SendLevelComplete(string userId, string level, int duration) =>
        Log.Info($"Attribution stand-in: user {userId} completed level \"{level}\" in {duration} s.");
}
