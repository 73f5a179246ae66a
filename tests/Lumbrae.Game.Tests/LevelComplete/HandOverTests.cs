/*
 * Follows the header from the last word of level 6 until level 7 is open. A hook around each frame
 * notes pieces outside the bar and counts the frames in which the header is partly scaled.
 */
namespace Lumbrae.Game.Tests.LevelComplete;

public class HandOverTests
{
    private static Header Header => Header.instance;

    /// <summary>
    /// Watches every frame from the last word to the next board at rest. The frames in which the header moves are
    /// left in artifacts/screens/hand-over, with those just before and after them.
    /// </summary>
    [Theory]
    [InlineData(LanguageCodes.English)]
    [InlineData(LanguageCodes.Arabic)]
    public void The_header_shrinks_and_grows_back_within_its_own_bar(string language)
    {
        using var game = TestGame.Start(level: 6, language: language);
        game.Play().AdvanceUntil(() => game.Board.IsOpen);
        var barNode = Header.Node.Find("Bar")!;
        // Measured once at rest, since the node may shrink along with the header.
        var bar = barNode.ScreenRect.Grow(0.5f);
        Node[] pieces =
        [
            Header.backButton.Node,
            Header.backtoMenuButton.Node,
            Header.menuImage.Node.GetAbove<Button>()!.Node,
            Header.Node.Find("Coins")!,
        ];
        // Hidden pieces are skipped later, so this makes sure that there is something to watch.
        Assert.All(pieces, piece => Assert.True(Driver.IsShown(piece) && bar.Contains(piece.ScreenRect)));
        while (game.WordsLeft.Length > 1)
            game.Find(game.WordsLeft[0]);
        game.Screenshot($"hand-over/{language}/frame-000");

        var (frame, moving, sinceMoving) = (0, 0, 0);
        List<string> strays = [];
        game.AroundFrame = runFrame =>
        {
            // The hook has to run the frame itself, and does so first to see its result.
            runFrame();
            frame++;
            foreach (var piece in pieces.Where(Driver.IsShown).Where(piece => !bar.Contains(piece.ScreenRect)))
                strays.Add($"frame {frame}: {piece.Name} at {piece.ScreenRect}, outside {bar}");
            // Scales of 1, 0.6, 0, 0.5 and 1 leave moving at 2 and sinceMoving at 1, as neither
            // end counts as movement.
            var scale = Header.Node.Scale.X;
            (moving, sinceMoving) = scale is > 0 and < 1 ? (moving + 1, 0) : (moving, sinceMoving + 1);
            if (moving > 0 && sinceMoving <= 2)
                game.Screenshot($"hand-over/{language}/frame-{frame:000}");
        };
        game.Find(game.WordsLeft[0]);
        // The long rest alone could also be met at scale 0, hence the check for full size.
        game.AdvanceUntil(() =>
            GameManager.instance.SelectedId == 7 && game.Board.IsOpen && sinceMoving > 25 && Header.Node.Scale.X == 1
        );
        game.AroundFrame = null;

        Assert.Empty(strays);
        // Shrinking and growing count together: fewer than 6 frames would be a jump, more than 20
        // too slow.
        Assert.InRange(moving, 6, 20);
    }
}
