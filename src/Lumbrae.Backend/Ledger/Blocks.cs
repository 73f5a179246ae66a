namespace Lumbrae.Backend.Ledger;

/// <summary>
/// A list that grows in blocks small enough for the ordinary heap. A flush of megabytes has some hundred thousand
/// lines, and one array of them, or the arrays that a list leaves as it grows, would be large objects, which only
/// a full collection frees.
/// </summary>
internal sealed class Blocks<T>
{
    private const int Shift = 11;
    private const int BlockLength = 1 << Shift;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public T this[int index] => blocks[index >> Shift][index & (BlockLength - 1)];

    public void Add(T item)
    {
        if ((Count & (BlockLength - 1)) == 0)
            blocks.Add(new T[BlockLength]);
        blocks[Count >> Shift][Count & (BlockLength - 1)] = item;
        Count++;
    }
}
