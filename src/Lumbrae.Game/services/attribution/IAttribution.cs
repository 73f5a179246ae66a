namespace Lumbrae.Game.Services;

/// <summary>Knows how the game came to be installed.</summary>
public interface IAttribution
{
    /// <summary>A JSON object, or empty while there is no answer.</summary>
    string GetAttribution();

    void SendLevelComplete(string userId, string level, int duration);
}
