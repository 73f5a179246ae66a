namespace Lumbrae.Engine;

/// <summary>A value from 0 to <see cref="Max"/>, shown by the width of a child. Not interactable, it is a progress bar.</summary>
public sealed class Slider(Node fill) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Max
    {
        get;
        set
        {
            field = MathF.Max(0, value);
            Value = MathF.Min(Value, field);
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, 0, Max);
            Show();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    public void OnDrag(Vector2 point)
    {
        if (AcceptsInput)
            Value = Max * (Node.ToLocal(point).X - Node.Rect.X) / Node.Width;
    }

    protected override void OnCreate() => Show();

    protected override void OnPress(Vector2 point) => OnDrag(point);

    private void Show() => fill.AnchorMax = new(Max > 0 ? Value / Max : 0, 1);
}
