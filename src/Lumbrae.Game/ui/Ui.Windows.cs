namespace Lumbrae.Game.Style;

public static partial class Ui
{
    /// <summary>How far below a window's top edge its content may begin.</summary>
    public const float WindowTop = 110;

    /// <summary>
    /// A closed window: a card at scale 0 with a title pill and a close button, to be opened by
    /// <see cref="WindowMotion"/>. While it is open, nothing behind it can be pressed.
    /// </summary>
    public static Node Window(
        string titleKey,
        float width,
        float height,
        Action? close,
        params IEnumerable<IElement> content
    ) => Panel(titleKey, width, height, close, content).Scaled(0).Sorted(Layers.Window);

    /// <summary>A window's card, title and close button, for one that comes and goes in its own way.</summary>
    public static Node Panel(
        string titleKey,
        float width,
        float height,
        Action? close,
        params IEnumerable<IElement> content
    ) =>
        new Node("Window")
            .Sized(width, height)
            .At(0, 30)
            .InReadingOrder()
            .Holding(
                new Node("Outside").Sized(2 * CanvasSize.Y).Blocking(),
                Card().Fill(),
                TitlePill(titleKey, MathF.Min(720, width - 280)).At(Anchor.Top)
            )
            .Holding(content)
            .Holding(CloseButton(close).At(Anchor.TopRight, -34, -34));

    /// <summary>The violet title; an empty key leaves the text to the caller.</summary>
    public static Node TitlePill(string key, float width = 720, Color? color = null)
    {
        var face = color ?? Palette.Title;
        return new Box
        {
            Color = face,
            Radius = Box.Round,
            Shadow = new(Color.Lerp(face, Palette.Ink, 0.3f), ButtonLook.Lip),
        }
            .Named("Title")
            .Sized(width, 136)
            .Holding(Gloss(), Caption(key, 64).Lit().Fill(left: 48, right: 48))
            .Node;
    }
}
