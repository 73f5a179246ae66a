namespace Lumbrae.Game.Scenes;

/// <summary>The first scene. It holds little, so that the first picture comes quickly, and reads pictures and music ahead.</summary>
public static class SplashScene
{
    public static Scene Scene =>
        new("Splash", () => Ui.Canvas("Canvas").Holding(SplashView.Build(new(GameAfter))).Node);

    private static Scene GameAfter(SplashScreen splash) =>
        GameScene.Scene with
        {
            Build = () => GameScene.Scene.Build().Holding(Ui.Canvas("Splash").Holding(SplashView.FadeOut(splash))),
            Sprites = () =>
                [
                    .. Assets.Sprites("Icons"),
                    .. Backgrounds.Pro.Concat(Backgrounds.Free).Select(place => place.Picture),
                ],
            Sounds = Sfx.Music(),
        };
}
