namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The log overlay.</summary>
    public Node DBBG = null!;
    public Label DBText = null!;

    /// <summary>Two lines for a developer to write a round's words on. The game only clears them.</summary>
    public Node devJsonTest = null!;
    public Label devWordsText = null!;
    public Label devExtraWordsText = null!;

    /// <summary>Opens the window with the rest of the developer's buttons.</summary>
    public Button devButton = null!;

    /// <summary>Completes the level.</summary>
    public Button lcButton = null!;

    /// <summary>Shows the background whose number is in <see cref="devOpenLevelsText"/>.</summary>
    public Button devLevelOpen = null!;
    public TextField devOpenLevelsText = null!;

    public void ToggleLogOverlay()
    {
        DBBG.Active = !DBBG.Active;
        if (DBBG.Active)
            DBText.Text = string.Concat(delegateHistory);
    }

    private static bool FingerCameDown(int nth) => Input.TouchBegan && Input.TouchCount == nth;

    private void ReadDebugKeys()
    {
        if (!debugMode)
            return;
        if (Input.WasPressed(Key.K))
            ShowCoinAnimation(User.watch_video_reward, User.TransactionType.VIDEO_REWARD, -1);
        if (Input.WasPressed(Key.M))
            Log.Info($"CATTT : {levelItemCategoryNo}");
        if (Input.WasPressed(Key.C))
            DeveloperPanel.Give(10000);
        if (Input.WasPressed(Key.Backslash) || FingerCameDown(5))
            ToggleLogOverlay();
        if (Input.WasPressed(Key.F1) || FingerCameDown(2))
            ToggleDeveloperControls();
        if (Input.WasPressed(Key.F12))
            OrvaneScreenCapture.instance.Begin();
    }

    private void ToggleDeveloperControls()
    {
        var shown = !devButton.Node.Active;
        foreach (var control in new Control[] { devOpenLevelsText, devLevelOpen, lcButton, devButton })
            control.Node.Active = shown;
    }
}
