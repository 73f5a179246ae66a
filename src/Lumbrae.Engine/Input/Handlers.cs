namespace Lumbrae.Engine;

/// <summary>Gets the presses on its node, and on children that handle none. Points are in screen pixels.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Vector2 point) { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp(Vector2 point) { }

    /// <summary>The press ended over the node, and no scroll view took it over.</summary>
    void OnClick() { }
}

/// <summary>Also follows the pointer while it is down. It takes a press over from a child once the pointer travels.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(Vector2 point) { }

    void OnDrag(Vector2 point);

    void OnDragEnd() { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}

/// <summary>Gets the keyboard first while it is the <see cref="Input.Focus"/>.</summary>
public interface IKeyHandler
{
    /// <summary>True keeps the key from the rest of the game.</summary>
    bool OnKey(Key key);

    void OnText(string text) { }
}

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Backslash,
    Left,
    Right,
    Up,
    Down,
    C,
    K,
    M,
    F1,
    F12,
}
