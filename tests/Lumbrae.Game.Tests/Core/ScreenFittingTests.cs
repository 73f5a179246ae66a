/*
 * Checks how the two canvas scalers turn screen size, notches and the banner into usable areas, by
 * starting a game on a chosen screen and reading the resulting rectangles.
 */
namespace Lumbrae.Game.Tests;

public class ScreenFittingTests
{
    [Theory]
    [InlineData(false, 1242)]
    [InlineData(true, 1380)]
    public void Without_notches_the_safe_area_is_the_whole_canvas(bool tablet, float width)
    {
        using var game = TestGame.Start(tablet: tablet);
        var scaler = OrvaneMainCanvasScaler.instance;

        Assert.Equal(tablet, Util.isTablet);
        Assert.Equal(new MinMax2(0, 0, width, 2208), scaler.safeArea);
        Assert.False(scaler.trNotchUpper.Active || scaler.trNotchLower.Active);
    }

    /// <summary>
    /// The canvas is 2208 high for 2436 pixels. The lower 102 pixels become 92 units, and the upper
    /// 2436 - 102 - 2202 = 132 become 120. A safe height of 9000 exceeds the screen, so no bars
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(102, 2202, 120, 92)]
    [InlineData(0, 9000, 0, 0)]
    public void Notches_are_covered_by_bars_unless_their_report_is_absurd(int bottom, int height, int upper, int lower)
    {
        var screen = new ScreenFacts(1125, 2436, 458) { SafeArea = new(0, bottom, 1125, height) };
        using var game = TestGame.Start(prepare: game => game.Host.Screen = screen);
        var scaler = OrvaneMainCanvasScaler.instance;

        Assert.Equal((upper, lower), (scaler.trNotchUpper.Height, scaler.trNotchLower.Height));
        Assert.Equal((-upper, 2208 - upper - lower), (scaler.trSafeArea.Position.Y, scaler.trSafeArea.Height));
        Assert.Equal(lower, scaler.safeArea.min.Y);
    }

    [Fact]
    public void The_near_area_leaves_the_banner_its_strip_unless_the_game_is_too_wide()
    {
        using var game = TestGame.Start();
        var near = OrvaneCanvasScaler.instance;
        // The banner height is in units of the 2208 canvas, while ScreenRect here counts 1920 to
        // the top.
        var strip = AdsManager.CalculateBannerHeight() * 1920f / 2208;
        Assert.Equal(strip, near.Node.ScreenRect.Y, 0.01f);
        Assert.Equal(1920, near.Node.ScreenRect.Max.Y, 0.01f);

        (near.fit, near.maxRatio) = (OrvaneCanvasScaler.Fit.width, 0.5f);

        // A ratio of 0.5 allows 1920 * 0.5 = 960 of the 1080 width, centred with 60 on either
        // side, and the bottom strip is no longer left out.
        Assert.Equal(new Rect(60, 0, 960, 1920), near.safeArea());
    }
}
