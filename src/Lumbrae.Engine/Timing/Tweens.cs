/*
 * Starts tweens on a node's or graphic's properties and hands them to the app's scheduler. Every
 * helper ends in Animate, which wraps the setter in an interpolation between two numbers; vectors
 * and colours run a progress from 0 to 1 and interpolate inside the setter. The property name is
 * the key by which the scheduler stops an earlier tween on the same node. Start values are read
 * when the helper is called, not at the first step.
 */
namespace Lumbrae.Engine;

/// <summary>One-line animations. A new tween of a property replaces the running one. The default ease is out-quad.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this IElement element, float scale, float seconds, Easing? ease = null) =>
        element.Node.Vector(
            nameof(Node.Scale),
            element.Node.Scale,
            new(scale),
            seconds,
            ease,
            static (node, value) => node.Scale = value
        );

    /// <summary>
    /// A new move starts from wherever the replaced one had got to, so the node does not jump.
    /// </summary>
    public static Tween MoveTo(this IElement element, Vector2 position, float seconds, Easing? ease = null) =>
        element.Node.Vector(
            nameof(Node.Position),
            element.Node.Position,
            position,
            seconds,
            ease,
            static (node, value) => node.Position = value
        );

    public static Tween ResizeTo(this IElement element, Vector2 sizeDelta, float seconds, Easing? ease = null) =>
        element.Node.Vector(
            nameof(Node.SizeDelta),
            element.Node.SizeDelta,
            sizeDelta,
            seconds,
            ease,
            static (node, value) => node.SizeDelta = value
        );

    /// <summary>
    /// Degrees are interpolated as a plain number, not by the shortest turn: from 350 to 10 the
    /// halfway value is 180.
    /// </summary>
    public static Tween RotateTo(this IElement element, float degrees, float seconds, Easing? ease = null) =>
        element.Animate(
            element.Node.Rotation,
            degrees,
            seconds,
            value => element.Node.Rotation = value,
            ease,
            nameof(Node.Rotation)
        );

    /// <summary>Fades a whole subtree.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds, Easing? ease = null) =>
        node.Animate(node.Alpha, alpha, seconds, value => node.Alpha = value, ease, nameof(Node.Alpha));

    /// <summary>Fades one graphic's colour.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds, Easing? ease = null) =>
        graphic.Animate(
            graphic.Color.A,
            alpha,
            seconds,
            value => graphic.Color = graphic.Color.WithAlpha(value),
            ease,
            nameof(Graphic.Color)
        );

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Easing? ease = null)
    {
        // Taken once, because each step overwrites the graphic's colour; reading it in the setter
        // would blend from an already blended value. The tween shares its property name with the
        // graphic's FadeTo, so either replaces the other.
        var from = graphic.Color;
        return graphic.Animate(
            0,
            1,
            seconds,
            k => graphic.Color = Color.Lerp(from, color, k),
            ease,
            nameof(Graphic.Color)
        );
    }

    /// <summary>Animates any number. Name the <paramref name="property"/> to have a later tween of it replace this one.</summary>
    public static Tween Animate(
        this IElement element,
        float from,
        float to,
        float seconds,
        Action<float> set,
        Easing? ease = null,
        string? property = null
    ) => App.Current.Scheduler.Add(new Tween(element.Node, property, seconds, ease, k => set(float.Lerp(from, to, k))));

    /// <summary>
    /// With no property given, this stops all the node's tweens. Values stay where they are and the
    /// Then actions do not run.
    /// </summary>
    public static void StopTweens(this IElement element) => App.Current.Scheduler.StopTweens(element.Node);

    /// <summary>
    /// The setter gets the node as an argument, so callers can pass static lambdas that capture
    /// nothing.
    /// </summary>
    private static Tween Vector(
        this Node node,
        string property,
        Vector2 from,
        Vector2 to,
        float seconds,
        Easing? ease,
        Action<Node, Vector2> set
    ) => node.Animate(0, 1, seconds, k => set(node, Vector2.Lerp(from, to, k)), ease, property);
}
