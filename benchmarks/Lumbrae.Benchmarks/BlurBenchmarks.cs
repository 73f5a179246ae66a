namespace Lumbrae.Benchmarks;

/// <summary>A whole frame in which a window moves over the blurred largest board.</summary>
public class BlurBenchmarks
{
    private LargestBoard board = null!;
    private DirectPicture direct = null!;
    private Node window = null!;

    [GlobalSetup]
    public void OpenWindow()
    {
        board = new LargestBoard();
        board.Game.Tap("Extra words").Advance(1);
        direct = new DirectPicture(board.Game);
        direct.CheckAgainstWindow("blur");
        window = board.Game.App.Stage.Root.Subtree().Single(WindowMotion.IsOpen);
    }

    [GlobalCleanup]
    public void Quit() => board.Dispose();

    [Benchmark(Baseline = true)]
    public void DirectSkiaKeepingTheBlur() => direct.Draw(keepsBlur: true);

    [Benchmark]
    public void Frame()
    {
        window.Position = new(0, 40 * board.Swing);
        board.Game.Step();
    }

    [Benchmark]
    public void DirectSkiaBlurringAnew() => direct.Draw();

    // A blur in sight keeps its picture until it is due, however much of the window is drawn.
    [Benchmark]
    public void FrameWithFullRedraw() => board.StepWithFullRedraw();
}
