namespace Lumbrae.Game.Services;

// PLACEHOLDER
public sealed partial class GameManager
{
    public void ScreenShoot() { }
}
