/*
 * Lays a word out as a row of tiles and uncovers its letters, one at a time for hints or all in
 * turn once found. Set word, then call make, which creates the tiles that markHint and markFound
 * work on.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>A word as a row of blank tiles, for the fixed-width list.</summary>
public sealed class WordListWordByLetter : WordListEntry
{
    private const float FoundSeconds = 0.6f;

    public string word = "";
    public WordListLetter[] letters = [];
    public Func<WordListLetter> fabLetter = null!;
    public Sprite? spriteFound;
    public Color colorBG;

    public void make(MinMax2 mm, float space, Vector2 piv)
    {
        var side = MathF.Min((mm.xsize - (word.Length - 1) * space) / word.Length, mm.ysize);
        // Five letters with space 6 in a 324 by 80 box give a side of (324 - 24) / 5 = 60, a first
        // offset of (324 - 4 * 66) / 2 = 30 and steps of 66.
        var first = (mm.xsize - (word.Length - 1) * (side + space)) / 2;
        letters = [.. word.Select(_ => Node.Add(fabLetter()))];
        foreach (var (i, tile) in letters.Index())
        {
            tile.Sized(side, mm.ysize).At(Anchor.Left, first + i * (side + space));
            (tile.txt.Text, tile.txt.Enabled) = (word[i].ToString(), false);
        }
        make(mm, piv);
    }

    public void markHint(int nth) => letters[nth].txt.Enabled = true;

    public void markFound(Color c1) => StartRoutine(ColourTiles(c1.WithAlpha(1)));

    /// <summary>
    /// The tiles share the 0.6 seconds, so six letters take 0.1 each. A letter gets the colour its
    /// tile starts from, and so emerges only as the tile changes.
    /// </summary>
    private IEnumerator<Wait> ColourTiles(Color found)
    {
        foreach (var tile in letters)
        {
            (tile.imgBG.Sprite, tile.txt.Enabled, tile.txt.Color) = (spriteFound, true, colorBG);
            void Blend(float k) => tile.imgBG.Color = Color.Lerp(colorBG, found, Twe.ipow5(k));
            yield return Wait.For(StartRoutine(Util.coruLoop(Blend, null, FoundSeconds / letters.Length)));
        }
    }
}

/// <summary>One tile of a <see cref="WordListWordByLetter"/>.</summary>
public sealed class WordListLetter : Component
{
    public Image imgBG = null!;
    public Label txt = null!;
}
