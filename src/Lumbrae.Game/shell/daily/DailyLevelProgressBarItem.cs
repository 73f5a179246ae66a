namespace Lumbrae.Game.Shell;

/// <summary>The bar of a calendar cell. It is drawn for one width of cell, and scaled to the actual one.</summary>
public sealed class DailyLevelProgressBarItem : Component
{
    public const int Steps = 10;

    private const float DesignWidth = 530;

    public DailyLevelItem dailyLevelItem = null!;
    public Node mask = null!;

    /// <summary>The tenths of the day that are done.</summary>
    public int Puzzle
    {
        get;
        set
        {
            field = value;
            var scale = dailyLevelItem.Node.Width / DesignWidth;
            this.Scaled(scale);
            mask.SizeDelta = new(Node.Width / Steps * value, 100);
            dailyLevelItem.checkIcon.Scaled(scale);
        }
    }
}
