/*
 * Builds one tree that shows shapes, pictures, texts and widgets side by side over a background
 * picture. Build joins the lists of the four cell methods into a grid, whose cells take their
 * order from those lists. Every call makes new elements; only the font and the colours are shared.
 * Card and Kite serve the cell methods, as a backing for labels and as a custom mesh.
 */
namespace Lumbrae.Engine.Tests;

/// <summary>One of everything that the engine can draw, on one screen.</summary>
internal static class Sampler
{
    private static readonly Font Font = new("Nunito_800ExtraBold", "NotoSansArabic_700Bold");
    private static readonly Color Ink = Color.Hex(0x23284F);
    private static readonly Color Gold = Color.Hex(0xFFC233);
    private static readonly Color Green = Color.Hex(0x35B66B);

    /// <summary>
    /// The background comes first so that the cells are drawn over it. The lists give 8 + 8 + 8 + 4
    /// = 28 cells, so seven rows of four: 4 * 230 + 3 * 30 = 1010 wide and 7 * 200 + 6 * 30 = 1580
    /// high. A further row adds 230 to the height.
    /// </summary>
    public static Node Build() =>
        new Node("Sampler")
            .Fill()
            .Holding(
                new Image
                {
                    Sprite = Assets.Sprite("Backgrounds/lake-louise"),
                    Fit = ImageFit.Cover,
                    Opaque = true,
                }.Fill(),
                new GridLayout
                {
                    Columns = 4,
                    CellSize = new(230, 200),
                    Spacing = new(30),
                }
                    .Named("Cells")
                    .Fill()
                    .Holding([.. Boxes(), .. Images(), .. Texts(), .. Widgets()])
            );

    /// <summary>
    /// Most boxes carry no size of their own because the grid sets it. The last one is turned
    /// inside a plain node, which takes the cell's place in its stead.
    /// </summary>
    private static IElement[] Boxes() =>
        [
            new Box { Color = Gold },
            new Box { Radius = 40, Shadow = new(Color.Black.WithAlpha(0.6f), 12, 8) },
            new Box { Radius = Box.Round, Gradient = Gradient.Vertical(Gold, Color.Red) },
            new Box
            {
                Color = Color.Clear,
                Radius = 30,
                BorderColor = Ink,
                BorderWidth = 8,
            },
            new Box
            {
                Color = Green,
                Radius = Box.Round,
                FillAmount = 0.6f,
            },
            new Box
            {
                Color = Green,
                FillAmount = 0.4f,
                FillMethod = FillMethod.FromBottom,
            },
            new Box
            {
                Color = Green,
                Radius = Box.Round,
                FillAmount = 0.7f,
                FillMethod = FillMethod.Radial,
            },
            new Node().Rotated(20).Holding(new Box { Color = Ink }.Inset(30)),
        ];

    /// <summary>
    /// Besides the ways to fit a picture, this covers a sprite that is made at run time: an avatar
    /// is written as a PNG of 128 by 128, decoded again and cropped to half its height. The two
    /// kites draw the same mesh with and without a texture.
    /// </summary>
    private static IElement[] Images() =>
        [
            new Image { Sprite = Assets.Sprite("Icons/coin") },
            new Image { Sprite = Assets.Sprite("Icons/home"), Color = Color.Red }.Rotated(-15),
            new Image
            {
                Sprite = Assets.Sprite("Backgrounds/prague"),
                Fit = ImageFit.Cover,
                Radius = 40,
            },
            new Image { Sprite = Assets.Sprite("Icons/coin").WithBorder(Insets.All(40)), Fit = ImageFit.Sliced },
            new Image
            {
                Sprite = Sprite.Decode(Assets.Sprite("Avatars/Avatar3").ToPng(128, 128))!.Crop(new(0, 64, 128, 64)),
            },
            new Kite(Assets.Sprite("Icons/gift")),
            new Kite(null) { Color = Gold },
            new ParticleEmitter
            {
                Burst = 30,
                Lifetime = 2,
                Speed = new(20, 80),
                Direction = new(0, 360),
                Spin = new(-90, 90),
                Colors = [Gold, Green, Color.Red],
            },
        ];

    /// <summary>
    /// The texts cover Latin, Cyrillic and Arabic letters, and one mixes Arabic with digits and
    /// Latin, so both writing directions meet in a line. The outlined and the shadowed label stand
    /// without a card and so must set the font themselves.
    /// </summary>
    private static IElement[] Texts() =>
        [
            Card(
                new Label
                {
                    Text = "Words wrap at spaces",
                    Wraps = true,
                    Alignment = Anchor.TopLeft,
                }
            ),
            Card(
                new Label
                {
                    Text = "Подбирает размер, чтобы всё поместилось",
                    Wraps = true,
                    MinFontSize = 12,
                }
            ),
            Card(new Label { Text = "One <color=#E03030>red</color>\nŞəğİıç", IsRich = true }),
            Card(
                new Label
                {
                    Text = "WIDE",
                    LetterSpacing = 0.3f,
                    Alignment = Anchor.BottomRight,
                }
            ),
            new Label
            {
                Text = "Edge",
                Font = Font,
                FontSize = 90,
                OutlineWidth = 6,
                OutlineColor = Ink,
            },
            new Label
            {
                Text = "Drop",
                Font = Font,
                FontSize = 90,
                Shadow = new(Ink, 8),
            },
            Card(
                new Label
                {
                    Text = "ابحث عن الكلمات في اللوحة الآن",
                    Wraps = true,
                    MinFontSize = 20,
                }
            ),
            Card(
                new Label
                {
                    Text = "المستوى 12 (Lumbrae)",
                    Wraps = true,
                    MinFontSize = 20,
                }
            ),
        ];

    private static IElement[] Widgets()
    {
        // The fill, the label and the caret are made ahead because each is needed twice: the
        // widget's component gets a reference to it, and the tree has to hold it as well.
        var fill = new Box { Color = Green, Radius = Box.Round }.Fill();
        var (typed, caret) = (
            new Label
            {
                Font = Font,
                Color = Ink,
                Alignment = Anchor.Left,
            },
            new Box { Color = Ink }.Sized(4, 50)
        );
        // Nine rows of 70 with gaps of 10 come to 710, far more than the cell's 200, so the view
        // has something to scroll. The height starts at 0 and comes from the fitted content.
        var rows = new StackLayout(Axis.Vertical) { Spacing = 10, FitsContent = true }
            .AcrossTop(0)
            .Holding(Enumerable.Range(1, 9).Select(row => Card(new Label { Text = $"Row {row}" }).Sized(200, 70)));
        // The round box of 260 in the last cell is larger than the cell of 230 by 200, so its
        // clipping shows on all four sides, at half opacity.
        return
        [
            new Node().Holding(
                new Box { Radius = Box.Round }
                    .AcrossTop(40, 80)
                    .With(new Slider(fill.Node) { Value = 0.7f })
                    .Holding(fill)
            ),
            new Box()
                .With(new TextField(typed, caret.Node) { Text = "Typed" })
                .Named("Field")
                .Holding(typed.Inset(10).Holding(caret)),
            new ScrollView { Content = rows.Node }.Holding(rows),
            new Node { Alpha = 0.5f }
                .Clipping()
                .Holding(new Box { Radius = Box.Round, Color = Ink }.Sized(260)),
        ];
    }

    /// <summary>
    /// Overwrites the label's font and colour, so values that a caller sets for these two are lost;
    /// the other properties stay as given.
    /// </summary>
    private static Box Card(Label label)
    {
        (label.Font, label.Color) = (Font, Ink);
        return new Box { Radius = 16 }.Holding(label.Inset(8));
    }

    /// <summary>A diamond whose tips reach out of its rectangle.</summary>
    private sealed class Kite(Sprite? texture) : MeshGraphic
    {
        public override Sprite? Texture => texture;

        /// <summary>
        /// Each tip lies 0.6 of the size from the centre, where the edge is at 0.5: in a cell 230
        /// wide that is 138 against 115. The anchor also serves as texture coordinate, so the
        /// picture's edge midpoints land on the tips. The order of the tips matters, since the
        /// triangles name them by index: left, top, right above, and left, right, bottom below.
        /// </summary>
        protected override void BuildMesh(Mesh target)
        {
            foreach (var tip in new[] { Anchor.Left, Anchor.Top, Anchor.Right, Anchor.Bottom })
                target.Vertices.Add(new((tip - Anchor.Center) * Node.Size * 1.2f, tip));
            target.Triangles.AddRange([(0, 1, 2), (0, 2, 3)]);
        }
    }
}
