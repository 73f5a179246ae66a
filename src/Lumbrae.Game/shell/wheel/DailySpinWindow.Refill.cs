namespace Lumbrae.Game.Shell;

// The wait for new spins, measured by the server's clock. The embedded server's is the machine's own, which the player
// can set: set forward, it refills early, and set back, it never makes a wait longer than the refill delay from now.
public sealed partial class DailySpinWindow
{
    private const int SpinsPerRefill = 5;
    private const int DebugRefillDelay = 250;

    /// <summary>The seconds until the refill.</summary>
    public int time_left_spin;

    /// <summary>The countdown has been started in this run.</summary>
    private bool justOneTime;

    /// <summary>The server time that the countdown was last set by.</summary>
    private int countedFrom;

    private static bool CanCount => ServerClient.serverCheckTimeFinished && SpinRecord.Introduced;

    /// <summary>The first refill ever, which introduces the wheel.</summary>
    public IEnumerator<Wait> SpinDaily()
    {
        yield return Wait.Seconds(1.1f);
        // A quick player is on the board by now, perhaps in its tutorial.
        while (GameManager.instance.tutorial.IsRunning)
            yield return Wait.Frame;
        // Each visit to the main menu starts this, and a second refill would give a second free spin.
        if (!SpinRecord.Introduced)
            ShowDailyHintCoroutine();
    }

    /// <summary>Sets the countdown by the stored refill time, and starts it unless it runs already.</summary>
    public void StartCountdown()
    {
        User.spin_epoch_end = SpinRecord.RefillTime;
        Recount();
        if (!justOneTime)
            Tick();
    }

    /// <summary>While there are no spins, the free button shows how long the wait is.</summary>
    public void ShowCountdown()
    {
        if (CanCount && spinCount <= 0)
            WriteTimeLeft();
    }

    /// <summary>Refills the spins.</summary>
    public void ShowDailyHintCoroutine()
    {
        var isFirst = !SpinRecord.Introduced;
        GameManager.instance.dailyRewardIsBeingGiven = true;
        spinCount = SpinsPerRefill;
        SpinRecord.Refill(spinCount);
        ShowButtons();
        OfferVideo();
        SpinWheel.instance.Say("DAILYSPININFO");
        if (Header.instance.menuState != Header.MenuState.Game)
            GameManager.instance.spinButton.Node.Active = true;
        WindowMotion.PopIn(this);
        if (isFirst)
            SpinWheel.instance.ShowWheel();
        TranslateScript.instance.DailyHintWindowToArabic();
        SpinRecord.Introduced = true;
    }

    private void Tick()
    {
        justOneTime = true;
        CallLater(1, Tick);
        if (!CanCount)
            return;
        if (spinCount > 0)
        {
            TranslateScript.instance.SpinButtons("Spin");
            return;
        }

        // The window opens on an old server time, or on none; the fresh one arrives a moment later.
        if (countedFrom != User.server_time)
            Recount();
        if (time_left_spin <= 0)
            ShowDailyHintCoroutine();
        else
            time_left_spin--;
        WriteTimeLeft();
    }

    private static int RefillDelay =>
        GameManager.instance.debugMode ? DebugRefillDelay : FirebaseRemoteManage.AddEndTimeToSpin();

    private void ScheduleRefill()
    {
        SpinRecord.PendingWait = RefillDelay;
        Recount();
    }

    private void Recount()
    {
        if (ServerClient.serverCheckTimeFinished)
        {
            if (SpinRecord.PendingWait is { } wait)
            {
                SetRefillTime(wait);
                SpinRecord.PendingWait = null;
            }
            // A refill set by a clock that ran ahead, and was put right since, would wait as long as it ran ahead.
            else if ((long)User.spin_epoch_end - User.server_time > RefillDelay)
            {
                SetRefillTime(RefillDelay);
            }
        }
        countedFrom = User.server_time;
        time_left_spin = User.spin_epoch_end - countedFrom;
    }

    private static void SetRefillTime(int wait) =>
        SpinRecord.RefillTime = User.spin_epoch_end = int.CreateSaturating((long)User.server_time + wait);

    private void WriteTimeLeft() =>
        btnFreeSpin.Label().Text = GameManager.instance.ConvertEpochToString(time_left_spin);
}
