/*
 * These legs of the tour cover the menus, the map, the themes, dialogs, rewards, loading screens
 * and the prize wheel. Not every leg starts a game: Map and Themes go on in the one from Menus,
 * and Rewards and Waits in the one from Dialogs. Their order in Walk therefore matters, and a leg
 * followed by such a one has to close its windows. Where a screen has many texts, one Stop takes
 * the picture and Inspect checks the rest.
 */
using static Lumbrae.Game.Shell.MessageDialog;

namespace Lumbrae.Game.Tests.Gallery;

internal sealed partial class Tour
{
    /// <summary>The title, the message and the button of everything that the dialog tells.</summary>
    private static readonly (string Title, string Message, string Button)[] Notices =
    [
        ("OOPS!", "SYNCFAILED", "CANCEL"),
        ("OOPS!", "LINK_NOT_SET", "OK"),
        ("OOPS!", "NO_PUZZLE", "OK"),
        ("OOPS!", "NOTENOUGHCOIN", "OK"),
        ("OOPS!", "APP_NOT_FOUND", "OK"),
        ("FB", "FBLOGINERROR", "CANCEL"),
        ("DAILY_PUZZLE", "DAILY_PUZZLE_NOT_FOUND", "CANCEL"),
        ("REWARDED_VIDEO", "VIDEO_IS_NOT_READY", "BACK"),
        ("REWARDED_VIDEO", "REWARDED_VIDEO_FAIL", "CANCEL"),
        ("AFTER_RATE_TITLE", "AFTER_RATE_TEXT", "BACK"),
        ("CONNECTIONPROBLEM", "INTERNETCONNECTIONISREQUIRED", "CANCEL"),
    ];

    private void Splash()
    {
        // Stores the language before the start, so that the splash screen already appears in it.
        Begin(online: false, splash: true, prepare: _ => Preferences.SetString("languageCode", language));
        Stop("splash", after: 3);
    }

    private void Menus()
    {
        Begin(level: 123);
        Stop("main-menu");
        game.Tap("Menu");
        Stop("side-menu");
        game.Tap("LANGUAGE");
        Stop("language");
        // Closes the language window, then the side menu beneath it.
        game.Tap("Close").Tap("Close");

        // Called directly, so that a streak of 3 shows without days having to pass.
        DailyHintWindow.instance.ShowDailyHint(3);
        Stop("streak", after: 1);
        game.Tap("Close");
        Header.instance.ratingWindow.Node.Active = true;
        Header.instance.ratingWindow.Show();
        game.Advance(1);
        game.Tap("Star 4");
        Stop("rating");
        // Leaves the main menu free for the Map leg, which begins with a tap there.
        game.Tap("Close");
    }

    private void Map()
    {
        game.Tap("Map");
        Stop("map", after: 1.5f);
        ScrollToEnd();
        Stop("map-end");
        // First throws if no live cell has level 12, which ends the tour rather than adding a
        // flaw.
        game.Tap(All<LevelItem>().First(cell => cell.levelNo == 12).levelButton);
        Stop("map-category");
        // One step back leaves the category and the other the map, so that Themes can start from
        // the main menu.
        game.Tap("Back").Tap("Back");
    }

    private void Themes()
    {
        game.Tap("Themes");
        Stop("themes");
        ScrollToEnd();
        Stop("themes-end");
        game.Tap(Backgrounds.Pro[0].Name);
        Stop("themes-offer", after: 2);
        game.TapKey("BUY");
        Stop("themes-weather", after: 3);
        game.Tap("Info");
        Stop("themes-postcard");
        // Fills the postcard with each place in turn. The stops share a name, because a flaw is
        // reported once whatever place shows it.
        foreach (var (places, isPro) in new[] { (Backgrounds.Pro, true), (Backgrounds.Free, false) })
        {
            for (var index = 0; index < places.Count; index++)
            {
                Backgrounds.Select(index, isPro);
                InfoPopUp.instance.CallPopUp();
                Inspect("themes-postcard");
            }
        }
        game.Tap("Close");
        foreach (var (index, weather) in new[] { (1, "rain"), (2, "leaves") })
        {
            // Selecting is not enough here: the background and the particles are then set going by
            // hand.
            Backgrounds.Select(index, isPro: true);
            Manager.SetBackground();
            ParticlesManager.instance.PlaySelected();
            Stop("themes-" + weather, after: 3);
        }
    }

    private void Dialogs()
    {
        Begin().Press(Key.Escape);
        Stop("dialog-question");
        foreach (var question in (string[])["RETURNTOMENU", "RETURNTOLEVEL", "DIRECT_TO_DAILY"])
        {
            // Asks directly, without playing up to the situations in which the game would put
            // these questions.
            Dialog.Ask(MessageDialogType.Info, "RETURNTOMENUTITLE", question);
            game.Advance(0.6f);
            Inspect("dialog-question");
        }
        foreach (var (title, message, button) in Notices)
        {
            Dialog.Tell(title, message, button, 10);
            game.Advance(0.6f);
            Inspect("dialog-notice");
        }
        // The dialog still shows the last of the notices, and that one gets the picture.
        Stop("dialog-notice");
        // ShowInfo is given finished text, whereas Tell above is given keys.
        Dialog.ShowInfo(MessageDialogType.Info, Localization.GetText("NOTENOUGHCOIN"));
        Stop("dialog-bare", after: 1);
        game.Tap("Close");
    }

    private void Rewards()
    {
        // Goes through the enum, so a reason added later is inspected without a change here.
        foreach (var reason in Enum.GetValues<User.TransactionType>())
        {
            Manager.ShowCoinAnimation(100, reason, AnimatedCoin.NotBooked);
            game.Advance(1);
            Inspect("reward");
        }
        Manager.ShowCoinAnimation(25, User.TransactionType.FB_INVITE, AnimatedCoin.NotBooked);
        Stop("reward", after: 1);
        Manager.ShowJustTheCoinAnimation(15);
        Stop("reward-gift", after: 1);
        // Dismisses the reward, since Waits goes on in this game.
        game.TapKey("CONTINUE").Advance(1);
    }

    private void Waits()
    {
        Manager.ShowLoadingScreen();
        Stop("wait-busy", after: 1);
        Manager.HideLoadingScreen();
        // Switches the node on directly and waits 31 seconds for the timed-out state.
        Manager.loadingScreen.Node.Active = true;
        Stop("wait-timed-out", after: 31);
    }

    private void Wheel()
    {
        // Reset before the start, so that the wheel introduces itself as if for the first time.
        Begin(level: 5, prepare: _ => SpinRecord.Introduced = false);
        Stop("wheel-refilled", after: 2);
        game.Tap("Dismiss");
        Stop("wheel");
        // Waits for the wheel to stop instead of assuming how long a spin takes.
        game.Tap("Free spin").AdvanceUntil(() => !SpinWheel.instance.IsMoving);
        Stop("wheel-prize", after: 0.3f);
        // Ends only because each video spin uses up one of the spins left.
        while (SpinRecord.SpinsLeft > 0)
        {
            game.Tap("Video spin").FinishVideo().AdvanceUntil(() => !SpinWheel.instance.IsMoving);
            Inspect("wheel-prize");
        }
        Stop("wheel-empty", after: 2);

        // A second game without a connection, for the wheel's offline state.
        Begin(level: 5, online: false, prepare: _ => SpinRecord.Introduced = false).Advance(2);
        game.Tap("Dismiss").Tap("Free spin");
        Stop("wheel-offline", after: 1);
    }
}
