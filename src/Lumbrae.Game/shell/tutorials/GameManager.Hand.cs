namespace Lumbrae.Game.Shell;

// The tutorials' pointing hand.
public sealed partial class GameManager
{
    private const float SwingSeconds = 0.75f;

    public Image hand = null!;
    public Tutorial0 tutorial0GO = null!;

    /// <summary>Marks a tutorial as running; index 0 also shows the first-run one.</summary>
    public IEnumerator<Wait> ShowHandIcon(int index)
    {
        IsTutorialActive = true;
        if (index == 0)
        {
            tutorial0GO.Node.Active = tutorial0GO.playButton.Node.Active = true;
            tutorial0GO.playButton.Node.Position = playButton.Node.Position;
        }
        yield return Wait.Frame;
    }

    /// <summary>Swings the hand between two points until its tweens are stopped.</summary>
    /// <param name="rot">Degrees, counter-clockwise.</param>
    public void StartHandAnim1(float rot, Vector2 pos1, Vector2 pos2)
    {
        (hand.Node.Rotation, hand.Node.Position) = (rot, pos1);
        hand.MoveTo(pos2, SwingSeconds, Ease.InSine).Then(() => StartHandAnim2(rot, pos1, pos2));
    }

    public void StartHandAnim2(float rot, Vector2 pos1, Vector2 pos2) =>
        hand.MoveTo(pos1, SwingSeconds, Ease.OutSine).Then(() => StartHandAnim1(rot, pos1, pos2));

    public void StartHandAnimAppear(Vector2 pos, float time, float scale)
    {
        hand.Rotated(0).Scaled(scale);
        (hand.Node.Active, hand.Node.Position, hand.Color) = (true, pos, Color.White.WithAlpha(0));
        hand.ScaleTo(1, time, Ease.Linear);
        hand.FadeTo(1, time, Ease.Linear);
    }

    public void StartHandAnimDisappear(float time, float scale)
    {
        hand.ScaleTo(scale, time, Ease.Linear);
        hand.FadeTo(0, time, Ease.Linear).Then(HideHand);
    }

    public void HideHand()
    {
        hand.StopTweens();
        hand.Rotated(0).Scaled(1).Inactive().Color = Color.White;
    }

    /// <summary>Brings the hand in, to tap at a point of the element.</summary>
    /// <param name="rot">0 comes from below, and 90 from the right.</param>
    public void PointAt(IElement target, Vector2 offset, float rot)
    {
        var tip = hand.Node.Parent!.ToLocal(target.Node.ScreenPosition) + offset;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rot));
        var away = tip + 66 * new Vector2(sin, -cos);
        StartHandAnimAppear(away, time: 0.3f, scale: 1.4f);
        StartHandAnim1(rot, away, tip);
    }
}
