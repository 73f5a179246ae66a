/*
 * Tests a value against two bounds and turns board cells into indexes. Left stands for min and
 * right for max, and the name says which bound is left out; a bare Exclude leaves out both. For
 * the index, k.x is the row length: on a board 4 wide, the cell (1, 2) gives 2 * 4 + 1 = 9.
 */
namespace Lumbrae.Game.Core;

public static partial class Ext
{
    public static bool inRange(this int k, int min, int max) => min <= k && k <= max;

    public static bool inRangeExclude(this int k, int min, int max) => min < k && k < max;

    public static bool inRangeExcludeLeft(this int k, int min, int max) => min < k && k <= max;

    /// <summary>
    /// Fits index checks, with 0 as min and the length as max.
    /// </summary>
    public static bool inRangeExcludeRight(this int k, int min, int max) => min <= k && k < max;

    public static bool inRange(this Ivec2 k, Ivec2 min, Ivec2 max) => min <= k && k <= max;

    public static bool inRangeExclude(this Ivec2 k, Ivec2 min, Ivec2 max) => min < k && k < max;

    public static bool inRangeExcludeLeft(this Ivec2 k, Ivec2 min, Ivec2 max) => min < k && k <= max;

    public static bool inRangeExcludeRight(this Ivec2 k, Ivec2 min, Ivec2 max) => min <= k && k < max;

    /// <summary>The row-major index of a cell on a board of the size <paramref name="k"/>.</summary>
    public static int rowColumnToLinearIndex(this Ivec2 k, Ivec2 idx) => idx.y * k.x + idx.x;
}
