/*
 * Posts a story to the player's timeline after a login. FacebookFeedDialog keeps the picture's
 * address in imgUrl and subscribes FBFeed to OnFBLoggedIn, FBFeed posts, and OnPosted raises
 * OnFBFeedComplete with the outcome.
 */
namespace Lumbrae.Game.Services;

public static partial class FacebookManager
{
    private static string imgUrl = "";

    public static event Action<bool>? OnFBFeedComplete;

    /// <summary>Signs in if need be, and then offers to post the picture at that address.</summary>
    public static void FacebookFeedDialog(string url)
    {
        imgUrl = url;
        // Subscribed before the login starts, because a player who is already signed in and linked
        // can raise the event within that call.
        OnFBLoggedIn += FBFeed;
        LoginToFacebook();
    }

    private static void FBFeed(bool succeeded)
    {
        // Leaves the event at once, so that a later login or logout does not run it again.
        OnFBLoggedIn -= FBFeed;
        if (!succeeded)
        {
            OnFBFeedComplete?.Invoke(false);
            return;
        }
        var story = new FeedStory(
            GameSettings.Current.Links.InstallFor("SocialFacebook"),
            Localization.GetText("FB_FEED_TITLE"),
            Localization.GetText("FB_FEED_CAPTION"),
            Localization.GetText("FB_FEED_DESCRIPTION"),
            imgUrl
        );
        Network.Post(story, OnPosted);
    }

    private static void OnPosted(SocialReply reply)
    {
        if (reply.Succeeded)
            AnalyticExtension.LogFB_Feed();
        Log.Info(reply.Succeeded ? "Feed Completed succesfully" : "Feed failed.Error : " + reply.Error);
        OnFBFeedComplete?.Invoke(reply.Succeeded);
    }
}
