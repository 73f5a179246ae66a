/*
 * Queries the signed-in player's likes and logs the reply's text; without a session it does
 * nothing.
 */
namespace Lumbrae.Game.Services;

public static partial class FacebookManager
{
    public static void CheckUserLikes()
    {
        if (Session is { } session)
            Network.Query("/me/likes/" + session.UserId, null, APICallback);
    }

    private static void APICallback(SocialReply reply) => Log.Info("FB -" + reply.Text);
}
