/*
 * These legs of the tour cover advertisements and the social features. Ads starts two games, one
 * for the rewarded video and one that plays on until an interstitial appears. Social stays in a
 * single game, because the later screens need the sign-in made early in the leg.
 */
namespace Lumbrae.Game.Tests.Gallery;

internal sealed partial class Tour
{
    private void Ads()
    {
        Begin().Tap("Menu").Tap("Video");
        Stop("ad-offer");
        game.TapKey("WATCH");
        Stop("ad-video", after: 2);
        Stop("ad-video-watched", after: 3);

        // The lambda needs its own parameter: the field of the same name is still null while the
        // new game is being prepared.
        Begin(level: 20, prepare: game => game.Ads.Unavailable.Clear());
        game.Play();
        // Solves up to 10 boards and stops at the first interstitial. The assertion below ends the
        // tour if none came, as there would be nothing to picture.
        for (var levels = 0; levels < 10 && !game.SeesInterstitial; levels++)
            game.SolveBoard().Advance(3);
        Assert.True(game.SeesInterstitial);
        Stop("ad-interstitial");
    }

    private void Social()
    {
        Begin(level: 27).Tap("Menu").Tap("Avatar");
        Stop("avatars");
        game.Tap("Close").Tap("Invite");
        Stop("social-sign-in");
        game.TapKey("CONTINUE");
        Stop("invite-permission");
        game.TapKey("ALLOW");
        Stop("social-consent");
        var invitations = FBInviteWindow.instance.fbInvitation;
        game.TapKey("ALLOW").Tap("Ada (sample)").Tap("Ana (sample)");
        Stop("invite-friends");
        game.Tap(invitations.inviteBtn);
        Stop("social-invitation");
        game.TapKey("CANCEL");
        foreach (
            var notice in (string[])["LOADING", "INVITE_CONNECTION_ERROR", "INVITE_NO_FRIENDS", "INVITE_ALL_INVITED"]
        )
        {
            // Leaves only the child named after the notice active, so each state shows without its
            // cause.
            foreach (var state in invitations.Node.Children)
                state.Active = state.Name == notice;
            // Drops the part before the first underscore: INVITE_NO_FRIENDS gives
            // invite-no-friends, while LOADING has none and gives invite-loading.
            Stop("invite-" + notice.Split('_', 2)[^1].Replace('_', '-').ToLowerInvariant());
        }
        game.Tap("Close");
        Stop("side-menu-signed-in");

        game.Tap("Close").Play().Advance(2);
        Dialog.Ask(MessageDialog.MessageDialogType.AskFriend, "FB", "FB_FEED_CAPTION");
        game.Advance(0.5f);
        game.TapKey("YES");
        Stop("social-post");
        game.TapKey("CANCEL");

        // Offers one saved state per language, so the window has to show an entry for each of
        // them.
        Manager.OpenAccountPickWindow(
            new()
            {
                resources = [new() { amount = 4700 }],
                states =
                [
                    .. LanguageCodes.All.Select(code => new LoginState
                    {
                        lang = code,
                        level = "11",
                        puzzle = "6",
                    }),
                ],
            }
        );
        Stop("account-choice", after: 1);
    }
}
