/*
 * Builds the parts of a two-state switch and hands them to a ComboBox, laid out in the off state
 * until its Switch method is called. Texts and colours go in as on, then off, the order in which
 * Switch indexes them.
 */
namespace Lumbrae.Game.Shell;

public static class ComboBoxView
{
    private const float Height = 92;

    /// <summary>A switch that shows off, with the name of its state to its left.</summary>
    public static ComboBox Build()
    {
        var combo = new ComboBox
        {
            comboBox = new Box { Color = Palette.Muted, Radius = Box.Round },
            comboBg = [Palette.Go, Palette.Muted],
            comboSwitch = Ui.Icon("knob-off", Height - 12).At(-ComboBox.Travel, 0),
            comboSwitchOn = Icons.Get("knob-on"),
            comboSwitchOff = Icons.Get("knob-off"),
            switchText = [StateName("ON", Palette.Go.Darker(0.15f)).Inactive(), StateName("OFF", Palette.Muted)],
        };
        // This node marks the knob's place for on. The knob sits in it at x 0 for on and -100 for
        // off, the same offsets that Switch moves it to.
        var knobRest = new Node("Knob").At(Anchor.Right, x: -Height / 2).Holding(combo.comboSwitch);
        return combo
            .Sized(Height + ComboBox.Travel, Height)
            .Holding(combo.comboBox.Fill())
            .Holding(combo.switchText)
            .Holding(knobRest);
    }

    private static Label StateName(string key, Color color) =>
        Ui.Caption(key, 36, color).Aligned(Anchor.Right).Sized(160, Height).Pinned(Anchor.Left, x: -178);
}
