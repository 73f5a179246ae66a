namespace Lumbrae.Engine;

/// <summary>Moves a child that is larger than itself, by dragging with inertia and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float UnitsPerNotch = 180;
    private const float RestSpeed = 10;

    private bool isDragging;
    private Vector2 grabbedAt;
    private Vector2 lastOffset;
    private Vector2 velocity;

    /// <summary>Raised in each frame in which the content has moved, with the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A direct child of the view's node.</summary>
    public Node Content { get; set; } = null!;
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>(0, 1) shows the upper left of the content and (1, 0) the lower right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            Node.UpdateLayout();
            velocity = Vector2.Zero;
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>How much larger the content is than the view.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Node.Size);

    /// <summary>How much of the content is hidden to the left and above.</summary>
    private Vector2 Offset
    {
        get =>
            new(
                Node.Rect.X - Content.LocalPosition.X - Content.Rect.X,
                Content.LocalPosition.Y + Content.Rect.Max.Y - Node.Rect.Max.Y
            );
        set
        {
            var step =
                (Vector2.Clamp(value, Vector2.Zero, Range) - Offset)
                * new Vector2(Horizontal ? -1 : 0, Vertical ? 1 : 0);
            if (step.LengthSquared() > 1e-4f)
                Content.Position += step;
        }
    }

    /// <summary>Scrolls so that a node of the content is as near the middle of the view as it can be.</summary>
    public void Reveal(Node target)
    {
        Node.UpdateLayout();
        var centre = target.Rect.Center;
        for (var node = target; node != Node; node = node.Parent!)
            centre += node.LocalPosition;
        velocity = Vector2.Zero;
        Offset += (centre - Node.Rect.Center) * new Vector2(1, -1);
    }

    public void OnPointerDown(Vector2 point) => velocity = Vector2.Zero;

    public void OnDragBegin(Vector2 point) => (isDragging, grabbedAt) = (true, Node.ToLocal(point));

    public void OnDrag(Vector2 point)
    {
        var local = Node.ToLocal(point);
        Offset += (local - grabbedAt) * new Vector2(-1, 1);
        grabbedAt = local;
    }

    public void OnDragEnd() => isDragging = false;

    public void OnWheel(float notches) => velocity -= new Vector2(notches * UnitsPerNotch * Friction);

    protected override void OnCreate() => Node.Clips = true;

    protected override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    protected internal override void OnFrame()
    {
        var seconds = MathF.Min(Clock.RealDelta, 0.1f);
        if (isDragging && seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f);
        }
        else
        {
            // Also pulls the content back when it has shrunk.
            Offset += velocity * seconds;
            velocity =
                velocity.Length() < RestSpeed || Offset == lastOffset
                    ? Vector2.Zero
                    : velocity * MathF.Exp(-Friction * seconds);
        }
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
