namespace Lumbrae.Game.Puzzle;

/// <summary>
/// A stack of line pieces that are reused for the whole scene: the kept ones at the bottom, those in progress above
/// them, and the free ones on top. Points are in screen pixels.
/// </summary>
/// <param name="fn">Makes an inactive piece.</param>
public abstract partial class LinePool(Func<Image3Slices> fn)
{
    public const int reserveAmount = 64;

    public readonly List<Image3Slices> lines = [];

    /// <summary>How many pieces are in use.</summary>
    public int numEnabled;

    /// <summary>How many of those are kept.</summary>
    public int numApplied;

    /// <summary>The colour of the pieces handed out from now on.</summary>
    public Color color = Color.Blue;

    /// <summary>The screen rectangle of the pieces' layer.</summary>
    public MinMax2 mmLimits;
    public float xRadius;
    public float yRadius;

    public Image3Slices current => lines[numEnabled - 1];
    public bool inProgress => numApplied < numEnabled;

    public void clear()
    {
        numEnabled = numApplied = 0;
        foreach (var line in lines)
            line.Node.Active = false;
    }

    public void pushInstance()
    {
        if (numEnabled == lines.Count)
            lines.AddRange(Enumerable.Range(0, reserveAmount).Select(_ => fn()));
        numEnabled++;
        current.Color = color;
        current.Scaled(1).Node.Active = true;
    }

    /// <summary>Stretches the piece in progress, starting one when there is none.</summary>
    public void pushTemporary(Vector2 p0, Vector2 p1)
    {
        if (!inProgress)
            pushInstance();
        realign(current, p0, p1);
    }

    public void popOne() => lines[--numEnabled].Node.Active = false;

    /// <summary>Drops every piece that is not kept.</summary>
    public void popAll()
    {
        while (inProgress)
            popOne();
    }

    /// <summary>Keeps the pieces in progress.</summary>
    public virtual void apply() => numApplied = numEnabled;

    /// <summary>Lays a piece between two points, turned to the nearest 45°.</summary>
    public void realign(Image3Slices img, Vector2 p0, Vector2 p1)
    {
        Span(img.Node, (p0 + p1) / 2, new(Vector2.Distance(p0, p1) / 2 + xRadius, yRadius));
        img.Node.Rotation = Util.angleFromGravity(Util.gravityFromDirectionClamped(p1 - p0));
    }

    public void realignSingle(Image3Slices img, Vector2 m) => Span(img.Node, m, new(xRadius, yRadius));

    protected void StartWithDot(Color col, Vector2 p0)
    {
        color = col;
        popAll();
        pushInstance();
        realignSingle(current, p0);
    }

    protected void LogCounts(string prefix = "") =>
        Util.log($"{prefix}num enable : {numEnabled} , num applied : {numApplied}");

    private void Span(Node piece, Vector2 centre, Vector2 extent)
    {
        piece.AnchorMin = mmLimits.normalizePoint(centre - extent);
        piece.AnchorMax = mmLimits.normalizePoint(centre + extent);
        piece.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
