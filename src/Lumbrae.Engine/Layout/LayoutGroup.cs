namespace Lumbrae.Engine;

/// <summary>Places its node's active children whenever a size in the tree changes.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<Node> items = [];

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    protected IReadOnlyList<Node> Items => items;

    /// <summary>The node's size less the padding.</summary>
    protected Vector2 InnerSize => Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    void ILayout.Fit()
    {
        CollectItems();
        Fit();
    }

    void ILayout.Arrange()
    {
        CollectItems();
        Arrange();
    }

    /// <summary>May size the group's own node to its children.</summary>
    protected virtual void Fit() { }

    protected abstract void Arrange();

    /// <summary>Where content of that size begins, rightwards and downwards from the upper-left corner.</summary>
    protected Vector2 StartOffset(Vector2 contentSize) =>
        new Vector2(Padding.Left, Padding.Top) + (InnerSize - contentSize) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's upper-left corner at an offset rightwards and downwards from the group's.</summary>
    protected static void Place(Node child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.Position = new(offset.X + size.X * child.Pivot.X, -offset.Y - size.Y * (1 - child.Pivot.Y));
    }

    /// <summary>Sets a property that the arrangement depends on.</summary>
    protected void SetLayout<T>(ref T slot, T value) => Change(ref slot, value, resizes: true);

    private void CollectItems()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is { Active: true, IsDestroyed: false, IgnoresLayout: false })
                items.Add(child);
        }
    }
}
