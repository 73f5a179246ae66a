namespace Lumbrae.Game.Services;

/// <summary>What the game needs of Facebook. Every callback comes on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Who is signed in, or null. The network remembers that between runs.</summary>
    SocialSession? Session { get; }

    /// <summary>The base address of profile pictures, ending in a slash.</summary>
    string GraphAddress { get; }

    /// <param name="finished">Runs whether or not it worked; <see cref="IsInitialized"/> tells.</param>
    /// <param name="gameShownChanged">Gets false when one of the network's dialogs covers the game, and true afterwards.</param>
    void Initialize(Action finished, Action<bool>? gameShownChanged = null);

    void ReportActivation();

    /// <summary>Asks the player to sign in, or to grant further read permissions.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialReply> replied);

    void LogOut();

    /// <summary>A Graph GET, answered with JSON.</summary>
    void Query(string path, IReadOnlyDictionary<string, string>? fields, Action<SocialReply> replied);

    /// <summary>Offers to post on the player's own timeline.</summary>
    void Post(FeedStory story, Action<SocialReply> replied);

    /// <summary>Offers to send an app request to friends.</summary>
    void Invite(string message, IReadOnlyList<string> friendIds, Action<SocialReply> replied);
}

/// <remarks>Not a record, whose text form would carry the token into a log.</remarks>
public sealed class SocialSession(string userId, string token)
{
    public string UserId => userId;
    public string Token => token;
}

public sealed record SocialReply(string Text = "", string Error = "", bool Cancelled = false)
{
    /// <summary>The ids that an invitation really went to.</summary>
    public IReadOnlyList<string> Recipients { get; init; } = [];

    public bool HasError => Error != "";
    public bool Succeeded => !HasError && !Cancelled;
}

public sealed record FeedStory(string Link, string LinkName, string Caption, string Description, string Picture);
