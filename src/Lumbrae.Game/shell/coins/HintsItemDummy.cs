namespace Lumbrae.Game.Shell;

/// <summary>The reward screen's copy of the coin badge. It keeps the balance from before the credit.</summary>
public sealed class HintsItemDummy() : CoinCounter(height: 102)
{
    private string dummyCoins = "";

    protected override void OnEnable() => Show(dummyCoins = $"{User.coins}");

    protected override void OnFrame()
    {
        if (autoUpdate && txt_hints.Text != dummyCoins)
            Show(dummyCoins);
    }
}
