namespace Lumbrae.Game.Puzzle;

// The board's side of the hidden-word tutorial: it finds one word by itself.
public sealed partial class BoardTessel
{
    public const string keyTutorialHidden = Shell.Tutorial.keyTutorialHidden;

    private const float DemonstrationSeconds = 1.5f;

    /// <summary>The tutorial has begun, and its word is not yet drawn.</summary>
    public bool tutAlive;

    /// <summary>The first word that shares a letter with the last one, which is always hidden.</summary>
    public int findTutorialWord()
    {
        var (hidden, indent) = (words[^1].content, new string(' ', 46));
        Util.log($"Tutorial{indent}hidden word {hidden}");
        var index = Array.FindIndex(words, word => word.content.Any(hidden.Contains));
        var shared = words[index].content.First(hidden.Contains);
        Util.log($"{indent}hiddenWord letter : {shared}listWord Letter : {shared}");
        return index;
    }

    public void tutDrawLineWithIndex(int index)
    {
        lineAccum.color = puzzle.moveColor;
        StartRoutine(corDrawLine(index));
    }

    /// <summary>Finds a word without a drag, keeping the line that was drawn over it.</summary>
    public void tutApply(int idx)
    {
        if (words[idx].found)
        {
            lineAccum.popAll();
            return;
        }
        Claim(words[idx]);
        Sfx.instance.wordFound(withHaptic: true);
        charAccum.pushFull(this, words[idx].item.points);
        charAccum.applyFinish(this, Cell.State.mark);
        // The selection holds only the word's corners, which would read as a misspelling.
        bs.cells.wordTrainEnd(pass: true, words[idx].content);
        lineAccum.apply();
        Report(idx, points: null);
    }

    private void StartTutorial()
    {
        var index = findTutorialWord();
        Util.log($"                       Word Index for tutorial : {index}");
        tutAlive = true;
        Tutorial.tutorialHiddenWords(index);
    }

    private void EndTutorial()
    {
        Tutorial.Stop();
        tutAlive = false;
        bs.cells.trTutorialFinger.Active = false;
    }

    private IEnumerator<Wait> corDrawLine(int index)
    {
        var item = words[index].item;
        yield return Wait.For(Trace(item.p0, item.p1, DemonstrationSeconds));
        bs.cells.trTutorialFinger.Active = false;
        tutApply(index);
        tutAlive = false;
    }

    /// <summary>Moves the pointer from one cell to another, with the selection line growing behind it.</summary>
    private Routine Trace(Ivec2 from, Ivec2 to, float seconds)
    {
        var (p0, p1, finger) = (cellIndexToScreenPoint(from), cellIndexToScreenPoint(to), bs.cells.trTutorialFinger);
        finger.Active = true;
        return StartRoutine(Util.coruLoop(Step, null, seconds));

        void Step(float k)
        {
            var tip = Vector2.Lerp(p0, p1, k);
            lineAccum.pushTemporary(p0, tip);
            finger.At(lineAccum.mmLimits.normalizePoint(tip));
        }
    }
}
