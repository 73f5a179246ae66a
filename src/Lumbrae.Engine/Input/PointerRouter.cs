/*
 * Hit-tests the stage for each pointer event and climbs from the node hit to the nearest live
 * component that can handle it. Down notes a press target and a drag target, Move decides when the
 * press becomes a drag, and Up or Cancel ends both. Fields are updated before handlers are called,
 * so a handler that calls back in finds the new state.
 */
namespace Lumbrae.Engine;

/// <summary>Turns the pointer's raw moves into hovering, presses, clicks and drags.</summary>
internal sealed class PointerRouter(Stage stage)
{
    // In screen pixels: more than a hand shakes during a click.
    private const float DragThreshold = 20;

    private IPointerHandler? hovered;
    private IPointerHandler? pressed;
    private IDragHandler? dragger;
    private bool isDragging;
    private Vector2 pressedAt;

    public Vector2 Position { get; private set; }

    public void Down(Vector2 point)
    {
        Move(pressedAt = point);
        pressed = HandlerAt<IPointerHandler>(point);
        dragger = HandlerAt<IDragHandler>(point);
        pressed?.OnPointerDown(point);
    }

    public void Move(Vector2 point)
    {
        Position = point;
        Hover(isDragging ? null : HandlerAt<IPointerHandler>(point));
        if (dragger is not Component { IsLive: true })
            return;
        // A component that takes both press and drag starts dragging at the first move and keeps
        // its press. Any other must pass the threshold: from (0, 0), a move to (12, 16) is exactly
        // 20 and does not start one.
        if (!isDragging && (dragger == pressed || Vector2.Distance(point, pressedAt) > DragThreshold))
        {
            isDragging = true;
            // The press ends here, so Up later finds none and a drag that began on a button does
            // not click it.
            if (dragger != pressed)
                Release();
            dragger.OnDragBegin(pressedAt);
        }
        // Checked anew, since OnDragBegin may have led to Cancel, which leaves no dragger.
        if (isDragging)
            dragger.OnDrag(point);
    }

    public void Up(Vector2 point)
    {
        if (point != Position)
            Move(point);
        // Must be worked out before Cancel clears the press. A release over another handler gives
        // no click.
        var clicked = pressed == HandlerAt<IPointerHandler>(point) ? pressed : null;
        Cancel();
        clicked?.OnClick();
    }

    /// <summary>Ends a press without a click.</summary>
    public void Cancel()
    {
        var dragged = isDragging ? dragger : null;
        (dragger, isDragging) = (null, false);
        Release();
        dragged?.OnDragEnd();
    }

    public void Leave() => Hover(null);

    public void Wheel(float notches) => HandlerAt<IWheelHandler>(Position)?.OnWheel(notches);

    private void Release()
    {
        var released = pressed;
        pressed = null;
        if (released is Component { IsDestroyed: false })
            released.OnPointerUp(Position);
    }

    private void Hover(IPointerHandler? handler)
    {
        if (handler == hovered)
            return;
        (var left, hovered) = (hovered, handler);
        if (left is Component { IsDestroyed: false })
            left.OnPointerExit();
        handler?.OnPointerEnter();
    }

    private T? HandlerAt<T>(Vector2 point)
        where T : class
    {
        var node = stage.HitTest(point);
        if (node is null || (App.Current.IsPaused && !node.IsWithin(stage.Overlay)))
            return null;
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                // A component that is not live is passed over, and the search goes on upwards.
                if (component is T handler && component.IsLive)
                    return handler;
            }
        }
        return null;
    }
}
