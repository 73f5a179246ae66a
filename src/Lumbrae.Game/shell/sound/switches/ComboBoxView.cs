namespace Lumbrae.Game.Shell;

public static class ComboBoxView
{
    private const float Height = 92;

    /// <summary>A switch that shows off.</summary>
    public static ComboBox Build()
    {
        var combo = new ComboBox
        {
            comboBox = new Box { Color = Palette.Muted, Radius = Box.Round },
            comboBg = [Palette.Go, Palette.Muted],
            comboSwitch = Ui.Icon("knob-off", Height - 12).At(-ComboBox.Travel, 0),
            comboSwitchOn = Icons.Get("knob-on"),
            comboSwitchOff = Icons.Get("knob-off"),
            switchText =
            [
                Ui.Caption("ON", 36, Color.White).Fill(left: 12, right: Height - 6).Inactive(),
                Ui.Caption("OFF", 36, Color.White).Fill(left: Height - 6, right: 12),
            ],
        };
        var knobRest = new Node("Knob").At(Anchor.Right, x: -Height / 2).Holding(combo.comboSwitch);
        return combo
            .Sized(Height + ComboBox.Travel, Height)
            .Holding(combo.comboBox.Fill())
            .Holding(combo.switchText)
            .Holding(knobRest);
    }
}
