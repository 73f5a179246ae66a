using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

// Environment variables belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumbrae.Desktop.Tests;

/// <summary>Gives every test an empty folder, and a place for warnings; and runs the real program.</summary>
public abstract class FolderTest : IDisposable
{
    private const string Nobody = "65534";

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumbrae-").FullName;
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string Write(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Runs the program on the folder with no display, where a start that goes on stops at the window.</summary>
    protected (int ExitCode, string[] Errors) RunGame(bool asNobody, string data)
    {
        using var run = Process.Start(StartOf(asNobody, data, display: null))!;
        var errors = run.StandardError.ReadToEnd();
        run.WaitForExit();
        return (run.ExitCode, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Starts the program on the folder, in a window on the display, until it is stopped.</summary>
    protected RunningGame StartGame(string data, Display display, params string[] options)
    {
        var start = StartOf(asNobody: false, data, display.Name);
        foreach (var option in options)
            start.ArgumentList.Add(option);
        return new(Process.Start(start)!);
    }

    /// <summary>Runs a program of this folder's build as nobody, who may run it, with its input and output at hand.</summary>
    protected Process StartAsNobody(string program, params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo("setpriv")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var argument in (string[])
                [
                    "--reuid=" + Nobody,
                    "--regid=" + Nobody,
                    "--clear-groups",
                    dotnet,
                    Path.Combine(ReachableByAll(), program),
                    .. arguments,
                ]
        )
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Under the usual umask, 022, whatever the test's own: a file made as the umask lets it would be open to all.
    /// As nobody, the program that runs is one that nobody may read.
    /// </summary>
    private ProcessStartInfo StartOf(bool asNobody, string data, string? display)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(asNobody ? ReachableByAll() : AppContext.BaseDirectory, "lumbrae.dll");
        string[] game = ["sh", "-c", "umask 022 && exec \"$@\"", "sh", dotnet, program, "--data-dir", data];
        var start = new ProcessStartInfo(asNobody ? "setpriv" : game[0])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (
            var argument in asNobody ? ["--reuid=" + Nobody, "--regid=" + Nobody, "--clear-groups", .. game] : game[1..]
        )
            start.ArgumentList.Add(argument);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // The runtime would listen on a socket of its own, for diagnostics; the program's are then all its own.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return start;
    }

    /// <summary>
    /// What nobody may read or list in the folder, the folder too, as another user of the machine would try it: to
    /// be asked only as root. The folders that the test's own folder lies in must be open to all.
    /// </summary>
    protected static string[] ReadableByNobody(string folder)
    {
        var start = new ProcessStartInfo("setpriv") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (
            var argument in (string[])
                ["--reuid=" + Nobody, "--regid=" + Nobody, "--clear-groups", "find", "-H", folder, "-readable"]
        )
            start.ArgumentList.Add(argument);
        using var find = Process.Start(start)!;
        var readable = find.StandardOutput.ReadToEnd();
        find.WaitForExit();
        return readable.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    // Nobody may not pass into a checkout that lies in root's own home; then it runs a copy of the program.
    private string ReachableByAll()
    {
        var built = AppContext.BaseDirectory;
        if (OperatingSystem.IsWindows())
            return built;
        var open = UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        for (var folder = new DirectoryInfo(built); folder is not null; folder = folder.Parent)
        {
            if ((folder.UnixFileMode & open) != open)
                return CopyForAll(built, Path.Combine(Folder, "program"));
        }
        return built;
    }

    [UnsupportedOSPlatform("windows")]
    private static string CopyForAll(string built, string into)
    {
        if (Directory.Exists(into))
            return into;
        var copy = Directory.CreateDirectory(into);
        File.SetUnixFileMode(copy.FullName, (UnixFileMode)0b111_101_101);
        foreach (var path in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.FullName, Path.GetRelativePath(built, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
            File.SetUnixFileMode(target, (UnixFileMode)0b111_101_101);
        }
        foreach (var folder in Directory.GetDirectories(copy.FullName, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        return copy.FullName;
    }
}

/// <summary>The real program, running in a window.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly List<string> errors = [];
    private readonly List<string> output = [];

    internal RunningGame(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is [_, ..] text)
                lock (errors)
                    errors.Add(text);
        };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is [_, ..] text)
                lock (output)
                    output.Add(text);
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public string[] Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    public int Id => process.Id;

    /// <summary>What it has logged that is not a warning.</summary>
    public string[] Output
    {
        get
        {
            lock (output)
                return [.. output];
        }
    }

    /// <summary>Waits, for a minute at most, until the condition holds while the program runs.</summary>
    public void AwaitWhileRunning(string what, Func<bool> condition)
    {
        var met = SpinWait.SpinUntil(() => condition() || process.HasExited, TimeSpan.FromMinutes(1));
        Assert.True(met, $"Still waiting for {what}.");
        Assert.True(condition(), $"The program ended before {what}: {string.Join('\n', Errors)}");
    }

    /// <summary>Asks the program to quit, as the system does at a shutdown, and waits until it has.</summary>
    public void Stop()
    {
        Signal.Terminate(process);
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not quit.");
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"The program ended with {process.ExitCode}: {string.Join('\n', Errors)}");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }
}

/// <summary>A display of its own, on which the program can open its window. Linux only.</summary>
public sealed class Display : IDisposable
{
    private readonly Process? server;

    public Display()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])["-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp"])
            start.ArgumentList.Add(argument);
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException("These tests need Xvfb and xdotool, as the README says.", error);
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>What DISPLAY is set to.</summary>
    public string Name { get; } = "";

    // Asked to end, rather than killed, it takes its lock file and its socket with it.
    public void Dispose()
    {
        if (server is null)
            return;
        Signal.Terminate(server);
        if (!server.WaitForExit(TimeSpan.FromSeconds(10)))
            server.Kill();
        server.Dispose();
    }
}

internal static class Signal
{
    /// <summary>Asks a process that the test started to end, as the system does at a shutdown.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }
}
