/*
 * Turns pointer events into one of four states and into hooks for subclasses. Enter, exit, press
 * and release go through Track, which stores two flags; UpdateState then derives State from them
 * and Interactable, and raises StateChanged on a change. Presses and clicks also need
 * AcceptsInput, which asks the nodes above too, whereas State looks at the control's own
 * Interactable alone.
 */
namespace Lumbrae.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something to press. It has no look of its own: a view follows <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPointerHandler
{
    private bool isHovered;
    private bool isPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>Interactable, and so are its node and all above it.</summary>
    public bool AcceptsInput
    {
        get
        {
            // Climbs until a node refuses input or the root is passed; only the second leaves
            // null.
            var node = Node;
            while (node is { Interactable: true })
                node = node.Parent;
            return Interactable && node is null;
        }
    }

    void IPointerHandler.OnPointerEnter() => Track(hovered: true, isPressed);

    void IPointerHandler.OnPointerExit() => Track(hovered: false, isPressed);

    void IPointerHandler.OnPointerDown(Vector2 point)
    {
        if (!AcceptsInput)
            return;
        Input.Selected = this;
        // A press counts as hovering, so Pressed shows even if no enter event came first.
        Track(hovered: true, pressed: true);
        OnPress(point);
    }

    void IPointerHandler.OnPointerUp(Vector2 point) => Track(isHovered, pressed: false);

    void IPointerHandler.OnClick()
    {
        if (AcceptsInput)
            OnClick();
    }

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => Track(hovered: false, pressed: false);

    private void Track(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        UpdateState();
    }

    private void UpdateState()
    {
        // The order decides: while the button is held with the pointer outside, the state is
        // Normal, and it is Pressed again on return.
        var state =
            !Interactable ? ControlState.Disabled
            : !isHovered ? ControlState.Normal
            : isPressed ? ControlState.Pressed
            : ControlState.Hovered;
        if (state != State)
            StateChanged?.Invoke(State = state);
        // Without a subscriber, ?. skips its argument and the assignment in it, so the state is
        // stored here too.
        State = state;
    }
}
