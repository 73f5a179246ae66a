namespace Lumbrae.Game.Puzzle;

/// <summary>Writes a letter into its node's label when it starts.</summary>
public sealed class PuzzleIconLetter : Component
{
    public string letter = "";

    protected override void OnStart() => Node.Get<Label>()!.Text = letter;
}
