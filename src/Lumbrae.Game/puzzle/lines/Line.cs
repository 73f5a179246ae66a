namespace Lumbrae.Game.Puzzle;

/// <summary>Colours and animates a pill. A fully rounded box keeps its ends round at any aspect ratio by itself.</summary>
public sealed class Line : Component
{
    public Graphic img => field ??= Node.Get<Graphic>()!;

    public Color color
    {
        get => img.Color;
        set => img.Color = value;
    }

    public float alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    public static float smooth(float k) => Twe.smoothStep(k);

    public void anim(float targetScale, float targetAlpha, float dur, Action? endFn)
    {
        var (startScale, startAlpha) = (Node.Scale, alpha);
        StartRoutine(Util.coruLoop(Step, endFn, dur));

        void Step(float k)
        {
            Node.Scale = Vector2.Lerp(startScale, new(targetScale), smooth(k));
            alpha = float.Lerp(startAlpha, targetAlpha, smooth(k));
        }
    }
}
