namespace Lumbrae.Game.Style;

/// <summary>The sort orders of the game scene, back to front. Within one order, tree order decides.</summary>
public static class Layers
{
    /// <summary>Behind the background, which is how the board is put away.</summary>
    public const int HiddenBoard = -2;

    /// <summary>The background, the weather and the menus.</summary>
    public const int Menus = 0;

    /// <summary>The board and, after it, the header.</summary>
    public const int Board = 1;
    public const int Themes = 2;

    /// <summary>A pro place's weather, over the theme panel while the place is offered.</summary>
    public const int WeatherPreview = 3;

    /// <summary>The offer and the postcard of the theme panel: dialogs, and so in front of the weather.</summary>
    public const int ThemeDialogs = 4;
    public const int LevelComplete = 10;
    public const int WeatherOverLevelComplete = 11;
    public const int Confetti = 12;
    public const int SideMenu = 20;
    public const int Blur = 30;
    public const int WindowShade = 31;

    /// <summary>The first open window; each further one lies one higher.</summary>
    public const int Window = 40;
    public const int TutorialShade = 90;
    public const int TutorialHighlight = 100;
    public const int CoinReward = 150;
    public const int Dialog = 200;
    public const int Busy = 300;
    public const int Splash = 400;

    /// <summary>
    /// Notices that wait for no screen to close, and stop no pointer. They share the overlay's order and come after it,
    /// so that they lie over a banner but under an ad that fills the screen.
    /// </summary>
    public const int Notice = Stage.OverlayOrder;
    public const int Developer = 900;
}
