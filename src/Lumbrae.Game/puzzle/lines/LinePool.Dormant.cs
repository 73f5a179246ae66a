namespace Lumbrae.Game.Puzzle;

// Bent paths and lines drawn for someone else: no round uses them yet.
public abstract partial class LinePool
{
    public void pushTemporary(Vector2 p0) => pushTemporary(p0, p0);

    /// <summary>Ends a segment of a bent path, and starts the next unless it was the last.</summary>
    public void pushCheckpoint(Vector2 p0, Vector2 p1, bool theEnd, bool check = false)
    {
        pushTemporary(p0, p1);
        if (!theEnd)
            pushInstance();
    }

    /// <summary>Adds a kept piece without disturbing those in progress.</summary>
    public Image3Slices applyOutOfOrder(Vector2 p0, Vector2 p1)
    {
        pushInstance();
        var piece = current;
        lines.RemoveAt(numEnabled - 1);
        lines.Insert(numApplied, piece);
        piece.Node.SiblingIndex = numApplied++;
        realign(piece, p0, p1);
        return piece;
    }

    /// <summary>Draws and keeps a path through cells, which <paramref name="toScreen"/> locates.</summary>
    public void applyLines(Ivec2[] points, Func<Ivec2, Vector2> toScreen)
    {
        for (var i = 1; i < points.Length; i++)
            pushCheckpoint(toScreen(points[i - 1]), toScreen(points[i]), theEnd: i == points.Length - 1);
        apply();
    }

    /// <summary>Pieces in progress have no animation.</summary>
    public void animate(float scale, float dur) { }
}
