/*
 * Measures frames of a drag that never ends. Press puts a finger down on the board and leaves it
 * there, then prepares and checks the direct baseline for that moment. The frame benchmarks move
 * the finger before each step, while the baseline repeats its fixed picture.
 */
namespace Lumbrae.Benchmarks;

/// <summary>A whole frame, game logic included, while a finger moves along the largest board's diagonal.</summary>
public class DragBenchmarks
{
    private LargestBoard board = null!;
    private DirectPicture direct = null!;
    private Vector2 near;
    private Vector2 far;

    [GlobalSetup]
    public void Press()
    {
        board = new LargestBoard();
        Vector2 Diagonal(int cell) => board.Game.Board.cellIndexToScreenPoint(new(cell, cell));
        (near, far) = (Diagonal(6), Diagonal(10));
        board.Game.Drag(Diagonal(1), far, releases: false);
        board.Game.Advance(1);
        direct = new DirectPicture(board.Game);
        direct.CheckAgainstWindow("drag");
    }

    [GlobalCleanup]
    public void Quit() => board.Dispose();

    [Benchmark(Baseline = true)]
    public void DirectSkia() => direct.Draw();

    [Benchmark]
    public void Frame()
    {
        MoveFinger();
        board.Game.Step();
    }

    [Benchmark]
    public void FrameWithFullRedraw()
    {
        MoveFinger();
        board.StepWithFullRedraw();
    }

    /// <summary>
    /// Reading Swing advances it, so it is read once a frame; the finger goes there and back in 40
    /// frames.
    /// </summary>
    private void MoveFinger() => board.Game.App.Input.PointerMove(Vector2.Lerp(far, near, board.Swing));
}
