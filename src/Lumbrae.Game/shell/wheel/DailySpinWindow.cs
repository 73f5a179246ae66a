using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>
/// Counts the wheel's spins: one free, then five for a video each, then a wait for the refill. It owns the two spin
/// buttons, and its own node is the notice that pops in at a refill.
/// </summary>
public sealed partial class DailySpinWindow : Component
{
    public static DailySpinWindow instance = null!;

    public Button btnFreeSpin = null!;
    public Button btnAdSpin = null!;
    public Label countText = null!;
    public Label titleText = null!;

    /// <summary>The video spins left.</summary>
    public int spinCount;

    /// <summary>The free spin is used.</summary>
    public bool firstTimeSpin;

    /// <summary>The video that is showing has earned its spin.</summary>
    public bool spinCounted;

    /// <summary>The video that is showing has used up its spin: when its reward arrived, or when it closed.</summary>
    private bool spinUsedUp;

    /// <summary>Shows the count, and the one button that fits it.</summary>
    public void ShowButtons()
    {
        var offersVideo = SpinRecord.FreeSpinUsed && spinCount > 0;
        btnAdSpin.Node.Active = offersVideo;
        btnFreeSpin.Node.Active = !offersVideo;
        btnFreeSpin.Interactable = !SpinRecord.FreeSpinUsed;
        countText.Text = spinCount.ToString(CultureInfo.InvariantCulture);
        TranslateScript.instance.SpinCountText(countText);
    }

    /// <summary>A video has become ready.</summary>
    public void OfferVideo()
    {
        TranslateScript.instance.SpinButtons("Spin");
        btnAdSpin.Interactable = true;
        ShowCountdown();
    }

    /// <summary>Greys the video button out while no video is ready.</summary>
    public void AdSpinLoadingText()
    {
        if (AdsManager.instance.SpinVideoReady())
            return;
        TranslateScript.instance.SpinButtons("Loading");
        btnAdSpin.Label().FontSize = Localization.LanguageCode == LanguageCodes.Arabic ? 60 : 80;
        btnAdSpin.Interactable = false;
    }

    /// <summary>A video for a spin is about to show.</summary>
    public void ExpectVideoSpin() => (spinCounted, spinUsedUp) = (false, false);

    /// <summary>A video has closed. One for the wheel uses up a spin, watched to its end or not.</summary>
    public void AdControl()
    {
        ServerClient.UpdateServerTime();
        if (!SpinWheel.instance.spinIsActive)
            return;
        UseUpSpin();
        if (spinCounted)
            CountEarnedSpin();
        AdSpinLoadingText();
    }

    /// <summary>
    /// Uses up the spin of the video that is showing, once. The prize that the video earns is stored in the same frame,
    /// so that the two reach the disk on one write, and the refill time with the last spin.
    /// </summary>
    public void UseUpSpin()
    {
        if (spinUsedUp)
            return;
        spinUsedUp = true;
        SpinRecord.SpinsLeft = --spinCount;
        ShowButtons();
        if (spinCount > 0)
            return;
        SpinWheel.instance.Say("DAILYSPINLASTINFO");
        ScheduleRefill();
    }

    public void CountEarnedSpin()
    {
        FBEventManager.evSetDailySpinClicked(spinCount);
        AdsManager.RecordWatchedVideo(spinCount);
    }

    /// <summary>Tells the server that the free spin was taken.</summary>
    public void OnCollectButtonClicked()
    {
        Sfx.instance.click();
        User.AddTransactionDataDaily("coin", 0);
    }

    public void HideDailyHint() => WindowMotion.PopOut(this);

    protected override void OnCreate()
    {
        instance = this;
        spinCount = SpinRecord.SpinsLeft;
    }
}
