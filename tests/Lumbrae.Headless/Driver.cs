using System.Runtime.ExceptionServices;

namespace Lumbrae.Headless;

/// <summary>Runs an app on a headless host frame by frame, and works it as a player would.</summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 0.02f;

    public Driver(HeadlessHost? host = null) => App = new App(Host = host ?? new HeadlessHost());

    /// <summary>The folder that holds the solution.</summary>
    public static string Repository { get; } = RepositoryAbove(new(AppContext.BaseDirectory));

    public HeadlessHost Host { get; }
    public App App { get; private set; }

    /// <summary>When set, it is handed each frame to run, so that it can measure it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>Shows the elements as the whole scene, in screen pixels.</summary>
    public void Show(params IElement[] elements)
    {
        App.Stage.Show(new Scene("Test", () => new Node().Fill().Holding(elements)));
        Step();
    }

    /// <summary>Runs frames, each after the requests of the last have been answered. An exception in one fails the test.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (App.BackgroundWork > 0)
                AwaitBackgroundWork();
            Host.Clock.Advance(seconds);
            if (AroundFrame is null)
                App.RunFrame();
            else
                AroundFrame(App.RunFrame);
            ThrowFaults();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if that takes too much game time.</summary>
    public void AdvanceUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException(
                    $"Still waiting after {withinSeconds} s. On screen: {string.Join(" | ", Texts)}"
                );
            Step();
        }
    }

    /// <summary>Draws the whole window anew, as after a resize, without running a frame.</summary>
    public void Redraw()
    {
        Host.LoseWindowContents();
        App.Renderer.Draw();
        ThrowFaults();
    }

    /// <summary>Ends the app and starts a new one on the same host and data folder.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public virtual void Restart(Action? whileClosed = null)
    {
        App.Dispose();
        ThrowFaults();
        whileClosed?.Invoke();
        App = new App(Host);
    }

    /// <summary>Leaves a picture of this moment in artifacts/screens, and gives its path.</summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(Repository, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Screen.CapturePng(0.5f));
        ThrowFaults();
        return path;
    }

    public virtual void Dispose()
    {
        App.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    /// <summary>Returns once the requests and loads under way have ended. The next frame delivers them.</summary>
    public void AwaitBackgroundWork()
    {
        if (
            !SpinWait.SpinUntil(
                () => App.BackgroundWork <= Host.Network.Hanging + Host.Disk.Held,
                TimeSpan.FromMinutes(1)
            )
        )
            throw new TimeoutException("A request or a load never ended.");
    }

    private static string RepositoryAbove(DirectoryInfo folder) =>
        folder.Parent is null || folder.GetFiles("*.slnx").Length > 0
            ? folder.FullName
            : RepositoryAbove(folder.Parent);

    private void ThrowFaults()
    {
        if (!Host.Faults.TryDequeue(out var fault))
            return;
        Host.Faults.Clear();
        ExceptionDispatchInfo.Throw(fault);
    }
}
