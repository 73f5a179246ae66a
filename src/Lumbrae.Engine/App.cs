using System.Collections.Concurrent;

namespace Lumbrae.Engine;

/// <summary>
/// One run of the engine. It owns all engine state, and the static services (<see cref="Clock"/>,
/// <see cref="Preferences"/>, ...) are windows onto the current one, so a new app starts clean.
/// </summary>
public sealed class App : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int pauses;

    public App(IHost host)
    {
        Running = this;
        Host = host;
        Clock = new FrameClock(host.Time);
        Stage = new Stage(host.Screen.Size);
        Renderer = new Renderer(Stage, host);
        Input = new InputQueue(Stage);
        Files = new FileStore(host.DataFolder, host.Disk);
        Http = new HttpQueue(host.Http, Clock);
        Preferences = new PreferenceStore(Files, Clock, host);
    }

    public static App Current => Running ?? throw new InvalidOperationException("No app is running.");

    public IHost Host { get; }
    public Stage Stage { get; }
    public InputQueue Input { get; }
    public Mixer Mixer { get; } = new();
    public Camera Camera { get; } = new();

    /// <summary>Frames per second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A wish that a host may ignore. The desktop one does: a window surface cannot wait for the display.</summary>
    public bool VerticalSync { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }
    public bool IsPaused => pauses > 0;

    /// <summary>Requests, loads and writes that are still running on other threads.</summary>
    public int BackgroundWork => Http.Running + SceneLoader.Running + (Preferences.IsWriting ? 1 : 0);

    /// <summary>
    /// Starts writing what the preferences have that the disk lacks, when a write can start now, and returns at once:
    /// true while some change has still to reach the disk.
    /// </summary>
    public bool SavePreferences()
    {
        Preferences.Commit();
        return Preferences.IsWriting || !Preferences.HasSaved(Preferences.Version);
    }

    internal static App? Running { get; private set; }
    internal bool IsLogging { get; set; }
    internal FrameClock Clock { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();
    internal Renderer Renderer { get; }
    internal FileStore Files { get; }
    internal PreferenceStore Preferences { get; }
    internal HttpQueue Http { get; }

    /// <summary>Runs work at the start of the next frame, in the order posted. Any thread may post.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Quit() => QuitRequested = true;

    /// <summary>Freezes the scene; only the overlay lives on. Pauses nest.</summary>
    public void Pause()
    {
        if (pauses++ > 0)
            return;
        Input.CancelPress();
        Mixer.IsSuspended = true;
        Lifecycle.AnnouncePause(true);
        Preferences.Commit();
    }

    public void Resume()
    {
        if (pauses == 0 || --pauses > 0)
            return;
        Mixer.IsSuspended = false;
        Lifecycle.AnnouncePause(false);
    }

    public void RunFrame()
    {
        Clock.BeginFrame(IsPaused);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Guard(work);
        Http.Deliver();
        SceneLoader.Update();
        Input.Dispatch();
        Lifecycle.RunFirstFrameSteps();
        while (Clock.TakeFixedStep())
            Lifecycle.RunFixedSteps();
        Lifecycle.RunFrameSteps(IsPaused);
        Scheduler.Run(Clock, IsPaused);
        Stage.UpdateLayout();
        Scheduler.RunEndOfFrame(IsPaused);
        if (Camera.Enabled)
            Renderer.Draw();
        Stage.RemoveDestroyed();
        Preferences.Commit();
    }

    /// <summary>Ends the run: the tree is destroyed, and the preferences are on disk when this returns, or named in the log.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;
        Lifecycle.AnnounceQuit();
        Stage.Clear();
        Http.Dispose();
        Preferences.Close();
        Renderer.Dispose();
        Running = null;
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    internal static void Guard(Action callback) => Guard(callback, static run => run());

    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault) when (Running is not null)
        {
            Running.Host.Report(fault);
        }
    }
}
