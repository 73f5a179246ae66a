namespace Lumbrae.Game.Shell;

/// <summary>Shrinks away and springs back, for ever.</summary>
public sealed class LeafObject : Component
{
    protected override void OnStart() => ShrinkLeaf();

    private void ShrinkLeaf() => this.ScaleTo(0, 1).Then(GrowLeaf);

    private void GrowLeaf() => this.ScaleTo(1, 1, Ease.OutBack).Then(ShrinkLeaf);
}
