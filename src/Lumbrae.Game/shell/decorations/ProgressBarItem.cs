namespace Lumbrae.Game.Shell;

/// <summary>A bar that fills tick by tick, by widening the mask that reveals it.</summary>
public sealed class ProgressBarItem : Component
{
    public Node mask = null!;
    public float tickSize;
    public float tickHeight;

    public int TickIndex
    {
        get;
        set
        {
            field = value;
            var size = new Vector2(tickSize * value, tickHeight);
            if (value != 0)
            {
                mask.ResizeTo(size, 1);
                return;
            }
            mask.StopTweens();
            mask.SizeDelta = size;
        }
    }
}
