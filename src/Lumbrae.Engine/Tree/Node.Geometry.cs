namespace Lumbrae.Engine;

public sealed partial class Node
{
    /// <summary>The anchors span a part of the parent's rectangle, in fractions of its size. They may be one point.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = Anchor.Center;

    /// <summary>The point that is placed, and that scaling and rotation hold still.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value, resizes: true);
    } = Anchor.Center;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value, resizes: true);
    }

    /// <summary>A subtree scaled to 0 is neither drawn nor hit, but it keeps running.</summary>
    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Swaps left and right in what the node holds, for a script that runs from the right: places, text alignment and
    /// fills. Pictures and letters keep their look, and properties their values. Null follows the parent.
    /// </summary>
    public bool? Mirrors
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsMirrored => Mirrors ?? Parent?.IsMirrored ?? false;

    public Vector2 Size
    {
        get => SizeIn(ParentRect);
        set => SizeDelta = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - Span.X };
    }
    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - Span.Y };
    }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot is, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + Position;
        set => Position = value - AnchorIn(ParentRect);
    }

    /// <summary>The node's rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    public Matrix3x2 LocalToScreen =>
        LocalToParent(ParentRect, Parent?.IsMirrored ?? false) * (Parent?.LocalToScreen ?? Matrix3x2.Identity);

    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>The size of the part of the parent that lies between the anchors.</summary>
    private Vector2 Span => ParentRect.Size * (AnchorMax - AnchorMin);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>A screen point in this node's coordinates; the origin while the node is scaled to 0.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    /// <summary>Lays the subtree out now, for code that must read sizes before the frame's layout pass.</summary>
    public void UpdateLayout() => LayoutPass.Run(this);

    internal Rect RectIn(Rect parent)
    {
        var size = SizeIn(parent);
        return new(-size * Pivot, size);
    }

    internal Matrix3x2 LocalToParent(Rect parent, bool mirrored)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(mirrored ? -Rotation : Rotation));
        matrix.Translation = AnchorIn(parent) + Position;
        if (mirrored)
            matrix.M31 = 2 * (parent.Center.X - RectIn(parent).Center.X * Scale.X) - matrix.M31;
        return matrix;
    }

    private Vector2 SizeIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
