namespace Lumbrae.Game.Puzzle;

/// <summary>Sizes a backing plate to the grid of a category's puzzles.</summary>
public sealed class PuzzleScreenControl : Component
{
    private static readonly Vector2 CellsCovered = new(4.2f, 3.3f);

    public Node puzzleScreenBackground = null!;

    public void ScreenControl()
    {
        var grid = GameManager.instance.puzzleGrid;
        puzzleScreenBackground.Size = CellsCovered * (grid.CellSize + grid.Spacing);
    }

    protected override void OnStart() => ScreenControl();
}
