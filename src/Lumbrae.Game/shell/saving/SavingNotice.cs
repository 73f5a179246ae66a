namespace Lumbrae.Game.Shell;

/// <summary>
/// Watches the writes of progress. While the disk refuses them, it tries the save file again every second (the
/// preferences try again by themselves), and says once, and why, in a quiet notice that lets play go on under it.
/// </summary>
public sealed class SavingNotice : Component
{
    public const float ShownSeconds = 6;

    /// <summary>Between the pill and the edges of the strip that it lies in.</summary>
    public const float Gap = 8;
    private const double RetrySeconds = 1;

    public static SavingNotice instance = null!;

    /// <summary>What is shown. The component itself stays awake to watch.</summary>
    public Node pill = null!;

    public Label message = null!;

    private bool isTold;
    private double nextTry;

    public static bool ProgressIsFailing => Problem is not null;

    /// <summary>Why progress cannot be saved; null while it can.</summary>
    public static WriteProblem? Problem => SaveLoad.Problem ?? Preferences.Problem;

    public bool IsShowing => pill.Active;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        // The preferences try again by themselves; the lines of credits wait for them.
        if (!Preferences.IsFailing)
            User.QueueWrittenLines();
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
        User.QueueWrittenLines(waits: true);
        if (User.LinesAwaitingBalances > 0)
            Log.Problem(
                "Lines for the server whose balances were not saved are lost with them: " + User.LinesAwaitingBalances
            );
        if (SaveLoad.IsFailing && !SaveLoad.saveGameState())
            Log.Problem(
                "The save file was not saved. Lines for the server that are lost: "
                    + GameManager.instance.saveData.transactionData.Count
            );
    }

    /// <summary>The text that tells a player of the problem.</summary>
    public static string KeyOf(WriteProblem problem) =>
        problem switch
        {
            WriteProblem.DiskFull => "PROGRESS_NOT_SAVED",
            WriteProblem.FolderReadOnly => "PROGRESS_NOT_SAVED_READ_ONLY",
            WriteProblem.FolderInTheWay => "PROGRESS_NOT_SAVED_FOLDER",
            _ => "PROGRESS_NOT_SAVED_FAULT",
        };

    private void Show()
    {
        CancelCalls();
        message.Node.Get<LocalizationText>()!.Key = KeyOf(Problem!.Value);
        // The board leaves the banner no more than its own height, which on a large screen is less than the strip.
        var banner = AdsManager.CalculateBannerHeight() / pill.GetAbove<Canvas>()!.PixelsPerUnit;
        pill.Height = MathF.Min(Ui.BannerHeight, banner) - 2 * Gap;
        pill.Active = true;
        WindowMotion.PopIn(pill);
        CallLater(ShownSeconds, () => WindowMotion.PopOut(pill).Then(() => pill.Active = false));
    }
}
