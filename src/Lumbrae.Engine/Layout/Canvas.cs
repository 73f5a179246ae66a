namespace Lumbrae.Engine;

/// <summary>Makes its node cover the screen, measured in units of a reference size instead of pixels.</summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    public Vector2 ReferenceSize => referenceSize;

    /// <summary>0 makes the width match the reference, 1 the height; between them lies a blend.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (Node.Stage is not null)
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

    protected override void OnCreate() => Fit();

    private void Fit() => Node.At(Anchor.Center).Scaled(PixelsPerUnit).SizeDelta = Screen.Size / PixelsPerUnit;
}
