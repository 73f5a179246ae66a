/*
 * Runs the rating window from its entry to its exit. Show clears the stars and slides the panel
 * in, SelectRate records and lights a choice, and OnRateBtnClicked acts on it and then hides the
 * window. Hiding ends by deactivating the node.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Asks for one to five stars. Four or five lead to the store page.</summary>
public sealed class RatingWindow : Component
{
    /// <summary>Where the panel waits, below its place.</summary>
    public const float HiddenY = -783;

    /// <summary>
    /// The panel moves past its resting place at 0 to this height, both on entering and on leaving,
    /// which gives a small bounce.
    /// </summary>
    private const float OvershootY = 50;
    private const int NoStar = -1;
    /// <summary>
    /// Star indexes start at 0, so 3 means four stars.
    /// </summary>
    private const int FourthStar = 3;

    /// <summary>The index of the highest lit star.</summary>
    public int currentSelectedRate = NoStar;
    public Image[] starImages = [];
    public Color deselectedColor;
    public Color selectedColor;
    public Node ratingWindow = null!;

    public void Show()
    {
        SelectRate(NoStar);
        Node.Interactable = true;
        Node.FadeTo(1, 0.2f);
        SlideTo(OvershootY, 0.2f).Then(() => SlideTo(0, 0.05f));
    }

    /// <summary>
    /// Lights each star up to and including the index: 2 lights three stars, and NoStar (-1) lights
    /// none.
    /// </summary>
    public void SelectRate(int index)
    {
        currentSelectedRate = index;
        Log.Info($"-------------Whichhh : {index}");
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].Color = i <= index ? selectedColor : deselectedColor;
    }

    public void OnRateBtnClicked()
    {
        // Marks the game as rated whatever the number of stars, after which RatingRecord.IsDue
        // stays false while that mark is kept.
        RatingRecord.MarkRated();
        if (currentSelectedRate >= FourthStar)
            Links.Open(ServerClient.GetMarketUrl(), tellsFailure: false);
        MessageDialog.instance.Tell("AFTER_RATE_TITLE", "AFTER_RATE_TEXT", "BACK");
        AnalyticExtension.LogRating(currentSelectedRate);
        Hide();
    }

    public void Hide()
    {
        // Input stops at once, so nothing can be pressed twice during the exit. The two slides
        // take 0.05 and 0.2 seconds, as long as the fade of 0.25, and the node is deactivated
        // after them.
        Node.Interactable = false;
        Node.FadeTo(0, 0.25f);
        SlideTo(OvershootY, 0.05f).Then(() => SlideTo(HiddenY, 0.2f).Then(HideEnd));
    }

    public void HideEnd() => Node.Active = false;

    private Tween SlideTo(float y, float seconds) => ratingWindow.MoveTo(new(0, y), seconds);
}
