namespace Lumbrae.Engine;

/// <summary>Gives children one size and sets them in rows from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }
    public int Columns
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>The node takes the height of its rows, as the content of a scroll view should.</summary>
    public bool FitsContent
    {
        get;
        set => SetLayout(ref field, value);
    }

    private Vector2 ContentSize =>
        Vector2.Max(
            Vector2.Zero,
            new Vector2(Columns, (Items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing
        );

    protected override void Fit()
    {
        if (FitsContent)
            Node.Height = ContentSize.Y + Padding.Vertical;
    }

    protected override void Arrange()
    {
        var start = StartOffset(ContentSize);
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], start + new Vector2(i % Columns, i / Columns) * (CellSize + Spacing), CellSize);
    }
}
