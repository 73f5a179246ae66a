using System.Diagnostics;
using System.Runtime.Versioning;

namespace Lumbrae.Desktop.Tests;

/// <summary>
/// Runs the real program in a window, under the usual umask, and looks at its data folder as another user of the
/// machine would. Linux only; as root, another user is nobody.
/// </summary>
public sealed class PrivacyTests(Display display) : FolderTest, IClassFixture<Display>
{
    // What the game has made once it has started and its embedded server has registered the device.
    private static readonly string[] Started =
    [
        "device-id",
        "preferences.json",
        "glenwick_savefile.dat",
        "analytics-events.jsonl",
        "secrets/device_token",
        "server/backend.db",
        "server/backend.db-wal",
    ];

    // The group's rights and everyone else's.
    private const UnixFileMode Others = (UnixFileMode)0b000_111_111;

    // What an older version made too, under the umask: files open to all to read, folders to list and enter.
    private const UnixFileMode OpenFile = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode OpenFolder = OpenFile | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    [Theory]
    [InlineData("new")]
    [InlineData("empty")]
    [InlineData("link")]
    public void A_new_data_folder_holds_nothing_another_user_may_read(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        OpenToAll(Folder);
        var data = Path.Combine(Folder, "data", "Lumbrae");
        var made = Path.Combine(Folder, "data");
        if (kind != "new")
        {
            // A folder that the player made, as the umask lets them.
            var theirs = kind == "link" ? Path.Combine(Folder, "elsewhere") : data;
            Directory.CreateDirectory(theirs);
            Directory.CreateDirectory(made);
            OpenToAll(theirs);
            OpenToAll(made);
            if (kind == "link")
                File.CreateSymbolicLink(data, theirs);
            made = data;
        }

        PlayAndAssertPrivate(data, made);
    }

    [Fact]
    public void A_data_folder_that_an_older_version_left_open_is_narrowed_at_start()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var data = FolderLeftOpen();
        Assert.NotEmpty(OpenToOthers(data));

        PlayAndAssertPrivate(data, data);
    }

    [Fact]
    public void In_a_folder_that_also_holds_the_players_own_things_only_the_games_are_narrowed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var data = FolderLeftOpen();
        var script = Path.Combine(data, "play.sh");
        File.WriteAllText(script, "#!/bin/sh\n");
        File.SetUnixFileMode(script, (UnixFileMode)0b111_101_101);
        File.WriteAllText(Path.Combine(data, "notes.json"), "{}");
        Directory.CreateDirectory(Path.Combine(data, "photos"));
        File.WriteAllText(Path.Combine(data, "photos", "snow.jpg"), "");
        var theirs = ModesOf(data, "", "play.sh", "notes.json", "photos", "photos/snow.jpg");

        using (var game = StartGame(data, display))
        {
            game.AwaitWhileRunning("the embedded server", () => HasStarted(data));
            game.Stop();
            Assert.Contains("holds things that are not the game's", Assert.Single(game.Errors));
        }

        Assert.Equal(theirs, ModesOf(data, "", "play.sh", "notes.json", "photos", "photos/snow.jpg"));
        Assert.Equal(theirs.Keys.Select(name => Path.Combine(data, name)).Order(), OpenToOthers(data).Keys.Order());
        if (Environment.IsPrivilegedProcess)
            Assert.Equal(OpenToOthers(data).Keys.Order(), ReadableByNobody(data).Order());
    }

    [Fact]
    public void What_belongs_to_another_user_is_named_and_all_else_is_narrowed()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;
        var data = FolderLeftOpen();
        var roots = Path.Combine(data, "device-id");
        Run("chown", "-R", "65534:65534", data);
        Run("chown", "0:0", roots);

        // With no display the start stops at the window, after the folder has been narrowed.
        var (exitCode, errors) = RunGame(asNobody: true, data);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{roots} belongs to another user", errors[0]);
        Assert.Contains("chown", errors[0]);
        Assert.Equal([roots], OpenToOthers(data).Keys);
    }

    /// <summary>Plays the folder once, and finds nothing open to others in what the game made, neither then nor after.</summary>
    [UnsupportedOSPlatform("windows")]
    private void PlayAndAssertPrivate(string data, string made)
    {
        using (var game = StartGame(data, display))
        {
            game.AwaitWhileRunning("the game to settle", () => HasStarted(data));
            AssertPrivate(made);
            game.Stop();
            Assert.Empty(game.Errors);
        }
        AssertPrivate(made);
    }

    /// <summary>A data folder that an older version played and left open to all.</summary>
    [UnsupportedOSPlatform("windows")]
    private string FolderLeftOpen()
    {
        OpenToAll(Folder);
        var data = Path.Combine(Folder, "data");
        PlayOnce(data);
        LeaveOpen(data);
        return data;
    }

    /// <summary>Plays a new folder once, to its end.</summary>
    private void PlayOnce(string data)
    {
        using var game = StartGame(data, display);
        game.AwaitWhileRunning("the game to settle", () => HasStarted(data));
        game.Stop();
    }

    private static bool HasStarted(string data) =>
        Started.All(name => File.Exists(Path.Combine(data, name)))
        && Directory.GetFiles(Path.Combine(data, "keys"), "key-*.xml").Length > 0;

    /// <summary>What an older version left: all of it open to be read, and some files that no short run makes.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void LeaveOpen(string data)
    {
        Directory.CreateDirectory(Path.Combine(data, "screenshots"));
        foreach (var name in (string[])["screenshots/level1.png", "preferences.json.damaged", "2026-01-02-English"])
            File.WriteAllText(Path.Combine(data, name), name);
        foreach (
            var entry in new DirectoryInfo(data)
                .GetFileSystemInfos("*", SearchOption.AllDirectories)
                .Append(new DirectoryInfo(data))
        )
            entry.UnixFileMode |= entry is DirectoryInfo ? OpenFolder : OpenFile;
    }

    [UnsupportedOSPlatform("windows")]
    private static void AssertPrivate(string folder)
    {
        Assert.Empty(OpenToOthers(folder));
        if (Environment.IsPrivilegedProcess)
            Assert.Empty(ReadableByNobody(folder));
    }

    /// <summary>What in the folder, and the folder itself, other users have any right to, with its mode.</summary>
    [UnsupportedOSPlatform("windows")]
    private static Dictionary<string, UnixFileMode> OpenToOthers(string folder)
    {
        var root = new DirectoryInfo(folder).ResolveLinkTarget(returnFinalTarget: true) as DirectoryInfo ?? new(folder);
        var open = new Dictionary<string, UnixFileMode>();
        foreach (var entry in root.GetFileSystemInfos("*", SearchOption.AllDirectories).Prepend(root))
        {
            entry.Refresh();
            // A temporary file that a write renamed meanwhile.
            if (entry.Exists && (entry.UnixFileMode & Others) != 0)
                open[entry.FullName] = entry.UnixFileMode;
        }
        return open;
    }

    [UnsupportedOSPlatform("windows")]
    private static Dictionary<string, UnixFileMode> ModesOf(string data, params string[] names) =>
        names.ToDictionary(name => name, name => File.GetUnixFileMode(Path.Combine(data, name)));

    [UnsupportedOSPlatform("windows")]
    private static void OpenToAll(string folder) => File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);

    private static void Run(string command, params string[] arguments)
    {
        using var run = Process.Start(command, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
