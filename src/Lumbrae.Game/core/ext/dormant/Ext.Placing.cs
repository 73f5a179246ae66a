/*
 * Extension methods that write a node's size, position, anchors and offsets, keeping no state of
 * their own. The four corner setters go through PutCorner, which turns the wanted place of a
 * corner into a local position for the pivot. The edge method instead pins both anchors to one
 * side of the parent and works out offsets from the parent's size.
 */
namespace Lumbrae.Game.Core;

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

public static partial class Ext
{
    public static void setSizeDelta(this Node r, float x, float y) => r.SizeDelta = new(x, y);

    public static void setSizeDelta(this Node r, float e) => r.SizeDelta = new(e);

    public static void setAnchoredPosition(this Node r, float x, float y) => r.Position = new(x, y);

    public static void setAnchoredPosition(this Node r, float e) => r.Position = new(e);

    public static void setAnchoredPositionX(this Node r, float value) => r.Position = r.Position with { X = value };

    public static Vector2 getSize(this Node r) => r.Size;

    public static float getHeight(this Node r) => r.Height;

    /// <summary>Resizes about the pivot, keeping the anchors.</summary>
    public static void setSize(this Node r, Vector2 sz) => r.Size = sz;

    public static void setHeight(this Node r, float s) => r.Height = s;

    public static void setPosPivot(this Node r, Vector2 p) => r.LocalPosition = p;

    public static void setPosLowerLeft(this Node r, Vector2 p) => r.PutCorner(Anchor.BottomLeft, p);

    public static void setPosUpperLeft(this Node r, Vector2 p) => r.PutCorner(Anchor.TopLeft, p);

    public static void setPosLowerRight(this Node r, Vector2 p) => r.PutCorner(Anchor.BottomRight, p);

    public static void setPosUpperRight(this Node r, Vector2 p) => r.PutCorner(Anchor.TopRight, p);

    public static void setDefaultScale(this Node r) => r.Scale = Vector2.One;

    public static MinMax2 toViewport(this Node r) => Util.R2V(r);

    public static void mmAnchor(this Node r, MinMax2 mm) => (r.AnchorMin, r.AnchorMax) = (mm.min, mm.max);

    public static void mmOffset(this Node r, MinMax2 mm) => r.SetOffsets(mm.min, mm.max);

    /// <summary>Lays the node against an edge of its parent; the inset and the size are fractions of the parent.</summary>
    public static Node setInsetAndSizeFromParentEdgeNormalized(this Node tr, Edge edge, float inset, float size)
    {
        // Only this axis is changed; the anchors and offsets of the other one stay as they were.
        var axis = (int)(edge is Edge.Top or Edge.Bottom ? Axis.Vertical : Axis.Horizontal);
        var isFar = edge is Edge.Top or Edge.Right;
        // The node must have a parent. The fractions become lengths here, so a later resize of the
        // parent does not rescale them.
        var span = tr.Parent!.Size[axis];
        (inset, size) = (span * Math.Clamp(inset, -1, 1), span * Math.Clamp(size, 0, 1));
        // Offsets count from the anchored edge, so at a far edge they are negative. With a span of
        // 200, an inset of 0.1 and a size of 0.25 become 20 and 50: the bottom edge gives 20 to
        // 70, the top edge -70 to -20.
        var low = isFar ? -inset - size : inset;
        tr.AnchorMin = tr.AnchorMin.WithElement(axis, isFar ? 1 : 0);
        tr.AnchorMax = tr.AnchorMax.WithElement(axis, isFar ? 1 : 0);
        tr.SetOffsets(tr.OffsetMin.WithElement(axis, low), tr.OffsetMax.WithElement(axis, low + size));
        return tr;
    }

    /// <summary>
    /// Uses the node's present size, so set the size first. For the top right corner (1, 1) and a
    /// pivot of (0.5, 0.5), the pivot of a 100 by 40 node lands 50 to the left of p and 20 below
    /// it.
    /// </summary>
    private static void PutCorner(this Node r, Vector2 corner, Vector2 p) =>
        r.LocalPosition = p + (r.Pivot - corner) * r.Size;
}
