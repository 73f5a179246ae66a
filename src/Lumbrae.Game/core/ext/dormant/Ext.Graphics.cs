namespace Lumbrae.Game.Core;

/// <summary>The outline that a picture is drawn within.</summary>
public enum SpriteOutline
{
    Rectangle,
    Fitted,
}

/// <summary>A picture with the facts that placing it in the world takes.</summary>
public sealed record PivotedSprite(Sprite Picture, Vector2 Pivot, float PixelsPerUnit, SpriteOutline Outline);

public static partial class Ext
{
    public const string gradientKx = "_Kx";
    public const string gradientKy = "_Ky";
    public const string gradientColor0 = "_Color0";
    public const string gradientColor1 = "_Color1";
    public const string wGradientColor00 = "_Color00";
    public const string wGradientColor01 = "_Color01";
    public const string wGradientColor10 = "_Color10";
    public const string wGradientColor11 = "_Color11";

    public static PivotedSprite toSprite(this Sprite tex, float pixelsPerUnit, SpriteOutline smt) =>
        tex.toSprite(Util.half2f, pixelsPerUnit, smt);

    public static PivotedSprite toSprite(this Sprite tex, Vector2 pivot, float pixelsPerUnit, SpriteOutline smt) =>
        tex.toSprite(pivot, tex.Size.X, tex.Size.Y, pixelsPerUnit, smt);

    public static PivotedSprite toSprite(
        this Sprite tex,
        Vector2 pivot,
        float w,
        float h,
        float pixelsPerUnit,
        SpriteOutline smt
    ) => new(tex.Crop(new(0, 0, w, h)), pivot, pixelsPerUnit, smt);

    /// <summary>Fills the box from c0 to c1 along the direction (kx, ky).</summary>
    public static void withGradient(this Box img, Color c0, Color c1, float kx, float ky) =>
        (img.Color, img.Gradient) = (Color.White, new(c0, c1, new(kx, ky)));

    public static void setAlpha(this Graphic img, float a) => img.Color = img.Color.WithAlpha(a);

    /// <summary>The length of the clip that is playing; there must be one.</summary>
    public static float lengthFirst(this Animator animator) => animator.Playing!.Length;

    /// <summary>Restarts the clip that is playing and gives its length; 0 without one.</summary>
    public static float playFirst(this Animator animator)
    {
        if (animator.Playing is not { } clip)
            return 0;
        animator.Play(clip.Name);
        return clip.Length;
    }
}
