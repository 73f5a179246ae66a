namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class MenuPanel : Component
{
    public static MenuPanel instance = new();

    public void ShowMenuPanel() { }

    public void HideMenuPanel() { }

    public void FBLoginButtonClicked() { }

    public void SpinWheelButtonClicked() { }
}
