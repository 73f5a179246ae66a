/*
 * Opens a screen, lets it settle and then checks that two more seconds present no frame and
 * allocate no memory on the test's thread.
 */
namespace Lumbrae.Game.Tests.Shell;

public class RestTests
{
    [Theory]
    [InlineData("board", "Play")]
    [InlineData("window over the board", "Play", "Extra words")]
    [InlineData("side menu over the board", "Play", "Menu")]
    [InlineData("map", "Map")]
    public void A_screen_at_rest_draws_nothing_and_allocates_nothing(string screen, params string[] taps)
    {
        using var game = TestGame.Start(level: 1003, online: true, prepare: game => game.Host.OpenWindow());
        foreach (var button in taps)
            game.Tap(button);
        // Opening animations and loads must be over before the counting starts, or their frames
        // would be blamed on the resting screen.
        game.Advance(8);
        var (presented, allocated) = (game.Host.FramesPresented, GC.GetAllocatedBytesForCurrentThread());

        game.Advance(2);

        // Read first here and last before the wait, so the test's own bookkeeping stays outside
        // the measured span.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        presented = game.Host.FramesPresented - presented;
        Assert.True(
            (presented, allocated) == (0, 0),
            $"The {screen} drew {presented} frames and took {allocated} bytes."
        );
    }
}
