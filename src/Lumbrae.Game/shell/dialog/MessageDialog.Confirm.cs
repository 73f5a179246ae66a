/*
 * Carries out the player's yes, choosing the action by the type that the last Show stored. An
 * AskFriend question stays up until the Facebook feed reports back; other types go through
 * Cancelled first and then act. A type without a case, such as Info, gets nothing beyond that
 * call. ForceUpdate also has no case, and its dialog stays open because Cancelled only opens the
 * market for it and returns.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class MessageDialog
{
    public void Confirmed()
    {
        if (messageDialogType == MessageDialogType.AskFriend)
        {
            FacebookManager.OnFBFeedComplete += OnFBFeedComplete;
            GameManager.instance.ScreenShoot();
            return;
        }
        // Closing comes first because an action may show this same dialog again: if the market
        // address does not open, Links.Open puts up a notice, which a later Cancelled would close.
        // The stored type survives Cancelled, so the switch can still read it.
        Cancelled();
        switch (messageDialogType)
        {
            case MessageDialogType.Quit:
                LeaveScreen();
                break;
            case MessageDialogType.GoToLevelScene:
                Header.instance.ChangeState(Header.MenuState.Main);
                MenuPanel.instance.HideMenuPanel();
                break;
            case MessageDialogType.Language:
                LanguageWindow.instance.ChangeLanguage(LanguageWindow.instance.selectedLangIndex);
                Header.instance.ChangeState(Header.MenuState.Main);
                break;
            case MessageDialogType.VideoReward:
                PlayRewardedVideo(AdsManager.instance);
                break;
            case MessageDialogType.OptionalUpdate:
                Links.Open(ServerClient.GetMarketUrl());
                break;
            case MessageDialogType.DirectToDaily:
                OpenCalendar(GameManager.instance);
                break;
        }
    }

    /// <summary>
    /// Closes the dialog whatever the result, then unsubscribes so that a later feed does not close
    /// an unrelated question.
    /// </summary>
    public void OnFBFeedComplete(bool isSucces)
    {
        Cancelled();
        FacebookManager.OnFBFeedComplete -= OnFBFeedComplete;
    }

    /// <summary>
    /// Goes one step back: a puzzle returns to its selection list, and the main screen quits the
    /// app. In other states the dialog has merely closed.
    /// </summary>
    private static void LeaveScreen()
    {
        var (game, header) = (GameManager.instance, Header.instance);
        switch (header.menuState)
        {
            case Header.MenuState.Main:
                App.Current.Quit();
                break;
            case Header.MenuState.Game:
                header.ChangeState(Header.MenuState.Puzzle);
                game.PopulateLevelSelectScreen();
                MenuPanel.instance.HideMenuPanel();
                break;
            case Header.MenuState.DailyGame:
                header.ChangeState(Header.MenuState.DailyPuzzle);
                game.PopulateDailyPuzzleSelectScreen(game.SelectedDay.Name);
                MenuPanel.instance.HideMenuPanel();
                break;
        }
    }

    private static void PlayRewardedVideo(AdsManager ads)
    {
        ads.HideBannerAd();
        Log.Info("ShowwwRewardedVideo ------");
        // Set before the video is shown, so that the reward handler is in place when the ad
        // reports.
        ads.onHandleRewardAds = ads.VideoRewards;
        ads.ShowRewardedVideo();
    }

    private static void OpenCalendar(GameManager game)
    {
        game.LoadPlayerProgress(Localization.LanguageCode);
        Header.instance.ChangeState(Header.MenuState.DailyLevel);
        User.RefreshData();
        MenuPanel.instance.HideMenuPanel();
        game.dailyPuzzleModeActive = true;
        game.PopulateDailyPuzzleLevelScreen();
    }
}
