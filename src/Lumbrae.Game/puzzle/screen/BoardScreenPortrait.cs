/*
 * Shares the safe area's height among five stacked containers and fits the grid to what remains
 * for the board. setBoardSize measures first, then sizes the board, stacks everything and starts
 * the cells. It relies on OnCreate having set the banner's height.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>Stacks the containers from the top of the safe area; the board takes the height that is left.</summary>
public sealed class BoardScreenPortrait : BoardScreen
{
    private const float HeaderHeight = 200;
    private const float Gap = 50;

    private static Vector2 SafeSize => OrvaneMainCanvasScaler.instance.safeArea.size;

    public override Ivec2 setBoardSize(PuzzleTessel puzzle, Ivec2 boardSizeSuggested)
    {
        Node.UpdateLayout();
        var room = SafeSize with { Y = remainingVerticalSpace() };
        trConBoard.Height = room.Y;
        maxScrollSize = new(room.X, trConWordList.Height);
        scroll = scrollWordsAnimated;
        trConWordList.Active = true;

        var columns = boardSizeSuggested.x;
        // Rows round up: a room of 1000 by 1300 with 8 columns gives 10.4, so 11 rows.
        var dims = new Ivec2(columns, (int)MathF.Ceiling(room.Y / room.X * columns));
        Util.log("************wheeeeeenn -------");
        // The board's height has to be set by now, since the containers below it are placed from
        // it.
        reposition();
        cells.init(dims, room);
        return dims;
    }

    public float remainingVerticalSpace()
    {
        var wordList = trConWordList.Active ? trConWordList.Height : 0;
        return SafeSize.Y - HeaderHeight - wordList - trConPanelHelp.Height - trConBanner.Height - 4 * Gap;
    }

    public void reposition()
    {
        var y = 0f;
        foreach (var container in (Node[])[trConHeader, trConWordList, trConBoard, trConPanelHelp, trConBanner])
        {
            if (container.Active)
            {
                container.Position = container.Position with { Y = -y };
                if (container != trConWordList)
                    container.Width = SafeSize.X;
                y += container.Height;
            }
            // An inactive container still costs its gap, matching the fixed four that
            // remainingVerticalSpace subtracts.
            y += Gap;
        }
    }

    protected override void OnCreate() =>
        trConBanner.Height = AdsManager.CalculateBannerHeight() / Node.GetAbove<Canvas>()!.PixelsPerUnit;
}
