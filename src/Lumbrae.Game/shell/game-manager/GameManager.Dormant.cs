/*
 * Small helpers for day counts, resetting progress, and timed changes to input and music.
 */
namespace Lumbrae.Game.Shell;

// Operations that nothing calls at present.
public sealed partial class GameManager
{
    public int ConvertEpochToDays(int epoch) => epoch / Day;

    /// <summary>
    /// As an iterator, it does nothing until it is stepped; input returns only when it is resumed
    /// after the wait.
    /// </summary>
    public IEnumerator<Wait> DisableUserInteraction(float time)
    {
        userInteractionEnabled = false;
        yield return Wait.Seconds(time);
        userInteractionEnabled = true;
    }

    public void ResetProgress(int puzzle)
    {
        Preferences.SetInt(User.ProgressKey(Localization.LanguageCode), puzzle);
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    public IEnumerator<Wait> PlayBGMCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        sfx.setMus(true);
    }
}
