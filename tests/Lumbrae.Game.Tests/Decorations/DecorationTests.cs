/*
 * Runs cloud, tick bar and dial components on a simulated clock. Each test shows its component
 * through a driver of its own, steps time forward and compares the nodes with the expected state.
 */
namespace Lumbrae.Game.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_sky_holds_three_clouds_at_most_and_reuses_its_main_one()
    {
        var sky = CloudsView.Build();
        driver.Show(sky);
        var clouds = CloudCircle.instance;
        driver.Step(50, seconds: 0.2);
        // Copies the children, because the list changes while the later steps run.
        Node[] first = [.. clouds.Node.Children];

        driver.Step(500, seconds: 0.2);

        // Comparing with three values also proves that there were three clouds after the first 10
        // seconds (50 steps of 0.2).
        Assert.Equal([false, true, true], first.Select(cloud => cloud.IsDestroyed));
        Assert.InRange(clouds.Node.Children.Count, 1, 3);
        Assert.False(clouds.mainCloud.Active);
        sky.Active = false;
        sky.Active = true;
        Assert.True(clouds.mainCloud.IsLive);
    }

    [Fact]
    public void A_tick_bar_fills_slowly_and_empties_at_once()
    {
        var bar = new ProgressBarItem
        {
            mask = new Node(),
            tickSize = 10,
            tickHeight = 5,
        };
        driver.Show(bar.Holding(bar.mask));

        bar.TickIndex = 7;
        driver.Advance(0.5f);
        // Index 7 at 10 a tick aims at a width of 70, so 1 to 69 means that the bar has started
        // but not arrived.
        Assert.InRange(bar.mask.Width, 1, 69);

        bar.TickIndex = 0;
        driver.Step();
        Assert.Equal(new(0, 5), bar.mask.Size);
    }

    /// <summary>
    /// A full dial is 1400, so 350 reads 25. From 25 to 50 only the bottom half turns (0 to -90),
    /// from 50 to 100 only the top one (-90 to -270).
    /// </summary>
    [Theory]
    [InlineData(350, "25", false, -90, 0)]
    [InlineData(700, "50", true, -90, -90)]
    [InlineData(1400, "100", true, -270, -90)]
    public void The_dial_turns_one_half_after_the_other(int solved, string text, bool showsTop, float top, float bottom)
    {
        var dial = new ProgressItem
        {
            timerTop = new(),
            timerBottom = new(),
            txt_progress = new(),
        };
        driver.Show(dial);

        dial.Progress = solved;
        driver.Advance(1.6f);

        Assert.Equal((text, showsTop), (dial.txt_progress.Text, dial.timerTop.Node.Active));
        Assert.Equal((top, bottom), (dial.timerTop.Node.Rotation, dial.timerBottom.Node.Rotation));
    }
}
