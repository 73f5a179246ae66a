namespace Lumbrae.Game.Puzzle;

// Turns the finger into a straight run of cells from the one that was pressed.
public sealed partial class BoardTessel : IDragHandler
{
    public readonly CharAccum charAccum = new();

    /// <summary>This press has found a listed word.</summary>
    public bool wordFoundThisRound;

    /// <summary>This press has found an extra word.</summary>
    public bool findedExtra;
    public Vector2 dragBegPosition;
    public float dragBegTimestamp;

    /// <summary>The line in progress follows the finger, and not the tutorial's pointer.</summary>
    private bool IsSelecting => IsOpen && lineAccum.inProgress;

    public void OnPointerDown(Vector2 point) => dragBeg(point);

    public void OnDrag(Vector2 point) => dragMov(point);

    public void OnPointerUp(Vector2 point) => dragEnd(point);

    public void dragBeg(Vector2 position)
    {
        if (!IsOpen)
            return;
        lineAccum.popAll();
        charAccum.cache.reset();
        bs.cells.wordTrain("");
        wordFoundThisRound = findedExtra = false;
        if (!isScreenPointOnBoard(position))
            return;
        var cell = screenPointToCellIndexClamped(position);
        charAccum.pushInitial(this, cell);
        lineAccum.pushItnitial(puzzle.moveColor, cellIndexToScreenPoint(cell));
        (dragBegPosition, dragBegTimestamp) = (position, Clock.Time);
    }

    public void dragMov(Vector2 position)
    {
        // The back key can open a dialog while the finger is down, and the round must not end under it.
        if (!IsSelecting || MessageDialog.instance.isShown)
            return;
        var first = charAccum.firstCell;
        var p0 = cellIndexToScreenPoint(first);
        var (target, tip) = pointFromPoints(first, p0, position);
        lineAccum.pushTemporary(p0, tip);
        if (target == charAccum.lastCell)
            return;
        dragAccumRangeExtraWords(first, target);
        dragAccumRange(first, target);
    }

    public void dragEnd(Vector2 position)
    {
        if (IsSelecting)
        {
            if (charAccum.size > 2 && !findedExtra)
                Sfx.instance.wordNotFound(withHaptic: false);
            bs.cells.wordTrainEnd(pass: false, null);
            lineAccum.popAll();
            charAccum.applyFinish(this, Cell.State.none);
        }
        // Not before the finger is up: it may still have been on its way to a listed word.
        if (findedExtra && IsOpen)
            Tutorial3.OnExtraWordFound();
        findedExtra = false;
    }

    /// <summary>Snaps the finger at p1 to the nearest of the eight directions from p0, without leaving the board.</summary>
    public (Ivec2 Cell, Vector2 Point) pointFromPoints(Ivec2 cell0, Vector2 p0, Vector2 p1)
    {
        var direction = Util.gravityFromDirectionClamped(p1 - p0);
        var (step, unit) = (Util.signFromGravity(direction), Util.directionFromGravity(direction));
        var reach = Vector2.Dot(unit, p1 - p0);

        // Counted in steps: a diagonal runs through corners, where the cell under a point is a matter of rounding.
        var steps = (int)(reach / ((Vector2)step * ssCell).Length() + 0.5f);
        for (var cell = cell0; ; cell += step)
        {
            if (!isIndexOnBoard(cell + step))
                return (cell, cellIndexToScreenPoint(cell));
            if (steps-- == 0)
                return (cell, p0 + unit * reach);
        }
    }

    private void dragAccumRange(Ivec2 b, Ivec2 e)
    {
        if (Rebuild(b, e, findWordIndex) is >= 0 and var index)
            OnWordDragged(index);
    }

    private void dragAccumRangeExtraWords(Ivec2 b, Ivec2 e)
    {
        if (Rebuild(b, e, findWordIndexExtraWords) is >= 0 and var index)
            OnExtraWordDragged(extraWords[index]);
    }

    /// <summary>Selects cell after cell, stopping at the first run that spells a word; returns its index, or -1.</summary>
    private int Rebuild(Ivec2 from, Ivec2 to, Func<string, string, int> find)
    {
        charAccum.SaveAndReset();
        var (step, index) = (Ivec2.Sign(to - from), -1);
        for (var cell = from; ; cell += step)
        {
            charAccum.push(this, cell);
            index = find(charAccum.str, charAccum.rev);
            if (index >= 0 || cell == to)
                break;
        }
        charAccum.pushCompareSaved(this);
        return index;
    }
}
