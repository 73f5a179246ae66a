/*
 * Publishes the click as an event; a handler passed to the constructor becomes its first
 * subscriber.
 */
namespace Lumbrae.Engine;

public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
