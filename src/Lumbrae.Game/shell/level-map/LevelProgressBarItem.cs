namespace Lumbrae.Game.Shell;

/// <summary>The bar on the map's current cell.</summary>
public sealed class LevelProgressBarItem : Component
{
    public LevelItem levelItem = null!;
    public Node mask = null!;

    /// <summary>The puzzles done, of ten.</summary>
    public int Puzzle
    {
        get;
        set
        {
            field = value;
            Node.Scale = levelItem.checkIcon.Node.Scale = new(GameManager.instance.aspectRatioModifier);
            mask.SizeDelta = new(Node.Width / Progress.LevelsPerCategory * value, 100);
        }
    }
}
