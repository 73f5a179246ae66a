namespace Lumbrae.Game.Shell;

/// <summary>A bar of ten steps, revealed by a mask.</summary>
public sealed class ExperienceBarItem : Component
{
    public Node mask = null!;

    public int Experience
    {
        get;
        set
        {
            field = value;
            this.Scaled(GameManager.instance.aspectRatioModifier * 0.5f);
            mask.SizeDelta = new(Node.Width / 10 * value, 100);
        }
    }
}
