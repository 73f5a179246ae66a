namespace Lumbrae.Benchmarks;

public class GeneratorBenchmarks
{
    private LargestBoard board = null!;
    private int seed;

    [GlobalSetup]
    public void Start() => board = new LargestBoard();

    [GlobalCleanup]
    public void Quit() => board.Dispose();

    /// <summary>All that a round asks of the generator, with its further attempts, over changing seeds.</summary>
    [Benchmark]
    public void GenerateLargestBoard()
    {
        var (level, cells) = (GameManager.instance.currentPuzzleData!, board.Game.Board.cells);
        var size = new Ivec2(cells.GetLength(0), cells.GetLength(1));
        board.Game.Board.puzzle.genCache(size, size.x, seed++, level.words, level.extraWords);
        board.Game.Host.Log.Clear();
    }
}
