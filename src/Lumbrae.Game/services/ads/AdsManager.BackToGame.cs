namespace Lumbrae.Game.Services;

// The interstitial that greets a player who comes back after a while.
public sealed partial class AdsManager
{
    private readonly AdSlot interstitialAfterGame = new(AdFormat.Interstitial);
    private bool isafterGameReady;
    private int tryLoadInterstitialAfterGame;

    public void RequestInterstitialAfterGame()
    {
        Log.Info("Interstitial After Reqq");
        interstitialAfterGame.Request(
            activeInterstitialId,
            new AdListener
            {
                Loaded = HandleOnAdLoadedAfterGame,
                FailedToLoad = HandleOnAdFailedToLoadAfterGame,
                Opening = HandleOnAdOpened,
                Closed = HandleOnAdClosedAfterGame,
                LeavingApplication = HandleOnAdLeavingApplication,
            }
        );
    }

    public void ShowIntersititialBacktoGame()
    {
        Log.Info("Intertsisialisready ? : " + isafterGameReady);
        // Also without an ad, or a failed load would lock the game until the overlay timed out.
        GameManager.instance.HideLoadingScreen();
        if (isafterGameReady)
        {
            ShowFullScreen(interstitialAfterGame);
        }
        else
        {
            RunOnce(ref onInterstitialCloseDelegate);
            RequestInterstitialAfterGame();
        }
    }

    private void HandleOnAdLoadedAfterGame()
    {
        Log.Info("after reklam loaded reklam loaded");
        isafterGameReady = true;
    }

    private void HandleOnAdFailedToLoadAfterGame(string message)
    {
        Log.Info("after ad failed load");
        AdSlot.Reload(ref tryLoadInterstitialAfterGame, RequestInterstitialAfterGame);
    }

    // The game goes on by itself when it resumes.
    private static void HandleOnAdClosedAfterGame() { }
}
