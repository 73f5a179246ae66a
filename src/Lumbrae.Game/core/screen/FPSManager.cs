namespace Lumbrae.Game.Core;

/// <summary>Turns vertical sync off, so that the game's own frame rate holds.</summary>
public sealed partial class FPSManager : Component
{
    public static FPSManager instance = null!;

    private Camera cam = null!;

    protected override void OnCreate()
    {
        instance = this;
        App.Current.VerticalSync = false;
        GameManager.instance.mainCam = cam = Camera.Main;
    }
}
