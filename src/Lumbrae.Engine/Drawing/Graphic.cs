namespace Lumbrae.Engine;

/// <summary>The part of a graphic that <see cref="Graphic.FillAmount"/> reveals.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>A sector, clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;
    public FillMethod FillMethod
    {
        get;
        set => Change(ref field, value);
    }
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Stops the pointer for as long as the graphic is enabled, however clear it is.</summary>
    public bool BlocksPointer { get; init; }

    /// <summary>Rises with every change of the look, so the renderer knows what to draw again.</summary>
    internal int Version { get; private set; }

    /// <summary>How the graphic appears in the window now; kept by <see cref="DamageTracker"/>.</summary>
    internal DrawItem Shown;
    internal long ShownInPass;
    internal Layer ShownLayer;

    /// <summary>Hides everything behind its rectangle, which then need not be drawn.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>
    /// Whether, drawn upright, its pixels come out the same wherever a clip cuts it. Skia smooths the edges of a curve
    /// or of a turned shape otherwise when a clip cuts them.
    /// </summary>
    internal virtual bool IsCutExactly => false;

    internal virtual bool IsVisible => Color.A > 0 && FillAmount > 0;

    /// <summary>All that drawing may touch, in the node's coordinates.</summary>
    internal virtual Rect Extent(Rect rect) => rect;

    internal abstract void Draw(Painter painter);

    private protected override void MarkChanged(bool resizes = false)
    {
        Version++;
        base.MarkChanged(resizes);
    }
}
