namespace Lumbrae.Game.Services;

// PLACEHOLDER
public static class FBEventManager
{
    public static void evSetThemeButtonClicked() { }

    public static void evSetInfoButtonClicked() { }

    public static void evSetNotification() { }

    public static void evSetSpecialThemeBought(int index, string language) { }
}
