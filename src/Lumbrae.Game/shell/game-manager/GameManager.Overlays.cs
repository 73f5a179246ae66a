namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <param name="id">-1 credits the reward when the showing ends; any other id marks coins already booked.</param>
    /// <param name="owed">The reward was stored as owed in the frame that earned it (<see cref="CoinsOwed"/>).</param>
    public void ShowCoinAnimation(int reward, User.TransactionType reason, int id, bool owed = false)
    {
        AdsManager.instance.isVideoRewarded = false;
        Log.Info($"ShowAnimwithRewarded : {reward}");
        OpenCoinScreen(reward, reason, id, owed);
    }

    /// <summary>Shows coins that are already booked.</summary>
    public void ShowJustTheCoinAnimation(int reward) => OpenCoinScreen(reward, User.TransactionType.GIFT, -2);

    /// <summary>Locks input behind the busy overlay, until it is hidden or times out.</summary>
    public void ShowLoadingScreen()
    {
        userInteractionEnabled = false;
        busyIndicator.showTimeout(debugMode ? 5 : 30, null);
    }

    public void HideLoadingScreen() => busyIndicator.hide(giveItARest: true, null);

    public void OpenAccountPickWindow(FacebookLogin newAcc) => accountPickWindow.ShowAccountPick(newAcc);

    private void OpenCoinScreen(int reward, User.TransactionType reason, int id, bool owed = false)
    {
        animatedCoinScreen.ScaleTo(1, 0.01f);
        animatedCoinScreen.Init(reward, reason, id, owed);
    }
}
