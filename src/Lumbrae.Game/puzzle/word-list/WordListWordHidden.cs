/*
 * Shows a word as a row of labels, one for each letter, so that letters can be uncovered singly.
 * Either makeWordHidden or makeWordVisible comes first, and once, since both only append labels.
 * The other methods then reach a label by its letter's index.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>A word of a hidden-word round: one text for each letter, which may be a blank.</summary>
public sealed class WordListWordHidden : StruckWordListEntry
{
    private const string Blank = "_";

    public Func<Label> txtLetter = null!;

    /// <summary>Holds the letters, after a first child of its own.</summary>
    public Node fabPanel = null!;

    public override float width() => fabPanel.Width;

    public void makeWordHidden(string word) => AddLetters(word.Select(_ => Blank));

    public void makeWordVisible(string word) => AddLetters(word.Select(letter => letter.ToString()));

    public void markFound(string fmt, string word, float dur)
    {
        // A tutorial emphasis that is still running would turn a letter red again.
        StopRoutines();
        // The word may have no more letters than were added before.
        for (var i = 0; i < word.Length; i++)
        {
            (Letter(i).Text, Letter(i).Color) = (word[i].ToString(), Color.Grey);
            // A stopped emphasis can leave a letter at another scale, so each one returns to 1.
            Letter(i).ScaleTo(1, dur);
        }
        (trLine.Active, trLine.Size) = (true, sizeMax with { X = width() });
    }

    public void AnimateToLetter(int index, string letter)
    {
        // A letter that is already shown stays as it is, so a repeated call doesn't replay the
        // animation.
        if (Letter(index) is not { Text: Blank } text)
            return;
        text.Text = letter;
        text.Scaled(0).ScaleTo(1, 0.6f);
    }

    public void animateLetterForTutorial(int index, string letter)
    {
        if (Letter(index).Text == Blank)
            StartRoutine(Emphasise(index, letter));
    }

    private IEnumerator<Wait> Emphasise(int index, string letter)
    {
        const float Beat = 0.3f;
        Util.log($"corAnimeTocell to index : {index}");
        var text = Letter(index);
        text.ScaleTo(0, Beat);
        // The text changes only after the time the letter needs to shrink to nothing.
        yield return Wait.Seconds(Beat);
        (text.Text, text.Color) = (letter, Color.Red);
        text.ScaleTo(1, 0.5f);
        foreach (var scale in (float[])[1.5f, 1, 1.5f, 1])
        {
            yield return Wait.Seconds(Beat);
            text.ScaleTo(scale, Beat);
        }
    }

    private void AddLetters(IEnumerable<string> letters)
    {
        foreach (var letter in letters)
            fabPanel.Add(txtLetter()).Text = letter;
    }

    /// <summary>
    /// The first child is the well behind the letters, so letter 0 is child 1.
    /// </summary>
    private Label Letter(int index) => fabPanel.Children[index + 1].Get<Label>()!;
}
