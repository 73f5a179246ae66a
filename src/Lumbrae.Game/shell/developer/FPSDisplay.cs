namespace Lumbrae.Game.Shell;

/// <summary>Shows the frame time at the top left. It belongs outside any canvas, since it is sized in screen pixels.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    private readonly Label label = new()
    {
        Font = Fonts.Body,
        Color = Color.Red,
        Alignment = Anchor.TopLeft,
    };

    protected override void OnCreate()
    {
        label.FontSize = 2 * Screen.Height / 100;
        this.AcrossTop(label.FontSize).With(label);
    }

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
