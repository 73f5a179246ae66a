namespace Lumbrae.Game.Shell;

/// <summary>The look of a two-state switch. Its pairs are in the order on, off.</summary>
public sealed class ComboBox : Component
{
    public const float Travel = 100;

    public Box comboBox = null!;
    public Image comboSwitch = null!;
    public Sprite comboSwitchOn = null!;
    public Sprite comboSwitchOff = null!;
    public Label[] switchText = [];
    public Color[] comboBg = [];

    /// <param name="state">1 for on and 0 for off; anything else changes nothing.</param>
    public void Switch(int state)
    {
        if (state is not (0 or 1))
            return;
        var on = state == 1;
        comboSwitch.MoveTo(comboSwitch.Node.Position with { X = on ? 0 : -Travel }, 0.3f);
        comboSwitch.Sprite = on ? comboSwitchOn : comboSwitchOff;
        (switchText[0].Node.Active, switchText[1].Node.Active) = (on, !on);
        comboBox.Color = comboBg[on ? 0 : 1];
    }
}
