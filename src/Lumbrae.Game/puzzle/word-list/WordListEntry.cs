namespace Lumbrae.Game.Puzzle;

/// <summary>What every kind of entry in a word list has in common.</summary>
public abstract class WordListEntry : Component
{
    /// <summary>Gives the entry the rectangle's size, with its point <paramref name="piv"/> at the rectangle's minimum.</summary>
    public void make(MinMax2 mm, Vector2 piv) => this.Pinned(piv, mm.min.X, mm.min.Y).Node.SizeDelta = mm.size;
}
