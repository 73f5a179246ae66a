namespace Lumbrae.Game.Style;

/// <summary>Brightens a control under the pointer, sinks it when pressed and greys it out when disabled.</summary>
public sealed class ButtonLook(Box face, Box? lip) : Component
{
    public const float Lip = 12;

    private readonly Vector2 rest = face.Node.Position;

    /// <summary>The part that moves; content goes on it.</summary>
    public Box Face => face;

    public Color Color
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = face.Color;

    /// <summary>False for a cell whose colour already says that it is locked.</summary>
    public bool GreysOut
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = true;

    protected override void OnCreate()
    {
        Node.Get<Control>()!.StateChanged += _ => Show();
        Show();
    }

    private void Show()
    {
        var state = Node.Get<Control>()!.State;
        var color = state == ControlState.Disabled && GreysOut ? Palette.Disabled.WithAlpha(Color.A) : Color;
        face.Color = state == ControlState.Hovered ? color.Lighter(0.14f) : color;
        face.Node.Position = rest - new Vector2(0, state == ControlState.Pressed ? Lip * 0.7f : 0);
        lip?.Color = Color.Lerp(color, Palette.Ink.WithAlpha(color.A), 0.3f);
    }
}
