/*
 * Sizes and places the children of a group inside its own rectangle. Arrange runs
 * setCellsAlongAxis, which walks the children in order and asks calcSizeWithPercentage for the
 * size of each; that method takes its rows and columns from calcCount. Grids read percentageRows
 * and percentageColumns, while stacks read percentageStack. The properties store their values
 * through SetLayout, but the percentage arrays are plain fields.
 */
namespace Lumbrae.Game.Core;

/// <summary>A grid or a stack that shares its own rectangle out among its children, equally or by percentages.</summary>
public sealed class FlexLo : LayoutGroup
{
    public enum LayoutType
    {
        flexGrid,
        grid,
        flexStack,
        vertical,
        horizontal,
    }

    public LayoutType layoutType
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Vector2 spacing
    {
        get;
        set => SetLayout(ref field, value);
    }
    /// <summary>
    /// Kept at 1 or more, because calcCount divides by the number of columns.
    /// </summary>
    public int flexPortraitColumns
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = 1;
    public int flexLandscapeColumns
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = 1;
    public int gridColumns
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>A grid cell's width over its height; 0 lets the cells fill the group.</summary>
    public float contentAspectRatio
    {
        get;
        set => SetLayout(ref field, value);
    } = 1;

    // One share for each child, not for each row or column. A child beyond the array gets an equal share.
    public float[]? percentageRows;
    public float[]? percentageColumns;
    public float[]? percentageStack;

    public bool contentAspectRatioEnabled => contentAspectRatio > 0;
    public bool hasPercentageRows => percentageRows is [_, ..];
    public bool hasPercentageColumns => percentageColumns is [_, ..];
    public bool hasPercentageStack => percentageStack is [_, ..];

    private bool IsGrid => layoutType is LayoutType.flexGrid or LayoutType.grid;

    /// <summary>
    /// isScreenLandscape returns false, so a flexStack runs downwards, just as a flexGrid takes
    /// flexPortraitColumns.
    /// </summary>
    private bool IsRow =>
        layoutType == LayoutType.horizontal || (layoutType == LayoutType.flexStack && Util.isScreenLandscape());

    /// <summary>The room that the group asks of its parent: none.</summary>
    public Vector2 calcSize() => Vector2.Zero;

    public void calcCount(out int rows, out int cols)
    {
        cols = layoutType switch
        {
            LayoutType.flexGrid => Util.isScreenLandscape() ? flexLandscapeColumns : flexPortraitColumns,
            LayoutType.grid => gridColumns,
            _ => IsRow ? Items.Count : 1,
        };
        // Rounds up to count a part-filled last row: 7 children in 3 columns give (7 + 2) / 3 = 3.
        // A row skips the division, since without children its cols is 0.
        rows = IsRow ? 1 : (Items.Count + cols - 1) / cols;
    }

    public Vector2 calcSizeWithPercentage(int index)
    {
        // Share multiplies the room by an entry as a fraction, so the arrays are normalised before
        // they are read.
        percentageRows?.normalize();
        percentageColumns?.normalize();
        percentageStack?.normalize();
        calcCount(out var rows, out var cols);
        // The gaps come off before sharing: 3 columns in a width of 320 with a spacing of 10 leave
        // 300.
        var room = InnerSize - new Vector2(cols - 1, rows - 1) * spacing;
        if (IsRow)
            return room with { X = Share(room.X, cols, percentageStack, index) };
        if (!IsGrid)
            return room with { Y = Share(room.Y, rows, percentageStack, index) };

        var (width, height) = (
            Share(room.X, cols, percentageColumns, index),
            Share(room.Y, rows, percentageRows, index)
        );
        if (!contentAspectRatioEnabled)
            return new(width, height);
        // Takes the largest cell of the wanted ratio that fits. At ratio 2, a share of 100 by 40
        // is limited by its height (50 > 40) and gives 80 by 40; 100 by 60 gives 100 by 50.
        return width / contentAspectRatio > height
            ? new(height * contentAspectRatio, height)
            : new(width, width / contentAspectRatio);
    }

    /// <summary>Places the children on both axes at once.</summary>
    public void setCellsAlongAxis()
    {
        calcCount(out _, out var cols);
        var start = StartOffset(InnerSize);
        var offset = start;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = calcSizeWithPercentage(i);
            Place(Items[i], offset, size);
            offset.X += size.X + spacing.X;
            // The next row starts below the last cell of the full one, so that cell's height sets
            // the step. A vertical stack has one column and steps down after every child.
            if ((i + 1) % cols == 0)
                offset = new(start.X, offset.Y + size.Y + spacing.Y);
        }
    }

    protected override void OnCreate()
    {
        // The ratio starts at 1 and would shrink cells sized by percentages, so any array turns it
        // off. This is checked on creation; an array assigned later leaves the ratio as it is.
        if (hasPercentageRows || hasPercentageColumns || hasPercentageStack)
            contentAspectRatio = 0;
    }

    protected override void Arrange() => setCellsAlongAxis();

    /// <summary>
    /// With no array the comparison is against null, which is false, and the share is equal.
    /// </summary>
    private static float Share(float room, int count, float[]? percentages, int index) =>
        index < percentages?.Length ? room * percentages[index] : room / count;
}
