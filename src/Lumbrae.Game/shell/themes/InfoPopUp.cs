namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class InfoPopUp : Component
{
    public static InfoPopUp instance = new();

    public void ClickInfoButton() { }
}
