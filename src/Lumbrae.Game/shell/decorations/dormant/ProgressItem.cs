using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>A round dial, made of two half-discs that turn, with the share of puzzles solved in per cent.</summary>
public sealed class ProgressItem : Component
{
    public Image timerTop = null!;
    public Image timerBottom = null!;
    public Label txt_progress = null!;
    public int puzzleCount = 1400;

    private float lastProgress = -1;

    /// <summary>The puzzles solved; the dial runs up to it.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            this.Animate(
                lastProgress,
                value,
                1.5f,
                shown => setProgress(lastProgress = shown),
                property: nameof(Progress)
            );
        }
    }

    public void Show() => this.Scaled(0).ScaleTo(1, 1, Ease.OutBack);

    public void setProgress(float progress)
    {
        var percent = progress > puzzleCount - 1 ? 100 : (int)(progress / puzzleCount * 100);
        txt_progress.Text = percent.ToString(CultureInfo.InvariantCulture);

        var half = puzzleCount / 2;
        var turned = 90 - 180 * progress / half;
        timerTop.Node.Active = progress >= half;
        timerTop.Node.Rotation = MathF.Min(turned, -90);
        timerBottom.Node.Rotation = MathF.Max(turned, -90);
    }

    protected override void OnStart()
    {
        setProgress(lastProgress);
        Show();
    }
}
