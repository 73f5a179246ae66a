namespace Lumbrae.Game.Shell;

/// <summary>One wedge of the wheel.</summary>
public sealed class WheelPart : Component
{
    /// <summary>The amount of the slot's prize, whatever its kind.</summary>
    public int hintValue;
    public Box wedge = null!;
    public Image icon = null!;
    public Label valueText = null!;
}
