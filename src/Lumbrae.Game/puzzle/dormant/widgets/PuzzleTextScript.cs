namespace Lumbrae.Game.Puzzle;

/// <summary>A plate that widens with the length of its caption.</summary>
public sealed class PuzzleTextScript : Component
{
    public static PuzzleTextScript? instance;

    public Label txt_hints = null!;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Node.Size = new(17 * txt_hints.Text.Length + 300, 120);
}
