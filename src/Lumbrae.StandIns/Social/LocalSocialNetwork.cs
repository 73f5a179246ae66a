/*
 * Plays a social network inside the process. Requests that need the player's consent go through
 * Ask, which queues them and shows one card at a time; the caller hears back once its card is
 * answered. Data queries need no card: Query turns Answer's object into JSON and posts the reply
 * to the app. The granted permissions, kept in Preferences, decide both whether a Session exists
 * and whether friends may be listed.
 */
using System.Text.Json;
using Lumbrae.Game.Localisation;

namespace Lumbrae.StandIns;

/// <summary>Stands in for Facebook: one local profile behind a consent card, with sample friends. Nothing is sent anywhere.</summary>
public class LocalSocialNetwork(LocalProfile profile) : ISocialNetwork
{
    private const string PermissionsKey = "stand-in.social.permissions";

    private readonly Queue<Action> waitingCards = [];
    private Action<bool>? gameShownChanged;
    private bool isAsking;

    public bool IsInitialized { get; private set; }

    public SocialSession? Session => Granted.Length > 0 ? profile.Session : null;

    public string GraphAddress => SocialPictures.Address;

    /// <summary>What the player has consented to is all that is stored of a sign-in.</summary>
    private static string[] Granted
    {
        // Dropping empty entries matters after LogOut, which stores an empty text: otherwise it
        // would split into one empty name, and Session would not be null.
        get => Preferences.GetString(PermissionsKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Preferences.SetString(PermissionsKey, string.Join(',', value));
    }

    public void Initialize(Action finished, Action<bool>? gameShownChanged = null)
    {
        this.gameShownChanged ??= gameShownChanged;
        IsInitialized = true;
        App.Current.Post(finished);
    }

    public void ReportActivation() => Log.Info("Social stand-in: the game was activated.");

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialReply> replied) =>
        Ask(
            permissions.Contains("user_friends") ? SocialCardView.FriendsConsent : SocialCardView.SignIn,
            () =>
            {
                // Union keeps earlier grants and adds no name twice, so a later request for
                // user_friends leaves the first permissions in place.
                Granted = [.. Granted.Union(permissions)];
                return new();
            },
            replied
        );

    public void LogOut() => Granted = [];

    public virtual void Query(string path, IReadOnlyDictionary<string, string>? fields, Action<SocialReply> replied)
    {
        // Without a session Answer is not reached, so a signed-out query and an unknown path get
        // the same error.
        var reply =
            Session is not null && Answer(path.TrimStart('/'), fields) is { } answer
                ? new SocialReply(JsonSerializer.Serialize(answer))
                : new SocialReply(Error: $"The stand-in has no answer to \"{path}\".");
        App.Current.Post(() => replied(reply));
    }

    public void Post(FeedStory story, Action<SocialReply> replied) =>
        Ask(() => SocialCardView.Post(story), () => new(), replied);

    public void Invite(string message, IReadOnlyList<string> friendIds, Action<SocialReply> replied) =>
        Ask(() => SocialCardView.Invitation(message, friendIds.Count), () => new() { Recipients = friendIds }, replied);

    private object? Answer(string path, IReadOnlyDictionary<string, string>? fields) =>
        path switch
        {
            "me" => new
            {
                id = profile.Session.UserId,
                first_name = Localization.GetText("SOCIAL_PROFILE"),
                email = "",
            },
            "me/permissions" => new { data = Granted.Select(permission => new { permission, status = "granted" }) },
            "me/invitable_friends" when Granted.Contains("user_friends") => SampleFriends.Page(fields),
            _ => null,
        };

    /// <summary>Shows a card over the game, after any that are already waiting.</summary>
    private void Ask(Func<SocialCard> build, Func<SocialReply> accept, Action<SocialReply> replied)
    {
        waitingCards.Enqueue(() =>
            App.Current.Stage.Overlay.Add(build()).Answered += accepted =>
            {
                // The queue moves on first, so isAsking is already up to date if the reply's
                // callback asks for another card.
                ShowNextCard();
                replied(accepted ? accept() : new(Cancelled: true));
            }
        );
        if (!isAsking)
            ShowNextCard();
    }

    private void ShowNextCard()
    {
        // An empty queue gives a null show: isAsking turns false, and the listener is told that
        // the game is in view again.
        isAsking = waitingCards.TryDequeue(out var show);
        gameShownChanged?.Invoke(!isAsking);
        show?.Invoke();
    }
}
