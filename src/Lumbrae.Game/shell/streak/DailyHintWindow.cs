/*
 * Shows a week of rewards and marks the days already collected. ShowDailyHint starts a routine
 * that waits until no other dialog is active, fills the seven cards and opens the panel.
 * MessageDialog's activePanel is the shared slot: this window takes it on opening and clears it
 * through the callback given to the close motion.
 */
using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>The week of login rewards. Nothing opens it yet, and collecting credits nothing.</summary>
public sealed class DailyHintWindow : Component
{
    public const int totalDays = 7;

    public static DailyHintWindow instance = null!;

    public Node DailyWindowPanel = null!;
    public Button btnCollect = null!;
    public Label[] dayTexts = new Label[totalDays];
    public Label[] coinTexts = new Label[totalDays];
    public Graphic[] bgImages = new Graphic[totalDays];
    public Node[] checkIcons = new Node[totalDays];
    public Image[] coinIcons = new Image[totalDays];

    /// <summary>The days collected so far.</summary>
    public int currentDay;

    public void ShowDailyHint(int currentDay)
    {
        // Kept in the field because FillDay reads it later, possibly many frames after this call.
        this.currentDay = currentDay;
        StartRoutine(ShowDailyHintCoroutine());
    }

    public void HideDailyHint() =>
        WindowMotion.Close(DailyWindowPanel, () => MessageDialog.instance.activePanel = null);

    public void OnCollectButtonClicked()
    {
        Sfx.instance.click();
        GameManager.instance.loadingScreen.Node.Active = true;
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> ShowDailyHintCoroutine()
    {
        // Checks once per frame, so the window does not open over another panel.
        while (MessageDialog.instance.activePanel is not null)
            yield return Wait.Frame;
        GameManager.instance.dailyRewardIsBeingGiven = true;
        // A missing array, or one with fewer than seven values, leaves the panel closed; values
        // beyond the seventh are ignored.
        if (User.login_streak_value is { Length: >= totalDays } coins)
        {
            MessageDialog.instance.activePanel = DailyWindowPanel;
            for (var day = 0; day < totalDays; day++)
                FillDay(day, coins[day]);
            WindowMotion.Open(DailyWindowPanel);
            btnCollect.Interactable = true;
        }
        TranslateScript.instance.DailyHintWindowToArabic();
    }

    private void FillDay(int day, int coins)
    {
        // With currentDay at 3, indexes 0 to 2 count as collected: they get a tick and fade to
        // 0.2, while 3 to 6 stay opaque without one.
        var isCollected = day < currentDay;
        dayTexts[day].Text = Localization.GetText("DAYx", day + 1);
        coinTexts[day].Text = coins.ToString(CultureInfo.InvariantCulture);
        // The tick is hidden by scaling it to zero, not by deactivating its node.
        checkIcons[day].Scaled(isCollected ? 1 : 0);
        foreach (var graphic in (Graphic[])[dayTexts[day], coinTexts[day], bgImages[day], coinIcons[day]])
            graphic.Color = Color.White.WithAlpha(isCollected ? 0.2f : 1);
    }
}
