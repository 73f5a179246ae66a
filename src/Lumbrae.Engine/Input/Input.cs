namespace Lumbrae.Engine;

/// <summary>The state of the input devices in this frame.</summary>
public static class Input
{
    /// <summary>Where the mouse or the first finger was last seen, in screen pixels.</summary>
    public static Vector2 PointerPosition => App.Current.Input.Pointer.Position;

    /// <summary>Fingers on the screen; the pressed mouse counts as one.</summary>
    public static int TouchCount => App.Current.Input.Touches.Count;

    /// <summary>A finger came down in this frame.</summary>
    public static bool TouchBegan => App.Current.Input.TouchBegan;

    /// <summary>The control that was pressed last.</summary>
    public static Control? Selected
    {
        get => App.Current.Input.Selected;
        set => App.Current.Input.Selected = value;
    }

    public static IKeyHandler? Focus
    {
        get => App.Current.Input.Focus;
        set => App.Current.Input.Focus = value;
    }

    /// <summary>The key went down in this frame, and the focus did not keep it.</summary>
    public static bool WasPressed(Key key) => App.Current.Input.Pressed.Contains(key);
}
