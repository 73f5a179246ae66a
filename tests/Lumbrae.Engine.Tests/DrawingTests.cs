using System.Runtime.InteropServices;

namespace Lumbrae.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly Node sampler;

    public DrawingTests()
    {
        sampler = Sampler.Build();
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
        Node[] nodes = [.. sampler.Find("Cells")!.Subtree().Skip(1), window.Node];
        var random = new Random(1);

        for (var round = 0; round < 120; round++)
        {
            for (var changes = random.Next(1, 12); changes > 0; changes--)
                Disturb(nodes[random.Next(nodes.Length)], random);
            Step(seconds: 0.2);
            AssertWindowIsUpToDate();
        }
    }

    [Fact]
    public void A_blur_that_comes_back_shows_what_is_behind_it_now()
    {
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
        idler.CallEvery(0.1f, () => idler.Node.Position = Vector2.Zero);
        Advance(1);
        var (presented, allocated) = (Host.FramesPresented, GC.GetAllocatedBytesForCurrentThread());

        Advance(1);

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

        var row = Host.Pixels.Slice(height / 2 * width, width).ToArray().Select(pixel => pixel & 0xFF).ToList();
        var (ink, soft) = (row.Count(blue => blue < 32), row.Count(blue => blue is >= 32 and <= 223));

        Assert.InRange(ink, 0.07 * width, 0.2 * width);
        Assert.InRange(soft, 0, 2);
    }

    [Fact]
    public void The_screen_is_letterboxed_with_y_up_and_higher_orders_in_front()
    {
        Show(
            new Box { Color = Color.Blue }
                .AcrossTop(200)
                .Sorted(1),
            new Box { Color = Color.Red }.Fill(),
            new Box().Fill().Scaled(0)
        );

        Assert.Equal(
            [0xFF15182E, 0xFF0000FF, 0xFFFF0000, 0xFF15182E],
            [PixelAt(166, 50), PixelAt(166, 60), PixelAt(166, 640), PixelAt(166, 650)]
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_file_that_is_cut_short_is_no_picture(int length) =>
        Assert.Null(Sprite.Decode(Assets.Sprite("Icons/coin").ToPng(16, 16)[..length]));

    private static void Disturb(Node node, Random random)
    {
        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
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

    private uint PixelAt(int x, int y) => Host.Pixels[y * 333 + x];

    // Skia smooths a curve a little differently where a clip cuts it, so edge pixels may differ by a shade.
    private void AssertWindowIsUpToDate()
    {
        var patched = MemoryMarshal.AsBytes(Host.Pixels).ToArray();
        Host.LoseWindowContents();
        Step(seconds: 0);
        var whole = MemoryMarshal.AsBytes(Host.Pixels);
        var (worst, total) = (0, 0);
        for (var i = 0; i < whole.Length; i++)
        {
            var difference = Math.Abs(whole[i] - patched[i]);
            (worst, total) = (Math.Max(worst, difference), total + difference);
        }
        Assert.True(worst <= 80 && total <= 4000, $"Channels differ by up to {worst}, and by {total} in all.");
    }
}
