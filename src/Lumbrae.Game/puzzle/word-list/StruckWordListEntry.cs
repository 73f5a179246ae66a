namespace Lumbrae.Game.Puzzle;

/// <summary>An entry that is struck through once its word is found.</summary>
public abstract class StruckWordListEntry : WordListEntry
{
    /// <summary>The bar.</summary>
    public Node trLine = null!;

    /// <summary>The bar's full size.</summary>
    public Vector2 sizeMax;

    public Color lineColor
    {
        get => trLine.Get<Graphic>()!.Color;
        set => trLine.Get<Graphic>()!.Color = value;
    }

    public abstract float width();

    protected override void OnCreate() => (trLine.Active, sizeMax) = (false, trLine.Size);
}
