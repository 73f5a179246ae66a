namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class ThemeScene : Component
{
    public static ThemeScene instance = new();
    public bool proThemeisActive;

    public void ShowPanel() { }

    public void HidePanel() { }

    public void NotificationCount() { }

    public void CreateDictionary() { }
}
