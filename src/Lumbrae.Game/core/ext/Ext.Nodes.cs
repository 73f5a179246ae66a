/*
 * Shorthands for finding components and for setting one part of a node's layout. The component
 * search goes depth first: it finishes one child's subtree before the next sibling, stops at the
 * first hit, and skips an inactive child with everything below it. The starting node is searched
 * even when inactive.
 */
namespace Lumbrae.Game.Core;

public static partial class Ext
{
    /// <summary>They still count as children until the end of the frame.</summary>
    public static void destroyChildren(this Node go) => go.DestroyChildren();

    /// <summary>The node's own component, or else the first among its active descendants.</summary>
    public static T? findInSelfOrChildren<T>(this Node go)
        where T : class =>
        go.Get<T>()
        ?? go.Children.Where(child => child is { Active: true, IsDestroyed: false })
            .Select(findInSelfOrChildren<T>)
            .FirstOrDefault(found => found is not null);

    /// <summary>
    /// Looks at this node alone, so a component on a child does not prevent a new one.
    /// </summary>
    public static T getOrAddComponent<T>(this Node go)
        where T : Component, new() => go.Get<T>() ?? go.Attach(new T());

    /// <summary>
    /// Vector2 is a value type, so the changed copy has to be assigned back whole; the other axis
    /// keeps its value.
    /// </summary>
    public static void setSizeDeltaX(this Node r, float value) => r.SizeDelta = r.SizeDelta with { X = value };

    public static void setSizeDeltaY(this Node r, float value) => r.SizeDelta = r.SizeDelta with { Y = value };

    public static void setAnchoredPositionY(this Node r, float value) => r.Position = r.Position with { Y = value };

    public static void setPivotAndAnchors(this Node r, Vector2 p) => r.Pivot = r.AnchorMin = r.AnchorMax = p;

    public static float getWidth(this Node r) => r.Width;

    public static void setWidth(this Node r, float s) => r.Width = s;

    /// <summary>
    /// Converts the two opposite corners of the node's own rectangle, so the result is in screen
    /// coordinates.
    /// </summary>
    public static MinMax2 extractWorldBounds(this Node r) => new(r.ToScreen(r.Rect.Min), r.ToScreen(r.Rect.Max));
}
