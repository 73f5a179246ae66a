/*
 * Walks the node tree depth first and sorts what it finds into layers by sort order, then joins
 * the layers into one list, lowest order first. Visit hands each child the transform, alpha, clip
 * and layer gathered so far. The same walk records the nodes that take the pointer, which HitTest
 * searches from front to back. Both answers date from the last Rebuild.
 */
using System.Runtime.InteropServices;

namespace Lumbrae.Engine;

/// <summary>A graphic with all that its ancestors give it. Two equal items draw the same pixels.</summary>
/// <param name="RestScale">Screen pixels per unit when no animation scales the node.</param>
/// <param name="Bounds">The screen pixels that it may touch.</param>
internal readonly record struct DrawItem(
    Graphic Graphic,
    int Version,
    Matrix3x2 ToScreen,
    Rect Rect,
    float Alpha,
    Rect Clip,
    int Order,
    float RestScale,
    Rect Bounds
);

/// <summary>The tree flattened into drawing order. Drawing and hit-testing share it, so they cannot disagree.</summary>
internal sealed class DisplayList
{
    private readonly SortedList<int, Layer> layers = [];
    private readonly List<DrawItem> items = [];

    /// <summary>
    /// A view straight into the list, so it must not be held across a rebuild.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Rises with every rebuild.</summary>
    public long Version { get; private set; }

    public void Rebuild(Node root)
    {
        Version++;
        // Layers are emptied but kept, so their lists are reused; an empty one adds nothing below.
        for (var i = 0; i < layers.Count; i++)
            layers.GetValueAtIndex(i).Clear();
        Visit(root, new Inherited(default, Matrix3x2.Identity, 1, root.Rect, LayerAt(0), 1, false));
        items.Clear();
        for (var i = 0; i < layers.Count; i++)
            items.AddRange(layers.GetValueAtIndex(i).Items);
    }

    public Node? HitTest(Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var targets = layers.GetValueAtIndex(i).Targets;
            for (var j = targets.Count - 1; j >= 0; j--)
            {
                var (node, area) = targets[j];
                // The stored area is upright and clipped, so a turned node needs the second test
                // in its own coordinates.
                if (area.Contains(point) && node.Rect.Contains(node.ToLocal(point)))
                    return node;
            }
        }
        return null;
    }

    private void Visit(Node node, in Inherited parent)
    {
        // This drops the whole subtree; a zero scale would flatten it to nothing and leave a
        // transform with no inverse.
        if (!node.IsLive || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var rect = node.RectIn(parent.Rect);
        var toScreen = node.LocalToParent(parent.Rect, parent.Mirrors) * parent.ToScreen;
        var (alpha, clip, restScale) = (parent.Alpha * node.Alpha, parent.Clip, parent.RestScale);
        // A sort order replaces the inherited one and is not added to it: 5 inside 2 lands in
        // layer 5, along with the children that set none.
        var layer = node.SortOrder is { } order ? LayerAt(order) : parent.Layer;
        var takesPointer = node.BlocksPointer;

        foreach (var component in node.ComponentList)
        {
            if (!component.IsLive)
                continue;
            if (component is Graphic { IsVisible: true } graphic && alpha > 0)
            {
                var bounds = graphic.Extent(rect).Transform(toScreen).Intersect(clip);
                if (!bounds.IsEmpty)
                    layer.Items.Add(
                        new(graphic, graphic.Version, toScreen, rect, alpha, clip, layer.Order, restScale, bounds)
                    );
            }
            else if (component is Canvas)
            {
                // Only scales of nodes with a canvas count here: under a canvas at 2, a child
                // animated to 1.1 draws at 2.2 but keeps a rest scale of 2.
                restScale *= node.Scale.X;
            }
            takesPointer |= component is IPointerHandler or Graphic { BlocksPointer: true };
        }

        // Added before the children are visited, so that within a layer a child is hit before its
        // parent.
        if (takesPointer)
            layer.Targets.Add((node, rect.Transform(toScreen).Intersect(clip)));
        // Narrowed only now, so a node's clip cuts its descendants, in whatever layer, but not its
        // own graphics or pointer area.
        if (node.Clips)
            clip = clip.Intersect(rect.Transform(toScreen));
        var inherited = new Inherited(rect, toScreen, alpha, clip, layer, restScale, node.Mirrors ?? parent.Mirrors);
        foreach (var child in node.ChildList)
            Visit(child, inherited);
    }

    private Layer LayerAt(int order)
    {
        if (!layers.TryGetValue(order, out var layer))
            layers.Add(order, layer = new Layer(order));
        return layer;
    }

    private readonly record struct Inherited(
        Rect Rect,
        Matrix3x2 ToScreen,
        float Alpha,
        Rect Clip,
        Layer Layer,
        float RestScale,
        bool Mirrors
    );

    private sealed class Layer(int order)
    {
        public int Order => order;
        public List<DrawItem> Items { get; } = [];
        public List<(Node Node, Rect Area)> Targets { get; } = [];

        public void Clear()
        {
            Items.Clear();
            Targets.Clear();
        }
    }
}
