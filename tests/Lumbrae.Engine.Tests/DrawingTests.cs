/*
 * Checks what ends up in the window's pixels, chiefly that patching only the changed parts gives
 * the same picture as drawing everything. Most tests show a scene, step it forward and keep a copy
 * of Host.Pixels; they then call Host.LoseWindowContents and step by zero seconds, which redraws
 * the same moment in full for comparison. Some also compare with Screen.CapturePng, a picture
 * drawn apart from the window. Others cover blur, idle frames, text sharpness, letterboxing and
 * broken image files.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly Node sampler;

    public DrawingTests()
    {
        sampler = Sampler.Build();
        // PixelAt counts on this width of 333, so a test that opens another window must not use
        // it.
        Host.OpenWindow(333, 700);
    }

    [Theory]
    [InlineData(false, 333, 700)]
    [InlineData(true, 333, 700)]
    [InlineData(false, 600, 1100)] // Large enough to be drawn in bands
    [InlineData(true, 600, 1100)]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything(
        bool blurred,
        int width,
        int height
    )
    {
        Host.OpenWindow(width, height);
        // This box lies in front of the blur and the sampler behind it, so changes happen on both
        // sides of the blur.
        var window = new Box { Radius = 40 }
            .Sized(500, 120)
            .At(Anchor.Top, y: -80)
            .Sorted(2);
        var blur = new BackdropBlur { Enabled = blurred }
            .Fill()
            .Sorted(1);
        Show(sampler, blur, window);
        sampler.GetAll<ParticleEmitter>().Single().Play();
        Tap("Field");
        Screenshot(blurred ? "engine-blur" : "engine-sampler");
        // The blur is not among the nodes to disturb, so it stays as the test case set it.
        Node[] nodes = [.. sampler.Find("Cells")!.Subtree().Skip(1), window.Node];
        // The fixed seed gives the same changes on each run, so a failing round can be repeated.
        var random = new Random(1);

        for (var round = 0; round < 120; round++)
        {
            // One to eleven changes fall into a single frame, as the upper bound is exclusive. The
            // same node may be hit more than once.
            for (var changes = random.Next(1, 12); changes > 0; changes--)
                Disturb(nodes[random.Next(nodes.Length)], random);
            Step(seconds: 0.2);
            AssertWindowIsUpToDate();
        }
    }

    // Between checks the window is patched frame after frame, so nothing that a patch leaves behind goes unseen.
    [Fact]
    public void Weather_drawn_between_kept_layers_looks_as_if_everything_were_drawn_anew()
    {
        Host.OpenWindow(540, 960);
        var (weather, stills) = BuildWeather();
        Show([weather[0].Node, .. stills]);
        Array.ForEach(weather, emitter => emitter.Play());
        var random = new Random(2);

        for (var frame = 1; frame <= 150; frame++)
        {
            // Disturbing a still now and then makes its kept layer out of date. Sevenths and
            // fifteenths meet only at frame 105, so the other checks see a change that has been
            // patched over since.
            if (frame % 7 == 0)
                Disturb(stills[random.Next(stills.Length)], random);
            Step();
            if (frame % 15 != 0)
                continue;
            // At half scale the capture has the window's 540 by 960 pixels, so the two can be
            // compared index by index.
            var direct = SKBitmap.Decode(Screen.CapturePng(0.5f));
            AssertNear(MemoryMarshal.Cast<byte, uint>(direct.GetPixelSpan()), Host.Pixels, "drawn directly");
            // Copied before the contents are lost, since Host.Pixels shows the redrawn picture
            // afterwards.
            var patched = Host.Pixels.ToArray();
            Host.LoseWindowContents();
            // Zero seconds draw a frame without moving the particles on, so both pictures show the
            // same moment.
            Step(seconds: 0);
            AssertNear(Host.Pixels, patched, "drawn anew");
        }
    }

    // Drops are drawn again only around where they were and are. A pixel of a drop left behind or cut short shows here,
    // as does a drop drawn over the opaque box in front of it.
    [Fact]
    public void Rain_patched_frame_after_frame_is_the_rain_drawn_anew()
    {
        Host.OpenWindow(540, 960);
        var rain = new ParticleEmitter
        {
            Sprite = Assets.Sprite("Icons/raindrop"),
            Colors = [Color.Hex(0x9AD0FF).WithAlpha(0.7f), Color.White.WithAlpha(0.4f)],
            Loops = true,
            Prewarms = true,
            Rate = 70,
            Lifetime = 1.6f,
            Size = new(7, 12),
            Aspect = 9,
            Speed = new(1500, 2000),
            Direction = -98,
            Angle = new(-40, 40),
            Spin = new(-200, 200),
        };
        Show(
            Lake(),
            rain.AcrossTop(height: 40, below: -120, margin: -250).Node,
            new Box { Color = Color.Hex(0x35B66B) }
                .Sized(300, 500)
                .At(Anchor.Left, 150)
                .Sorted(1)
                .Node
        );
        rain.Play();

        for (var frame = 1; frame <= 60; frame++)
        {
            Step();
            if (frame % 10 != 0)
                continue;
            using var direct = SKBitmap.Decode(Screen.CapturePng(0.5f));
            // Unlike in the snow scene, no tolerance is given: this scene has no text, shadow or
            // rounded box, and the pixels must be equal.
            Assert.True(
                MemoryMarshal.Cast<byte, uint>(direct.GetPixelSpan()).SequenceEqual(Host.Pixels),
                $"Frame {frame} differs from the screen drawn by Skia alone."
            );
            var patched = Host.Pixels.ToArray();
            Host.LoseWindowContents();
            Step(seconds: 0);
            Assert.True(Host.Pixels.SequenceEqual(patched), $"Frame {frame} differs from the window drawn anew.");
        }
    }

    [Fact]
    public void A_frame_of_weather_hands_over_little_more_than_the_particles()
    {
        Host.OpenWindow(540, 960);
        var (weather, stills) = BuildWeather();
        Show([weather[0].Node, .. stills]);
        Array.ForEach(weather, emitter => emitter.Play());
        // The first frames, with the full drawing of a new scene, are kept out of the count.
        Step(10);
        var (frames, pixels) = (Host.FramesPresented, Host.PixelsPresented);

        Step(50);

        // The average part of the window handed over per presented frame. Of 518,400 pixels, the
        // upper limit of 0.4 allows 207,360; the lower one of 0.01 makes sure that weather was
        // drawn at all. The cast comes first so that the divisions keep their fractions.
        var share = (double)(Host.PixelsPresented - pixels) / (Host.FramesPresented - frames) / (540 * 960);
        Assert.InRange(share, 0.01, 0.4);
    }

    /// <summary>
    /// Opaque and at order -1, it fills the screen behind the nodes left at the default order.
    /// </summary>
    private static Node Lake() =>
        new Image
        {
            Sprite = Assets.Sprite("Backgrounds/lake-louise"),
            Fit = ImageFit.Cover,
            Opaque = true,
        }
            .Fill()
            .Sorted(-1)
            .Node;

    /// <summary>Snow behind cards, shadows and text, and slips of paper among them; all else stands still.</summary>
    private static (ParticleEmitter[] Weather, Node[] Stills) BuildWeather()
    {
        ParticleEmitter[] weather =
        [
            new()
            {
                Sprite = Assets.Sprite("Icons/snowflake"),
                Colors = [Color.White, Color.Hex(0x9AD0FF).WithAlpha(0.65f)],
                Loops = true,
                Prewarms = true,
                Rate = 15,
                Lifetime = 6,
                Size = new(18, 52),
                Speed = new(250, 400),
                Direction = new(-100, -84),
                Spin = new(-50, 50),
                Sway = 45,
            },
            new()
            {
                Loops = true,
                Rate = 12,
                Lifetime = 3,
                Size = new(20, 40),
                Speed = new(200, 500),
                Direction = new(0, 360),
                Spin = new(-90, 90),
                Colors = [Color.Hex(0xFFC233), Color.Red],
            },
        ];
        // The orders run from -1 for the lake to 2 for the top strip, and both emitters lie
        // between still layers. The second emitter's node is in this list and so may be disturbed
        // too; the first is not, and the caller has to show it as well.
        Node[] stills =
        [
            Lake(),
            new Box { Radius = 40, Shadow = new(Color.Black.WithAlpha(0.6f), 12, 8) }
                .Sized(600, 300)
                .At(Anchor.Center, 0, 400)
                .Node,
            new Box { Color = Color.Hex(0x35B66B) }
                .Sized(300, 500)
                .At(Anchor.Left, 150)
                .Node,
            new Box { Color = Color.Black.WithAlpha(0.3f), Radius = Box.Round }
                .Sized(700, 200)
                .At(Anchor.Bottom, 0, 300)
                .Node,
            new Label
            {
                Text = "Snow falls",
                Font = Rounded,
                FontSize = 110,
                Color = Color.Hex(0x23284F),
                Shadow = new(Color.White, 6),
            }
                .Sized(900, 160)
                .At(Anchor.Center, 0, 400)
                .Node,
            new Image { Sprite = Assets.Sprite("Icons/coin") }
                .Sized(200, 200)
                .At(Anchor.Right, -200)
                .Rotated(15)
                .Node,
            weather[1].Sized(500, 500).At(Anchor.Center, 0, -300).Sorted(1).Node,
            new Box { Color = Color.Hex(0x23284F).WithAlpha(0.5f), Radius = 30 }
                .Sized(400, 180)
                .At(Anchor.Center, 0, -300)
                .Sorted(1)
                .Node,
            new Box { Color = Color.White.WithAlpha(0.8f), Radius = 20 }
                .Sized(800, 120)
                .At(Anchor.Top, 0, -250)
                .Sorted(2)
                .Node,
        ];
        weather[0].AcrossTop(height: 40, below: -120, margin: -250);
        return (weather, stills);
    }

    // Where a clip cuts a curve, and where layers are blended in another order, a pixel may differ by a shade.
    private static void AssertNear(ReadOnlySpan<uint> expected, ReadOnlySpan<uint> actual, string how)
    {
        // Counts channels, four bytes to a pixel. Both limits must hold: one channel may be off by
        // 80, but 51 such channels make 4,080 and fail. The spans must be equally long, as one
        // index runs through both.
        var (worst, total) = (0, 0L);
        var left = MemoryMarshal.AsBytes(expected);
        var right = MemoryMarshal.AsBytes(actual);
        for (var i = 0; i < left.Length; i++)
        {
            var difference = Math.Abs(left[i] - right[i]);
            (worst, total) = (Math.Max(worst, difference), total + difference);
        }
        Assert.True(
            worst <= 80 && total <= 4000,
            $"Against the window {how}, channels differ by up to {worst}, and by {total} in all."
        );
    }

    [Fact]
    public void A_blur_that_comes_back_shows_what_is_behind_it_now()
    {
        // Each step gets a frame of its own: the blur is hidden, the box behind turns blue, and
        // the blur returns. A blur that reused its earlier picture would still show red at the
        // centre.
        var (behind, blur) = (new Box { Color = Color.Red }.Fill(), new BackdropBlur().Fill().Sorted(1));
        Show(behind, blur);
        blur.Node.Alpha = 0;
        Step();
        behind.Color = Color.Blue;
        Step();
        blur.Node.Alpha = 1;
        Step();

        Assert.Equal(0xFF0000FF, PixelAt(166, 350));
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_is_not_drawn_and_allocates_nothing()
    {
        var idler = new Button();
        Show(sampler, new BackdropBlur().Fill().Sorted(1), idler);
        // The timer keeps firing but assigns the position that the node already has. This must not
        // count as a change, or a frame would be drawn.
        idler.CallEvery(0.1f, () => idler.Node.Position = Vector2.Zero);
        // A first second lets the scene be drawn and one-time allocations happen before the
        // counting starts.
        Advance(1);
        var (presented, allocated) = (Host.FramesPresented, GC.GetAllocatedBytesForCurrentThread());

        Advance(1);

        // Taken before the assertion, which allocates by itself. The counter covers this thread
        // only.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal((presented, 0), (Host.FramesPresented, allocated));
    }

    // A letter drawn once and then magnified would have edges as soft as the magnification; a sharp one has one
    // shaded pixel on each side of its stem at most.
    [Theory]
    [InlineData(270, 480)]
    [InlineData(1080, 1920)]
    [InlineData(2160, 3840)]
    public void Text_is_drawn_at_the_window_s_own_density(int width, int height)
    {
        Host.OpenWindow(width, height);
        Show(
            new Box { Color = Color.White }.Fill(),
            new Label
            {
                Text = "I",
                Font = Rounded,
                FontSize = 600,
                Color = Color.Black,
            }.Fill()
        );

        // Takes the middle row, which crosses the stem of the "I", and keeps the lowest byte,
        // blue: 0 is full ink and 255 the white ground.
        var row = Host.Pixels.Slice(height / 2 * width, width).ToArray().Select(pixel => pixel & 0xFF).ToList();
        var (ink, soft) = (row.Count(blue => blue < 32), row.Count(blue => blue is >= 32 and <= 223));

        // The stem has to grow with the window: 19 to 54 pixels at a width of 270, and 152 to 432
        // at 2160. The soft pixels may not grow with it.
        Assert.InRange(ink, 0.07 * width, 0.2 * width);
        Assert.InRange(soft, 0, 2);
    }

    [Fact]
    public void The_screen_is_letterboxed_with_y_up_and_higher_orders_in_front()
    {
        // The blue box is added before the red one and shows only through its higher order. The
        // last box would cover everything, but at scale zero it must leave no mark.
        Show(
            new Box { Color = Color.Blue }
                .AcrossTop(200)
                .Sorted(1),
            new Box { Color = Color.Red }.Fill(),
            new Box().Fill().Scaled(0)
        );

        // At 333 pixels wide, a 9:16 screen is 592 high, which leaves bars of 54 above and below
        // in a window of 700. Rows 50 and 650 are therefore bar, while 60 and 640 are the screen's
        // top and bottom.
        Assert.Equal(
            [0xFF15182E, 0xFF0000FF, 0xFFFF0000, 0xFF15182E],
            [PixelAt(166, 50), PixelAt(166, 60), PixelAt(166, 640), PixelAt(166, 650)]
        );
    }

    /// <summary>
    /// Twenty bytes of a PNG reach past its eight-byte signature but end inside the header chunk,
    /// so the start looks right and the rest is missing. Decode has to answer null in both cases,
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_file_that_is_cut_short_is_no_picture(int length) =>
        Assert.Null(Sprite.Decode(Assets.Sprite("Icons/coin").ToPng(16, 16)[..length]));

    /// <summary>
    /// Makes one random change to a node. The caller's Random supplies both the choice and the
    /// values, so adding or reordering entries changes what every seed leads to.
    /// </summary>
    private static void Disturb(Node node, Random random)
    {
        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
        // Rotation is zero half the time, so upright drawing is tested as well. Alpha takes 0,
        // 1/3, 2/3 or 1, a node is active three times in four, and the order is 0 or -1. The last
        // two entries do nothing to a node without a graphic or label; the added text has a
        // descender and an accent, to reach below and above the line.
        Action[] changes =
        [
            () => node.Position += new Vector2(Between(-40, 40), Between(-40, 40)),
            () => node.SizeDelta += new Vector2(Between(-9, 9), Between(-9, 9)),
            () => node.Scale = new(Between(0.5f, 1.5f)),
            () => node.Rotation = random.Next(2) * Between(0, 360),
            () => node.Alpha = random.Next(4) / 3f,
            () => node.Active = random.Next(4) > 0,
            () => node.SortOrder = -random.Next(2),
            () => node.Parent!.Add(node),
            () => node.Get<Graphic>()?.Color = Color.Hex(random.Next()),
            () => node.Get<Label>()?.Text += " jÁ",
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// Pixels are stored row by row from the top, so (166, 350) is index 350 * 333 + 166 = 116,716.
    /// </summary>
    private uint PixelAt(int x, int y) => Host.Pixels[y * 333 + x];

    // Skia smooths a curve a little differently where a clip cuts it, so edge pixels may differ by a shade.
    private void AssertWindowIsUpToDate()
    {
        // The patched picture must be copied first, because the next two calls replace it with one
        // drawn in full at the same moment.
        var patched = MemoryMarshal.AsBytes(Host.Pixels).ToArray();
        Host.LoseWindowContents();
        Step(seconds: 0);
        var whole = MemoryMarshal.AsBytes(Host.Pixels);
        // An int is enough for the sum: 600 by 1100 pixels of four channels, each off by 255, give
        // about 673 million.
        var (worst, total) = (0, 0);
        for (var i = 0; i < whole.Length; i++)
        {
            var difference = Math.Abs(whole[i] - patched[i]);
            (worst, total) = (Math.Max(worst, difference), total + difference);
        }
        Assert.True(worst <= 80 && total <= 4000, $"Channels differ by up to {worst}, and by {total} in all.");
    }
}
