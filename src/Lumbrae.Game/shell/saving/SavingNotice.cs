namespace Lumbrae.Game.Shell;

/// <summary>
/// Watches the writes of progress. While the disk refuses them, it tries the save file again every second (the
/// preferences try again by themselves), and says so once in a quiet notice that lets play go on under it.
/// </summary>
public sealed class SavingNotice : Component
{
    public const float ShownSeconds = 6;
    private const double RetrySeconds = 1;

    public static SavingNotice instance = null!;

    /// <summary>What is shown. The component itself stays awake to watch.</summary>
    public Node pill = null!;

    private bool isTold;
    private double nextTry;

    public static bool ProgressIsFailing => Preferences.IsFailing || SaveLoad.IsFailing;

    public bool IsShowing => pill.Active;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        // The preferences try again by themselves; the lines of credits wait for them.
        if (!Preferences.IsFailing)
            User.QueueWrittenCredits();
        if (SaveLoad.IsFailing && Clock.RealTime >= nextTry)
        {
            nextTry = Clock.RealTime + RetrySeconds;
            SaveLoad.saveGameState();
        }
        // Once for each spell of failures: a disk that fills up again is worth telling again.
        if (ProgressIsFailing == isTold)
            return;
        isTold = ProgressIsFailing;
        if (isTold)
            Show();
    }

    protected override void OnQuit()
    {
        User.QueueWrittenCredits();
        if (SaveLoad.IsFailing && !SaveLoad.saveGameState())
            Log.Problem(
                "The save file was not saved. Lines for the server that are lost: "
                    + GameManager.instance.saveData.transactionData.Count
            );
    }

    private void Show()
    {
        CancelCalls();
        pill.Active = true;
        WindowMotion.PopIn(pill);
        CallLater(ShownSeconds, () => WindowMotion.PopOut(pill).Then(() => pill.Active = false));
    }
}
