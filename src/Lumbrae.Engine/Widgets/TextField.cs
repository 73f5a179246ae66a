/*
 * Edits the label's own text, which is the only store of the value. Typed characters and Backspace
 * go through the Text setter, which raises Changed. Show derives the placeholder and the caret
 * from the text and Input.Focus, so it has to run after either changes.
 */
namespace Lumbrae.Engine;

/// <summary>One line of typed text. A click gives it the keyboard, and Enter or Escape takes it away.</summary>
/// <param name="caret">A child of the label, which is aligned left.</param>
public sealed class TextField(Label label, Node caret, Node? placeholder = null) : Control, IKeyHandler
{
    public event Action<string>? Changed;

    public int MaxLength { get; init; } = 24;

    public string Text
    {
        get => label.Text;
        set
        {
            if (value == label.Text)
                return;
            label.Text = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public bool OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Blur();
        else if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        return true;
    }

    /// <summary>
    /// Characters are filtered before they are counted, so dropped ones use up no length: with
    /// MaxLength 3, "ab" followed by a tab and "cd" gives "abc".
    /// </summary>
    public void OnText(string text) =>
        Text = string.Concat(
            (Text + text).Where(typed => !char.IsControl(typed) && !char.IsSurrogate(typed)).Take(MaxLength)
        );

    protected override void OnCreate() => Show();

    protected override void OnPress(Vector2 point)
    {
        // Control has made this field Input.Selected before it calls OnPress; otherwise OnFrame
        // would blur the field again.
        Input.Focus = this;
        Show();
    }

    protected internal override void OnFrame()
    {
        if (caret.Active && Input.Selected != this)
            Blur();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Blur()
    {
        // Another field may hold the focus by now, and it must keep it.
        if (Input.Focus == this)
            Input.Focus = null;
        Show();
    }

    private void Show()
    {
        placeholder?.Active = Text.Length == 0;
        caret.At(Anchor.Left, label.TextSize.X + caret.Width).Active = Input.Focus == this;
    }
}
