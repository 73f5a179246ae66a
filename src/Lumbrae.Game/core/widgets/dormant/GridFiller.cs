namespace Lumbrae.Game.Core;

/// <summary>Fills its rectangle's width with rows of copies of a template, which keep its proportions.</summary>
public abstract class GridFiller : Component
{
    public Func<Node> itemPrefab = null!;
    public int itemCount = 10;
    public int columnCount = 1;

    protected Vector2 MeasureCell()
    {
        var template = itemPrefab().Size;
        return template * (Node.Width / columnCount / template.X);
    }

    protected void FillGrid(Node parent)
    {
        var cell = MeasureCell();
        for (var i = 0; i < itemCount; i++)
        {
            var row = i / columnCount + 1;
            var corner = new Vector2(cell.X * (i % columnCount) - Node.Width / 2, Node.Height / 2 - cell.Y * row);
            parent.Add(itemPrefab().Named($"{Node.Name} item at ({i},{row})")).SetOffsets(corner, corner + cell);
        }
    }
}

/// <summary>Fills its first child as soon as it is created.</summary>
public sealed class ScrollViewScript : GridFiller
{
    public ScrollViewScript() => columnCount = 2;

    protected override void OnCreate() => FillGrid(Node.Children[0]);
}

/// <summary>Grows to the height of its rows and fills itself when it starts.</summary>
public sealed class ScrollableList : GridFiller
{
    protected override void OnStart()
    {
        var halfHeight = (itemCount + columnCount - 1) / columnCount * MeasureCell().Y / 2;
        Node.SetOffsets(Node.OffsetMin with { Y = -halfHeight }, Node.OffsetMax with { Y = halfHeight });
        FillGrid(Node);
    }
}
