namespace Lumbrae.Engine;

/// <summary>The words that views are written in. Each returns the element it was called on.</summary>
public static class Build
{
    public static T Named<T>(this T element, string name)
        where T : IElement => element.Set(node => node.Name = name);

    /// <summary>Sets the size of a node whose anchors are one point.</summary>
    public static T Sized<T>(this T element, float width, float height)
        where T : IElement => element.Set(node => node.SizeDelta = new(width, height));

    public static T Sized<T>(this T element, float side)
        where T : IElement => element.Sized(side, side);

    /// <summary>Puts the element's centre at an offset from a point of its parent; y points up.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : IElement =>
        element.Set(node =>
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.Position) = (anchor, anchor, Anchor.Center, new(x, y))
        );

    /// <summary>Puts the element's centre at an offset from its parent's centre.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : IElement => element.At(Anchor.Center, x, y);

    /// <summary>Lays the element's own edge or corner against the same one of its parent, with an offset.</summary>
    public static T Pinned<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : IElement => element.At(anchor, x, y).Set(node => node.Pivot = anchor);

    /// <summary>Stretches over the parent, less the insets.</summary>
    public static T Fill<T>(this T element, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : IElement =>
        element.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.SetOffsets(new(left, bottom), new(-right, -top));
        });

    /// <summary>Stretches over the parent, less the same margin all round.</summary>
    public static T Inset<T>(this T element, float margin)
        where T : IElement => element.Fill(margin, margin, margin, margin);

    /// <summary>A strip across the parent, <paramref name="below"/> its top edge.</summary>
    public static T AcrossTop<T>(this T element, float height, float below = 0, float margin = 0)
        where T : IElement => element.Across(1, height, -below, margin);

    /// <summary>A strip across the parent, <paramref name="above"/> its bottom edge.</summary>
    public static T AcrossBottom<T>(this T element, float height, float above = 0, float margin = 0)
        where T : IElement => element.Across(0, height, above, margin);

    public static T Scaled<T>(this T element, float scale)
        where T : IElement => element.Set(node => node.Scale = new(scale));

    public static T Rotated<T>(this T element, float degrees)
        where T : IElement => element.Set(node => node.Rotation = degrees);

    public static T Sorted<T>(this T element, int order)
        where T : IElement => element.Set(node => node.SortOrder = order);

    public static T Inactive<T>(this T element)
        where T : IElement => element.Set(node => node.Active = false);

    public static T Blocking<T>(this T element)
        where T : IElement => element.Set(node => node.BlocksPointer = true);

    public static T Clipping<T>(this T element)
        where T : IElement => element.Set(node => node.Clips = true);

    public static T OutsideLayout<T>(this T element)
        where T : IElement => element.Set(node => node.IgnoresLayout = true);

    /// <summary>Attaches further components to the element's node.</summary>
    public static T With<T>(this T element, params Component[] components)
        where T : IElement
    {
        foreach (var component in components)
            element.Node.Attach(component);
        return element;
    }

    /// <summary>Adds children, back to front.</summary>
    public static T Holding<T>(this T element, params IEnumerable<IElement> children)
        where T : IElement
    {
        foreach (var child in children)
            element.Node.Add(child);
        return element;
    }

    private static T Across<T>(this T element, float edge, float height, float y, float margin)
        where T : IElement =>
        element.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            (node.SizeDelta, node.Position) = (new(-2 * margin, height), new(0, y));
        });

    private static T Set<T>(this T element, Action<Node> change)
        where T : IElement
    {
        change(element.Node);
        return element;
    }
}
