namespace Lumbrae.Game.Style;

/// <summary>The house style's pieces. Sizes are in canvas units.</summary>
public static partial class Ui
{
    public const float HeaderHeight = 200;

    /// <summary>The strip at the bottom that the banner may cover on any screen.</summary>
    public const float BannerHeight = 175;
    public const float CardRadius = 56;

    public static readonly Vector2 CanvasSize = new(1242, 2208);

    /// <summary>A node that covers the screen and is measured in canvas units.</summary>
    public static Canvas Canvas(string name) => new Canvas(CanvasSize).Named(name);

    /// <summary>An empty node as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<IElement> children) =>
        new Node(name).Fill().Holding(children);

    /// <summary>Lays the element's content out from the right in Arabic. Every window does so by itself.</summary>
    public static T InReadingOrder<T>(this T element)
        where T : IElement => element.With(new ReadingOrder());

    /// <summary>A paper card with a soft shadow. It stops the pointer.</summary>
    public static Box Card(Color? color = null, float radius = CardRadius) =>
        new Box
        {
            Color = color ?? Palette.Paper,
            Radius = radius,
            Shadow = new(Palette.Shade.WithAlpha(0.28f), Drop: 12, Blur: 10),
        }.Named("Card");

    /// <summary>A sunken area on a card.</summary>
    public static Box Well(float radius = 36) => new Box { Color = Palette.Well, Radius = radius }.Named("Well");

    /// <summary>A dark pill for white text over a picture.</summary>
    public static Box Plate() => new Box { Color = Palette.Plate, Radius = Box.Round }.Named("Plate");

    /// <summary>Darkens its parent's whole area, and stops the pointer while it is enabled.</summary>
    public static Box Shade(float alpha) =>
        new Box { Color = Palette.Shade.WithAlpha(alpha), BlocksPointer = true }
            .Named("Shade")
            .Fill();

    public static Image Icon(string name, float size, Color? tint = null) =>
        new Image { Sprite = Icons.Get(name), Color = tint ?? Color.White }
            .Named(name + " icon")
            .Sized(size);

    /// <summary>A picture that fills its parent, cropped to fit.</summary>
    public static Image Backdrop(Sprite? sprite = null) =>
        new Image
        {
            Sprite = sprite,
            Fit = ImageFit.Cover,
            Opaque = true,
            BlocksPointer = true,
        }
            .Named("Background")
            .Fill();

    /// <summary>A red count for the upper right of a disc. Its first child is the label.</summary>
    public static Box Badge(out Label count) =>
        new Box { Color = Palette.Alert, Radius = Box.Round }
            .Named("Badge")
            .Sized(68)
            .At(Anchor.TopRight, -16, -16)
            .Holding(count = Text("", 42, Color.White).Inset(6));

    /// <summary>A coin and an amount on a dark pill.</summary>
    public static Node PriceTag(float height, out Label amount) =>
        new Box { Color = Palette.Ink, Radius = Box.Round }
            .Named("Price")
            .Sized(2.65f * height, height)
            .Holding(
                Icon("coin", 0.8f * height).At(Anchor.Left, 0.52f * height),
                amount = Text("", 0.65f * height, Color.White).Fill(left: 0.95f * height, right: 0.22f * height)
            )
            .Node;

    /// <summary>A track with a fill whose width the caller drives, by its anchors or its size.</summary>
    public static Box Bar(out Box fill, Color? color = null) =>
        new Box { Color = Palette.Well.Darker(0.06f), Radius = Box.Round }
            .Named("Bar")
            .Holding(
                fill = new Box { Color = color ?? Palette.Go, Radius = Box.Round }
                    .Named("Fill")
                    .Fill()
            );

    /// <summary>Children side by side at their own sizes, centred.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<IElement> children) =>
        new StackLayout(Axis.Horizontal) { Spacing = spacing }
            .Named("Row")
            .Holding(children);

    /// <summary>Children one under the other at their own sizes, centred.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<IElement> children) =>
        new StackLayout(Axis.Vertical) { Spacing = spacing }
            .Named("Column")
            .Holding(children);

    /// <summary>Scrolls content up and down. The content spans the view's width and should fit its own height.</summary>
    public static ScrollView Scroll(IElement content) =>
        new ScrollView { Content = content.Node }.Holding(content.AcrossTop(content.Node.SizeDelta.Y));

    public static TextField Field(string placeholderKey = "")
    {
        var caret = new Box { Color = Palette.Title, Radius = Box.Round }.Sized(5, 56);
        var typed = Body("").Aligned(Anchor.Left).Fill(left: 40, right: 40).Holding(caret);
        var placeholder = Body("", color: Palette.Muted)
            .Keyed(placeholderKey)
            .Aligned(Anchor.Left)
            .Fill(left: 52, right: 40);
        typed.Wraps = false;
        return new TextField(typed, caret.Node, placeholder.Node)
            .Holding(Well(Box.Round).Fill(), placeholder, typed)
            .Sized(800, 110);
    }
}
