namespace Lumbrae.Game.Shell;

/// <summary>
/// The prize wheel's window and its spin button. <see cref="DailySpinWindow"/> keeps count of the spins.
/// </summary>
public sealed partial class SpinWheel : Component
{
    public static SpinWheel instance = null!;

    public Node spinWheelPanel = null!;
    public Label titleText = null!;

    /// <summary>The message line under the wheel.</summary>
    public Label spinText = null!;

    /// <summary>A video for a spin has been asked for, and has not closed yet.</summary>
    public bool spinIsActive;

    private static DailySpinWindow Spins => DailySpinWindow.instance;
    private static AdsManager Ads => AdsManager.instance;

    public void ShowWheel()
    {
        ServerClient.UpdateServerTime();
        spinWheelPanel.Active = true;
        Spins.StartCountdown();
        if (Ads.SpinVideoReady())
            Spins.OfferVideo();

        Spins.ShowButtons();
        Say(SpinRecord.FreeSpinUsed ? null : "DAILYSPININFO");
        if (SpinRecord.FreeSpinUsed)
            StartRoutine(FinishText());
        TranslateScript.instance.SpinText();
        Spins.ShowCountdown();
        WindowMotion.Open(spinWheelPanel);
        EnsureWheel();
        Ads.HideBannerAd();
    }

    public void HideWheel()
    {
        WindowMotion.Close(spinWheelPanel);
        Spins.spinCount = SpinRecord.SpinsLeft;
        var game = GameManager.instance;
        if (Header.instance.menuState is Header.MenuState.Game or Header.MenuState.DailyGame)
            game.spinButton.Node.Active = false;
        else if (game.IsWheelOffered)
            game.spinButton.Node.Active = true;
        Log.Info("HideWheel Çalıştı Banner Gözüktü");
        Ads.ShowBannerAd();
    }

    public void DisablePanel() => spinWheelPanel.Active = false;

    /// <summary>Both spin buttons: takes the free spin if it is there, and otherwise asks for a video.</summary>
    public void SpinTheWheel()
    {
        Log.Info($"FreeSpin : {(SpinRecord.FreeSpinUsed ? 1 : 0)}  SpinisReady : {Ads.SpinVideoReady()}");
        Spins.firstTimeSpin = SpinRecord.FreeSpinUsed;
        Spins.AdSpinLoadingText();
        if (IsMoving || !EnsureWheel())
            return;

        if (!SpinRecord.FreeSpinUsed)
        {
            TakeFreeSpin();
        }
        else if (Ads.SpinVideoReady() && Spins.spinCount > 0)
        {
            spinIsActive = true;
            Ads.ShowRewardedVideoMoopubSpin();
        }
    }

    /// <summary>Writes the text of a key on the message line; null empties it.</summary>
    public void Say(string? key, params ReadOnlySpan<object?> arguments) =>
        spinText.Text = key is null ? "" : Localization.GetText(key, arguments);

    protected override void OnCreate() => instance = this;

    private void TakeFreeSpin()
    {
        Ads.HideBannerAd();
        Spins.firstTimeSpin = true;
        Spins.OnCollectButtonClicked();
        SpinRecord.FreeSpinUsed = true;
        Spins.ShowButtons();
        Spins.HideDailyHint();
        isSpeedingUp = true;
        SpinTheWheelAfterCoinAnimation();
    }

    private IEnumerator<Wait> FinishText()
    {
        if (Spins.spinCount > 0)
            yield break;
        yield return Wait.Seconds(1);
        // The refill may have come in that second.
        if (Spins.spinCount <= 0)
            Say("DAILYSPINLASTINFO");
    }
}
