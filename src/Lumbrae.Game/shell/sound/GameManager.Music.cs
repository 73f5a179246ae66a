/*
 * Unmutes the music source half a second after the routine starts.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    public IEnumerator<Wait> PlayBGMCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        sfx.setMus(true);
    }
}
