namespace Lumbrae.Game.Shell;

/// <summary>Teaches the first hidden-word round: a tip, a word that the board draws by itself, and another tip.</summary>
public sealed partial class Tutorial : Component
{
    public const string keyTutorialHidden = "hiddenWordsTutorial";

    /// <summary>Seconds for each typed character.</summary>
    private const float delay = 0.02f;

    public BoardTessel board = null!;
    public Node tutorialPopup = null!;
    public Label Infotext = null!;
    public Image iconImage = null!;

    public bool IsRunning => Node.Active;

    /// <summary>Lifts a node above the shade.</summary>
    public static void HighlightObject(Node obj) => obj.SortOrder = Layers.TutorialHighlight;

    public static void DeleteCurrentCanvas(Node obj) => obj.SortOrder = null;

    public static void postComplete(string key) => Preferences.SetString(key, "true");

    public void tutorialHiddenWords(int index)
    {
        Node.Active = true;
        Node.Alpha = 0;
        Node.FadeTo(1, 0.5f);
        StartRoutine(corTutHidenWords(index));
    }

    /// <summary>Takes the tutorial off the screen. One that was cut short shows again in the next hidden-word round.</summary>
    public void Stop()
    {
        Node.Active = false;
        tutorialPopup.StopTweens();
        tutorialPopup.Scaled(0);
        DeleteCurrentCanvas(board.bs.trConWordList);
        DeleteCurrentCanvas(board.bs.cells.Node);
    }

    protected override void OnCreate()
    {
        var cells = board.bs.cells;
        (tutorialPopup, Infotext, iconImage) = (
            cells.lineBoxTutorial,
            cells.txtTutorialBoxMid,
            cells.imgTutorialBoxIcon
        );
        tutorialPopup.Scaled(0);
    }

    private IEnumerator<Wait> corTutHidenWords(int index)
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(StartRoutine(Tip("TutInfo1", readingTime: 1.6f)));
        yield return Wait.Seconds(0.5f);

        HighlightObject(board.bs.cells.Node);
        yield return Wait.Seconds(0.3f);
        board.tutDrawLineWithIndex(index);
        yield return Wait.Seconds(2.5f);
        DeleteCurrentCanvas(board.bs.cells.Node);

        yield return Wait.For(StartRoutine(Tip("TutInfo2", readingTime: 1.5f)));
        yield return Wait.Seconds(0.4f);
        postComplete(keyTutorialHidden);
        Stop();
    }

    /// <summary>Grows the box, types a tip into it, and ends as the box begins to shrink.</summary>
    private IEnumerator<Wait> Tip(string key, float readingTime)
    {
        var tip = Localization.GetText(key);
        Infotext.Text = "";
        HighlightObject(board.bs.trConWordList);
        HighlightObject(tutorialPopup);
        tutorialPopup.ScaleTo(1, 1);
        yield return Wait.Seconds(1);
        for (var typed = 0; typed <= tip.Length; typed++)
        {
            Infotext.Text = tip[..typed];
            yield return Wait.Seconds(delay);
        }
        yield return Wait.Seconds(readingTime);
        tutorialPopup.ScaleTo(0, 0.4f);
    }
}
