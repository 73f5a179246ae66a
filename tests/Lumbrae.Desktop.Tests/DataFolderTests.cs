/*
 * Checks how a start treats its data folder: who may hold the lock, what may stand at the lock's
 * path, how a refusal is worded, and when the device id changes. Most cases call DataFolderLock or
 * Machine in this process. The cases on links to no folder and on unreadable files go through
 * RunGame instead, and judge the real program by its exit code and its one line on standard error;
 * they return early on systems they do not fit, and so pass there unchecked. Each test lays out
 * its own files under Folder, which FolderTest makes empty and deletes afterwards.
 */
namespace Lumbrae.Desktop.Tests;

public sealed class DataFolderTests : FolderTest
{
    [Fact]
    public void A_folder_takes_one_game_at_a_time()
    {
        // Nothing is at this path yet, so Take has to make the folder as well as lock it.
        var folder = Path.Combine(Folder, "new");

        // The using spans the whole assertion, so the second Take runs while the first lock is
        // still held.
        using (DataFolderLock.Take(folder))
            Assert.StartsWith(
                "Another copy",
                Assert.Throws<StartupException>(() => DataFolderLock.Take(folder)).Message
            );

        // Taking it once more shows that disposing the lock frees the folder; a lock that was
        // never given back would throw here.
        DataFolderLock.Take(folder).Dispose();
    }

    /// <summary>
    /// Write puts a plain file at the path that Take is given, so no folder can be made there.
    /// </summary>
    [Fact]
    public void A_folder_that_cannot_be_made_is_refused() =>
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StartupException>(() => DataFolderLock.Take(Write("file", ""))).Message
        );

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_named_as_what_is_wrong()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "lock"));

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(Folder)).Message;

        Assert.Contains("holds a folder named \"lock\"", refusal);
        // .NET reports a folder opened as a file as denied access, which would send the player
        // looking at permissions.
        Assert.DoesNotContain("denied", refusal);
    }

    [Fact]
    public void A_lock_that_is_a_pipe_is_replaced_by_a_file()
    {
        var lockFile = Path.Combine(Folder, "lock");
        OddFiles.Put(OddFiles.Pipe, lockFile);

        DataFolderLock.Take(Folder).Dispose();

        Assert.True(RegularFile.Is(lockFile));
    }

    /// <summary>
    /// "kept" is a file that exists and "new" a name that does not, so the link leads somewhere in
    /// one case and dangles in the other.
    /// </summary>
    [Theory]
    [InlineData("kept")]
    [InlineData("new")]
    public void A_lock_that_is_a_link_is_replaced_by_a_file_of_its_own(string leadsTo)
    {
        // The data folder lies one level down, so that the link leads out of it but still into
        // Folder, where the listing below sees what was made.
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        var kept = Write("kept", "kept");
        var lockFile = Path.Combine(data, "lock");
        File.CreateSymbolicLink(lockFile, Path.Combine(Folder, leadsTo));

        using (DataFolderLock.Take(data))
            Assert.Throws<StartupException>(() => DataFolderLock.Take(data));

        // Had the dangling link been followed, "new" would be a third entry here.
        Assert.Equal([data, kept], Directory.GetFileSystemEntries(Folder).Order());
        Assert.Equal(("kept", null), (File.ReadAllText(kept), new FileInfo(lockFile).LinkTarget));
    }

    /// <summary>
    /// The rows with "inner" put the data folder beneath the link, so the path breaks at a parent;
    /// the refusal must still name the link.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "", "which is not there")]
    [InlineData("nowhere", "inner", "which is not there")]
    [InlineData("loop", "", "is a link in a loop of links")]
    [InlineData("loop", "inner", "is a link in a loop of links")]
    [InlineData("file", "", "which is not a folder")]
    public void A_data_folder_that_is_a_link_to_no_folder_is_refused_as_what_it_is(
        string leadsTo,
        string inner,
        string said
    )
    {
        if (OperatingSystem.IsWindows())
            return;
        var link = Path.Combine(Folder, "data");
        // For the loop, "other" is made first and leads to "data", which does not exist until the
        // next statement links it back to "other".
        var target = leadsTo switch
        {
            "nowhere" => Path.Combine(Folder, "nowhere"),
            "loop" => File.CreateSymbolicLink(Path.Combine(Folder, "other"), link).FullName,
            _ => Write("file", ""),
        };
        File.CreateSymbolicLink(link, target);
        var data = Path.Combine(link, inner);

        var (exitCode, errors) = RunGame(asNobody: false, Path.TrimEndingDirectorySeparator(data));

        Assert.Equal(1, exitCode);
        var refusal = Assert.Single(errors);
        Assert.StartsWith(
            $"lumbrae: The data folder {Path.TrimEndingDirectorySeparator(data)} cannot be written: {link} ",
            refusal
        );
        Assert.Contains(said, refusal);
        // .NET's own error for a folder that cannot be made over something else says that the name
        // already exists, which would hide the broken link.
        Assert.DoesNotContain("exists", refusal);
    }

    // Root may read any file, so as root the game runs as nobody, and root keeps the file to itself as a run under
    // sudo leaves it. Otherwise the file's mode forbids reading. With no display, a start that went on would stop
    // at the window and name no file.
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("glenwick_savefile.dat")]
    [InlineData("secrets/device_token")]
    [InlineData("keys")]
    public void A_file_this_user_may_not_read_stops_the_start_with_one_line_and_changes_nothing(string unreadable)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var asRoot = Environment.IsPrivilegedProcess;
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        foreach (
            var name in (string[])
                [
                    "preferences.json",
                    "preferences.json.bak",
                    "glenwick_savefile.dat",
                    "secrets/device_token",
                    "keys/key-1.xml",
                ]
        )
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, name))!);
            Write(Path.Combine("data", name), name);
        }
        // Reading, writing and entering for all: otherwise nobody would be stopped at the folder,
        // before reaching the file under test.
        var everyone = (UnixFileMode)0b111_111_111;
        File.SetUnixFileMode(Folder, everyone);
        File.SetUnixFileMode(data, everyone);
        // A backup is closed along with its file, so that it cannot be read in the file's place.
        // Of these names only preferences.json has one, hence the check that the path exists; that
        // check accepts folders too, as "keys" is one.
        foreach (var victim in new[] { unreadable, unreadable + ".bak" }.Select(name => Path.Combine(data, name)))
        {
            if (Path.Exists(victim))
                File.SetUnixFileMode(
                    victim,
                    asRoot ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : 0
                );
        }
        // Taken after the modes are set, so that only what the program does can make a difference.
        var before = Snapshot(data);

        var (exitCode, errors) = RunGame(asRoot, data);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"lumbrae: This user may not read {Path.Combine(data, unreadable)}", Assert.Single(errors));
        Assert.Contains("chown", errors[0]);
        Assert.Equal(before, Snapshot(data));
    }

    /// <summary>
    /// One line for each entry, sorted because the system lists in no fixed order. FileInfo.Exists
    /// is false for a folder, which therefore gets the length -1. Contents are not compared: a
    /// rewrite of the same length shows in the time of the last write.
    /// </summary>
    private static string[] Snapshot(string folder) =>
        [
            .. Directory
                .GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Select(path => new FileInfo(path))
                .Select(entry =>
                    $"{entry.FullName} {entry.UnixFileMode} {entry.LastWriteTimeUtc.Ticks} {(entry.Exists ? entry.Length : -1)}"
                )
                .Order(),
        ];

    [Theory]
    [InlineData("garbage")]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Zeros)]
    public void A_folder_keeps_its_device_id_until_that_is_damaged(string damage)
    {
        // Each call makes a new FileStore, so nothing remembered by an earlier one can supply the
        // id.
        string Id() => Machine.Describe(new FileStore(Folder, new PhysicalDisk())).UniqueId;
        var first = Id();
        Assert.Equal(first, Id());

        if (damage == "garbage")
            Write("device-id", damage);
        else
            OddFiles.Put(damage, Path.Combine(Folder, "device-id"));

        // The damaged text would differ from the first id too, so the length is compared as well.
        Assert.NotEqual(first, Id());
        Assert.Equal(first.Length, Id().Length);
    }
}
