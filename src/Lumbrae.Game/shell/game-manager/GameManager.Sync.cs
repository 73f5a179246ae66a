namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed partial class GameManager
{
    public void Sync() { }

    public IEnumerator<Wait> SendUserData()
    {
        yield break;
    }
}
