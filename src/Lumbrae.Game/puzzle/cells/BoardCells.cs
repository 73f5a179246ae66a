namespace Lumbrae.Game.Puzzle;

/// <summary>The grid of letters, and everything that is drawn under and over it.</summary>
public sealed partial class BoardCells : Component
{
    public Node trCells = null!;
    public Node trLines = null!;
    public Node trLinesForHint = null!;
    public Graphic imgBoardCellsBackground = null!;

    /// <summary>The least room beside the grid, and above and below it. The card borders it by the latter.</summary>
    public Vector2 margin;

    public Node trTutorialFinger = null!;
    public Node lineBoxTutorial = null!;
    public Label txtTutorialBoxMid = null!;
    public Image imgTutorialBoxIcon = null!;

    /// <summary>Makes the largest grid of square cells that fits, and clears what the last round left moving.</summary>
    public void init(Ivec2 dims, Vector2 sizeWithMargin)
    {
        Node.Size = sizeWithMargin;
        var share = (sizeWithMargin - 2 * margin) / (Vector2)dims;
        var size = (Vector2)dims * MathF.Round(MathF.Min(share.X, share.Y));
        trCells.Size = trLines.Size = trLinesForHint.Size = size;
        imgBoardCellsBackground.Node.Size = size + new Vector2(2 * margin.Y);
        Util.log($"trcells {size}");
        trCells.Get<FlexLo>()!.gridColumns = dims.x;
        Node.UpdateLayout();
        StopRoutines();
        HideOverlays();
    }

    protected override void OnCreate()
    {
        layLine = lineAnimatedWordBG.Node.Get<StackLayout>()!;
        posAnimatedWordBG = lineAnimatedWordBG.Node.Position;
        HideOverlays();
    }

    private void HideOverlays()
    {
        wordTrainHide();
        trTutorialFinger.Active = false;
        foreach (var text in txtInnerWordFound)
            text.Node.Active = false;
    }
}
