namespace Lumbrae.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines children up, rightwards or downwards, each at its own size.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The node takes the length of its content along the axis.</summary>
    public bool FitsContent
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The last child comes first, as a row of right-to-left letters needs.</summary>
    public bool Reversed
    {
        get;
        set => SetLayout(ref field, value);
    }

    private int Along => (int)axis;

    protected override void Fit()
    {
        if (FitsContent && axis == Axis.Horizontal)
            Node.Width = Length() + Padding.Horizontal;
        else if (FitsContent)
            Node.Height = Length() + Padding.Vertical;
    }

    protected override void Arrange()
    {
        var (length, travelled) = (Length(), 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[Reversed ? Items.Count - 1 - i : i];
            var size = item.Size;
            var offset = StartOffset(size.WithElement(Along, length));
            offset[Along] += travelled;
            Place(item, offset, size);
            travelled += size[Along] + Spacing;
        }
    }

    private float Length()
    {
        var length = Spacing * Math.Max(0, Items.Count - 1);
        for (var i = 0; i < Items.Count; i++)
            length += Items[i].Size[Along];
        return length;
    }
}
