namespace Lumbrae.Engine;

/// <summary>Where the host puts input. It is dispatched, in order, in the next frame. Points are in screen pixels.</summary>
public sealed class InputQueue
{
    private readonly Queue<Action> events = new();
    private long? leadingTouch;

    internal InputQueue(Stage stage) => Pointer = new PointerRouter(stage);

    internal PointerRouter Pointer { get; }
    internal HashSet<long> Touches { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal bool TouchBegan { get; private set; }
    internal Control? Selected { get; set; }
    internal IKeyHandler? Focus { get; set; }

    /// <summary>Only the first finger down presses things; the others are just counted.</summary>
    public void PointerDown(Vector2 point, long touch = 0) =>
        events.Enqueue(() =>
        {
            TouchBegan |= Touches.Add(touch);
            if (leadingTouch is not null)
                return;
            leadingTouch = touch;
            Pointer.Down(point);
        });

    public void PointerMove(Vector2 point, long touch = 0) =>
        events.Enqueue(() =>
        {
            if ((leadingTouch ?? touch) == touch)
                Pointer.Move(point);
        });

    public void PointerUp(Vector2 point, long touch = 0) =>
        events.Enqueue(() =>
        {
            Touches.Remove(touch);
            if (leadingTouch != touch)
                return;
            leadingTouch = null;
            Pointer.Up(point);
        });

    /// <summary>The mouse left the window, or the last finger the screen: nothing is under the pointer now.</summary>
    public void PointerLeft() => events.Enqueue(Pointer.Leave);

    public void Wheel(float notches) => events.Enqueue(() => Pointer.Wheel(notches));

    public void KeyDown(Key key) =>
        events.Enqueue(() =>
        {
            if (Focus?.OnKey(key) != true)
                Pressed.Add(key);
        });

    public void Type(string text) => events.Enqueue(() => Focus?.OnText(text));

    internal void Dispatch()
    {
        Pressed.Clear();
        TouchBegan = false;
        while (events.TryDequeue(out var next))
            App.Guard(next);
    }

    internal void CancelPress()
    {
        leadingTouch = null;
        Touches.Clear();
        App.Guard(Pointer.Cancel);
    }
}
