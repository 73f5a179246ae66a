namespace Lumbrae.Engine;

/// <summary>Makes its node cover the screen, measured in units of a reference size instead of pixels.</summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    private bool isOnStage;

    public Vector2 ReferenceSize => referenceSize;

    /// <summary>0 makes the width match the reference, 1 the height; between them lies a blend.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (isOnStage)
                Fit();
        }
    } = 1;

    public float PixelsPerUnit
    {
        get
        {
            var ratio = Screen.Size / referenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    protected override void OnCreate()
    {
        isOnStage = true;
        Fit();
    }

    private void Fit() => Node.At(Anchor.Center).Scaled(PixelsPerUnit).SizeDelta = Screen.Size / PixelsPerUnit;
}
