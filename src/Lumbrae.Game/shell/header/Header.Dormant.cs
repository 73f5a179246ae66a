namespace Lumbrae.Game.Shell;

// Operations that nothing calls at present.
public sealed partial class Header
{
    /// <summary>Levels of the main road pay no coins of their own.</summary>
    public void AwardLevelCoins() { }

    public IEnumerator<Wait> ShowDailyPuzzleButton()
    {
        yield return Wait.Seconds(1.25f);
    }
}
