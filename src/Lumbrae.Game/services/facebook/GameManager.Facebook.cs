namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed partial class GameManager
{
    public void StartFacebook() { }
}
