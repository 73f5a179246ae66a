namespace Lumbrae.Game.Shell;

/// <summary>The slow breathing of the glow behind a reward.</summary>
public sealed class CoinBGScript : Component
{
    protected override void OnStart() => Swell();

    private void Swell() => this.ScaleTo(1, 2, Ease.InOutSine).Then(Ebb);

    private void Ebb() => this.ScaleTo(0.8f, 2, Ease.InOutSine).Then(Swell);
}
