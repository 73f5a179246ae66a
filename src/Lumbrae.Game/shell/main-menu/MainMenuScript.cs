namespace Lumbrae.Game.Shell;

/// <summary>Puts the main menu's daily-spin button level with a neighbour.</summary>
public sealed class MainMenuScript(Node dailySpin, Node neighbour) : Component
{
    protected override void OnStart() => dailySpin.Position = dailySpin.Position with { Y = neighbour.Position.Y };
}
