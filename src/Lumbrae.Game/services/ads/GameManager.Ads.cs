namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed partial class GameManager
{
    public void initAdsManager() { }

    public IEnumerator<Wait> FrontInterstitial()
    {
        yield break;
    }
}
