/*
 * Plays one long session through the board, an ad, dialogs, a video, the wheel, a credit and the
 * themes, with a check wrapped around each frame. The AroundFrame hook runs the frame, copies the
 * patched pixels, redraws the window whole and hands both to AssertSame. The weather number
 * selects the theme whose particles fall throughout.
 */
namespace Lumbrae.Game.Tests.Themes;

/// <summary>
/// Under weather the window is patched tile by tile; after every frame of play it must hold what drawing it whole
/// would, pixel for pixel.
/// </summary>
public sealed class WeatherWindowTests
{
    [Theory]
    [InlineData(0)] // Snow
    [InlineData(1)] // Rain
    [InlineData(2)] // Leaves
    public void Every_frame_under_weather_is_the_window_drawn_whole(int weather)
    {
        using var game = TestGame.Start(
            coins: 100,
            level: 13,
            online: true,
            prepare: game =>
            {
                // The window must be open for pixels to exist, and the ads available for the
                // interstitial and the video. The theme is stored as bought and selected, so its
                // weather falls from the start.
                game.Host.OpenWindow();
                game.Ads.Unavailable.Clear();
                Preferences.SetInt("BuyThemeWithNo_English" + weather, weather);
                Preferences.SetInt("BackgroundSelected_English", weather);
                Preferences.SetInt("ProThemeisActive_English", 1);
            }
        );
        // Each frame is checked from a true window, so that a fault shows in the frame that makes it.
        game.Redraw();
        var patched = new uint[game.Host.Pixels.Length];
        var (frames, where) = (0, "the main menu");
        // The lambda captures the variables themselves, so setting where before each stage names
        // that stage in a failure.
        game.AroundFrame = frame =>
        {
            frame();
            frames++;
            // Copied before the redraw, which overwrites the same pixels.
            game.Host.Pixels.CopyTo(patched);
            game.Redraw();
            AssertSame(game.Host.Pixels, patched, $"Frame {frames}, on {where}");
        };

        where = "the board";
        game.Play().SolveBoard().Advance(3);
        where = "the level's end and its ad";
        Assert.True(game.SeesInterstitial);
        game.Advance(2);
        game.Tap("Close");
        where = "the hand-over to the next board";
        game.ReachBoard();
        where = "the question over the board";
        game.Press(Key.Escape).Advance(1);
        game.Press(Key.Escape);
        where = "the side menu and its video";
        game.Tap("Menu").Tap("Video").TapKey("WATCH").FinishVideo().Advance(2);
        where = "the wheel";
        game.ReturnToMenu().Tap(GameManager.instance.spinButton).Tap("Free spin");
        game.AdvanceUntil(() => !SpinWheel.instance.IsMoving);
        game.Advance(1);
        where = "the coins of a server's credit";
        var coins = game.Coins;
        game.Server!.Backend.Grant(User.user_id, 25);
        game.StayAway(1);
        game.AdvanceUntil(() => game.Coins == coins + 25);
        game.Advance(3);
        where = "the themes and an offer";
        // The next place in turn, 2 wrapping round to 0, is never the one in use, so it is still
        // for sale and 100 coins do not buy it.
        game.ReturnToMenu().Tap("Themes").Tap(Backgrounds.Pro[(weather + 1) % 3].Name).TapKey("BUY");
        Assert.True(game.SeesKey("NOTENOUGHCOIN"));
        game.Advance(1);
    }

    private static void AssertSame(ReadOnlySpan<uint> whole, ReadOnlySpan<uint> patched, string when)
    {
        if (whole.SequenceEqual(patched))
            return;
        // Reached only on a difference. With 540 pixels to a row, index 1085 lies in row 2.
        var (count, first, last) = (0, -1, -1);
        for (var i = 0; i < whole.Length; i++)
        {
            if (whole[i] == patched[i])
                continue;
            (count, last) = (count + 1, i);
            if (first < 0)
                first = i;
        }
        Assert.Fail(
            $"{when}: {count} pixels differ from the window drawn whole, in rows {first / 540} to {last / 540}."
        );
    }
}
