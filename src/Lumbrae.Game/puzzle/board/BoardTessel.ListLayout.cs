namespace Lumbrae.Game.Puzzle;

// Packs a list's entries into centred lines, and scales the list so that all of it shows without scrolling.
public sealed partial class BoardTessel
{
    private const float challangeWordSpace = 40;
    private const float wordListLowerMargin = 30;
    private const float FirstLineDrop = 20;
    private const float LargestListScale = 1.4f;
    private const float SmallestListScale = 0.3f;
    private const float ListScaleStep = 0.02f;
    private const float ListWidthStep = 20;

    public float wordListHalfMarginHorizontal = 40;
    public float wordListHalfMarginVertical = 40;

    /// <summary>Its y is the extra room between the lines of the word list.</summary>
    public Vector2 animatedTxtContainersSpace;

    /// <summary>The index of the first word of each line, followed by the number of words.</summary>
    public static List<int> sortWordsForBoard(
        Word[] words,
        float wmax,
        float wordSpace,
        Func<Word, float> fnWordSize,
        bool orderByDescending
    )
    {
        if (orderByDescending)
            words.OrderByDescending(word => word.content.Length).ToArray().CopyTo(words, 0);
        var (breaks, total) = (new List<int> { 0 }, -wordSpace);
        foreach (var (i, width) in words.Select(fnWordSize).Index())
        {
            total += wordSpace + width;
            if (i == 0 || total <= wmax)
                continue;
            breaks.Add(i);
            total = width;
        }
        breaks.Add(words.Length);
        return breaks;
    }

    /// <summary>Places the entries line by line, downwards, and returns the height used.</summary>
    /// <param name="hmax">From one line to the next.</param>
    /// <param name="hword">The height of an entry.</param>
    public static float fitWordsByLines(
        Word[] words,
        Func<Word, float> fnSize,
        Action<Word, MinMax2> fnReposition,
        float wmax,
        float hmax,
        float hword,
        float wordSpace,
        bool xcentered,
        float xinit,
        float yinit
    )
    {
        var breaks = sortWordsForBoard(words, wmax, wordSpace, fnSize, orderByDescending: false);
        var y = yinit - FirstLineDrop;
        foreach (var line in breaks.Zip(breaks.Skip(1), (from, to) => words[from..to]))
        {
            var x = xcentered ? (wmax - line.Sum(fnSize) - (line.Length - 1) * wordSpace) / 2 : xinit;
            foreach (var word in line)
            {
                var left = Localization.IsRightToLeft ? wmax - x - fnSize(word) : x;
                fnReposition(word, new(left, y, left + fnSize(word), y + hword));
                x += fnSize(word) + wordSpace;
            }
            y -= hmax;
        }
        return MathF.Abs(y);
    }

    private void fitGeneric(Func<Word, float> fnWordSize, Action<Word, MinMax2> fnWordReposition, Vector2 letterSize)
    {
        var lines = new Lines(
            Width: bs.maxScrollSize.X - 2.5f * wordListHalfMarginHorizontal,
            Pitch: letterSize.Y + animatedTxtContainersSpace.Y,
            letterSize.Y,
            challangeWordSpace
        );
        var height = FitList(bs.scroll, words, fnWordSize, fnWordReposition, lines, LargestListScale);
        bs.scroll.Content.Height = wordListHalfMarginVertical + height + wordListLowerMargin;
    }

    private void fitGenericExtra(
        Func<Word, float> fnWordSize,
        Action<Word, MinMax2> fnWordReposition,
        Vector2 letterSize
    )
    {
        // The window is no wider on a tablet than on a phone.
        var width = MathF.Min(bs.maxScrollSize.X - 400, scrollExtraWords.Node.Width - 170);
        var lines = new Lines(width, Pitch: 200, letterSize.Y, WordSpace: 220) { Overhang = 120 };
        FitList(scrollExtraWords, extraWords, fnWordSize, fnWordReposition, lines, largestScale: 0.8f);
        scrollExtraWords.Content.Height = 500;
    }

    private float FitList(
        ScrollView view,
        Word[] list,
        Func<Word, float> size,
        Action<Word, MinMax2> place,
        Lines lines,
        float largestScale
    )
    {
        var scale = largestScale;
        while (scale > SmallestListScale && (BlockHeight() + lines.Overhang) * scale > view.Node.Height)
            scale -= ListScaleStep;

        // As narrow as it can be without a further line, which evens the lines out.
        var width = lines.Width / scale;
        while (width > lines.WordSpace && LineCount(width - ListWidthStep) == LineCount(lines.Width / scale))
            width -= ListWidthStep;

        var top = wordListHalfMarginVertical + FirstLineDrop;
        view.Content.Scaled(scale).Width = width;
        view.Content.Position = new(0, (top + BlockHeight() / 2) * scale);
        return fitWordsByLines(
            list,
            size,
            place,
            width,
            lines.Pitch,
            lines.WordHeight,
            lines.WordSpace,
            xcentered: true,
            wordListHalfMarginHorizontal,
            -wordListHalfMarginVertical
        );

        int LineCount(float room) => sortWordsForBoard(list, room, lines.WordSpace, size, false).Count - 1;

        float BlockHeight() => (LineCount(lines.Width / scale) - 1) * lines.Pitch + lines.WordHeight;
    }

    private readonly record struct Lines(float Width, float Pitch, float WordHeight, float WordSpace)
    {
        /// <summary>How much taller than its rectangle an entry is drawn.</summary>
        public float Overhang { get; init; }
    }
}
