namespace Lumbrae.Game;

/// <summary>The way into the game, for a host whose app is running.</summary>
public static class LumbraeGame
{
    public static void Launch(GameSettings settings, OutsideServices services, bool skipsSplash = false)
    {
        Preferences.Expect(GameManager.StoredShape());
        GameSettings.Current = settings;
        OutsideServices.Current = services;
        // The splash scene logs too, before there is a game manager to turn the log on.
        Log.Enabled = settings.Debug;
        App.Current.Stage.Show(skipsSplash ? GameScene.Scene : SplashScene.Scene);
    }
}
