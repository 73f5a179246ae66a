namespace Lumbrae.Game.Core;

// W is the world, S the screen, V the viewport, L a node's own space and R its rectangle: W2S is "world to screen".
public static partial class Util
{
    public static Vector2 W2S(Vector2 p, Camera? cam = null) => (cam ?? Camera.Main).WorldToScreen(p);

    public static Vector2 S2W(Vector2 p, Camera? cam = null) => (cam ?? Camera.Main).ScreenToWorld(p);

    public static Vector2 S2V(Vector2 p, Camera? cam = null) => (cam ?? Camera.Main).ScreenToViewport(p);

    public static Vector2 V2S(Vector2 p, Camera? cam = null) => (cam ?? Camera.Main).ViewportToScreen(p);

    public static Vector2 W2V(Vector2 p, Camera? cam = null) => S2V(W2S(p, cam), cam);

    public static Vector2 V2W(Vector2 p, Camera? cam = null) => S2W(V2S(p, cam), cam);

    public static Vector2 L2S(Node r, Vector2 p) => W2S(r.ToScreen(p));

    public static Vector2 L2V(Node r, Vector2 p) => W2V(r.ToScreen(p));

    public static Vector2 S2L(Node r, Vector2 p) => r.ToLocal(S2W(p));

    public static Vector2 V2L(Node r, Vector2 p) => r.ToLocal(V2W(p));

    public static MinMax2 W2S(MinMax2 mm) => new(W2S(mm.min), W2S(mm.max));

    public static MinMax2 W2V(MinMax2 mm) => new(W2V(mm.min), W2V(mm.max));

    public static MinMax2 R2S(Node tr) => W2S(tr.extractWorldBounds());

    public static MinMax2 R2V(Node tr) => W2V(tr.extractWorldBounds());

    /// <summary>The second node lies wholly inside the first on screen.</summary>
    public static bool contains(Node tr0, Node tr1) => R2S(tr0).contains(R2S(tr1));
}
