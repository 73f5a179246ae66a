/*
 * Checks that saved preferences and files survive failing disks, damaged files and links that lead
 * elsewhere. Most preference tests write through Save, change something while the engine is closed
 * in Restart's whileClosed callback, and then read the pair back through Stored. The order of
 * saves matters: a second save moves the first into the ".bak" copy, which is what a damaged
 * preferences.json falls back to. The later tests skip Preferences and call FileStore directly, to
 * check which paths it accepts and what it leaves on disk.
 */
using System.Text;

namespace Lumbrae.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private string PreferencesFile => Path.Combine(Host.DataFolder, "preferences.json");

    /// <summary>
    /// Reads both keys as one pair, so that a save that was only half kept shows up as a mix such
    /// as (2, "old"). Keys that are missing read as 0 and "".
    /// </summary>
    private static (int, string) Stored => (Preferences.GetInt("level"), Preferences.GetString("name"));

    [Fact]
    public void Preferences_keep_their_values_and_kinds_over_a_restart()
    {
        // The values are ones that a careless format would lose: the lowest int, a float with no
        // exact binary form, and text with a quote, a non-ASCII letter, a backslash and a line
        // break.
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetString("text", "\"ış\\\n");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        Restart();

        Assert.Equal(
            (int.MinValue, 0.1f, "\"ış\\\n"),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text"))
        );
        // "text" holds a string, so reading it as an int gives the fallback 7 and not a converted
        // value.
        Assert.Equal((7, false), (Preferences.GetInt("text", 7), Preferences.Has("gone")));
    }

    [Fact]
    public void Whichever_disk_operation_fails_a_save_is_all_there_or_not_at_all()
    {
        // Lets one more disk operation succeed in each round, so that the failure falls on the
        // first step of a save, then the second, and so on. The loop ends at the first round in
        // which nothing failed, so it needs no count of the steps and still covers them if a save
        // gains or loses one.
        for (var successes = 0; ; successes++)
        {
            Save(1, "old");
            Host.Disk.FailAfter(successes);
            Save(2, "new");
            // The disk is mended while the engine is closed, so the restart reads what the broken
            // save left behind with a working disk.
            Restart(whileClosed: Host.Disk.Mend);

            Assert.Equal(Host.Disk.Failures > 0 ? (1, "old") : (2, "new"), Stored);
            if (Host.Disk.Failures == 0)
                break;
        }
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        // Only a passing failure: the disk works again afterwards, so the retry during the 1.1
        // seconds below can succeed.
        Host.Disk.FailAfter(0, forGood: false);
        Save(2, "new");
        Assert.Contains("could not be saved", Assert.Single(Host.Log));

        Advance(1.1f);

        // The write may finish later than the frames that started it, so this polls in real time,
        // up to a minute, instead of checking once.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferencesFile), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_write_that_hangs_holds_up_no_frame_and_none_waits_for_the_thread_pool()
    {
        using var gate = new ManualResetEventSlim();
        Host.Disk.Holds = gate;
        Preferences.SetInt("level", 2);
        // Marks the state that includes the change above. IsSaving and HasSaved are then asked
        // about this very change.
        var mark = Preferences.Version;
        try
        {
            // Fifty frames pass while the write is stuck at the gate. Exactly one write may be
            // held there: further frames must not start others beside it.
            Step(50);
            Assert.True(Preferences.IsSaving(mark));
            Assert.Equal(1, Host.Disk.Held);
        }
        finally
        {
            // Opens the gate even when an assertion above has failed, or the held write would stay
            // blocked.
            gate.Set();
        }
        Assert.True(SpinWait.SpinUntil(() => Preferences.HasSaved(mark), TimeSpan.FromMinutes(1)));
        Assert.DoesNotContain(true, Host.Disk.WritesOnThePool);
    }

    /// <summary>
    /// The damage ranges from an empty, cut short or unreadable file to valid JSON of the wrong
    /// shape: an array at the top, an object where a number belongs, and 1e999, which is beyond the
    /// range of a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"na")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1]")]
    [InlineData("{\"level\": {}}")]
    [InlineData("{\"level\": 1e999}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Save(1, "good");
        Save(2, "lost");

        Restart(whileClosed: () => File.WriteAllText(PreferencesFile, damage));
        // A key of another kind passes unless the game reads it.
        Preferences.Expect(new PreferenceShape().Reads("level", StoredKind.Number));

        Assert.Equal((1, "good"), Stored);
        // Another save must leave the file that was set aside as it is, so its text is compared
        // only after this one.
        Save(3, "next");
        Assert.Equal(damage, File.ReadAllText(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void A_file_that_may_not_be_read_is_not_taken_for_damaged()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Save(1, "good");
        Save(2, "kept");
        Restart();

        // Refused access has to reach the caller as an exception. Falling back to the defaults
        // would let the next save overwrite good data. Once the files can be read again, the same
        // session reads (2, "kept"), so the failed attempt must not be remembered as an empty
        // store.
        using (OddFiles.Unreadable(PreferencesFile, PreferencesFile + ".bak"))
            Assert.Throws<UnauthorizedAccessException>(() => Preferences.GetInt("level"));

        Assert.Equal((2, "kept"), Stored);
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.damaged*"));
    }

    // A pipe would stop the start until someone wrote to it, and a device or a huge file would be read into memory.
    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Zeros)]
    [InlineData(OddFiles.Noise)]
    [InlineData(OddFiles.Huge)]
    public void What_is_not_a_regular_file_of_a_likely_size_is_set_aside_unread(string kind)
    {
        Save(1, "good");
        Save(2, "lost");
        // Counts the managed bytes this thread allocates. The restart and the first read may take
        // up to 64 << 20 bytes, or 64 MiB, which reading a huge file or an endless device into
        // memory would exceed.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Restart(whileClosed: () => OddFiles.Put(kind, PreferencesFile));

        Assert.Equal((1, "good"), Stored);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);
        Assert.True(File.Exists(PreferencesFile + ".damaged"));
        Assert.Contains(Host.Log, line => line.Contains("set aside"));
    }

    [Fact]
    public void What_was_set_aside_once_is_never_overwritten()
    {
        // Each round saves twice again, so that a good backup exists before the new damage. The
        // files set aside then get the endings ".damaged", ".damaged-2" and ".damaged-3".
        foreach (var damage in new[] { "first", "second", "third" })
        {
            Save(1, "good");
            Save(2, "lost");
            Restart(whileClosed: () => File.WriteAllText(PreferencesFile, damage));
            Assert.Equal((1, "good"), Stored);
        }

        Assert.Equal(
            ["first", "second", "third"],
            new[] { ".damaged", ".damaged-2", ".damaged-3" }.Select(ending =>
                File.ReadAllText(PreferencesFile + ending)
            )
        );
    }

    [Fact]
    public void Deleting_every_key_leaves_no_old_copy_for_a_damaged_file_to_bring_back()
    {
        // Two saves are needed for a backup with the old values to exist. Deleting must clear that
        // copy as well, or the damaged file below would bring "old" back.
        Save(1, "old");
        Save(2, "old");
        Preferences.DeleteAll();
        Preferences.Flush();

        Restart(whileClosed: () => File.WriteAllText(PreferencesFile, "garbage"));

        Assert.Equal((0, ""), Stored);
    }

    /// <summary>
    /// "inner/../../outside" goes one folder down and two up, so it ends beside the data folder
    /// although it starts inside. "/outside" is absolute and would replace the folder when the two
    /// paths are joined.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("/outside")]
    [InlineData("nul\0")]
    [InlineData("")]
    public void No_name_leads_outside_the_data_folder(string name) =>
        Assert.Throws<UnauthorizedAccessException>(() => FileStore.Data.WriteText(name, "text"));

    [Fact]
    public void A_neighbouring_folder_with_a_longer_name_is_outside_too()
    {
        FileStore.Data.WriteText("inner/file", "text");

        Assert.Equal("text", FileStore.Data.ReadText(Path.Combine(Host.DataFolder, "inner", "file"), 4));
        // With "2/file" added, the path still begins with the text of the data folder's path, so
        // comparing the beginnings of the strings alone would let it through.
        Assert.Throws<UnauthorizedAccessException>(() => FileStore.Data.PathOf(Host.DataFolder + "2/file"));
    }

    // The store works in a data folder that is itself a link, as a user may make it. "kept" is a file outside, which
    // must stay as it is, and "new" a name outside, which must stay free.
    [Theory]
    [InlineData("file", "kept", "file")]
    [InlineData("file", "new", "file")]
    [InlineData("file.tmp", "kept", "file")]
    [InlineData("file.tmp", "new", "file")]
    [InlineData("file.bak", "kept", "file")]
    [InlineData("inner", "", "inner/file")]
    [InlineData("inner", "", "inner/deeper/file")]
    public void No_link_in_the_data_folder_carries_a_write_outside_it(string link, string leadsTo, string name)
    {
        var outside = Directory.CreateTempSubdirectory("lumbrae-outside-").FullName;
        try
        {
            var kept = Path.Combine(outside, "kept");
            File.WriteAllText(kept, "kept");
            // An empty leadsTo makes the link point to the outside folder itself, which gives the
            // cases where a folder on the way to the file is a link.
            File.CreateSymbolicLink(Path.Combine(Host.DataFolder, link), Path.Combine(outside, leadsTo));
            var linkedFolder = Path.Combine(outside, "data");
            File.CreateSymbolicLink(linkedFolder, Host.DataFolder);
            var store = new FileStore(linkedFolder, new PhysicalDisk());

            // Writes twice because only the second write has a file to back up, which brings
            // "file.bak" into play. ToList runs both writes here, once; without it they would run
            // again with each assertion.
            var refusals = new[] { "one", "two" }
                .Select(text =>
                    Record.Exception(() => store.Write(name, Encoding.UTF8.GetBytes(text), keepsBackup: true))
                )
                .ToList();

            // Only the link to the data folder and "kept" may be here. A "new" would mean that a
            // write had followed the link.
            Assert.Equal([linkedFolder, kept], Directory.GetFileSystemEntries(outside).Order());
            Assert.Equal("kept", File.ReadAllText(kept));
            // A linked folder makes the write fail, while a link in the place of the file, its
            // temporary file or its backup is replaced and the write succeeds.
            if (leadsTo == "")
            {
                Assert.All(
                    refusals,
                    refusal => Assert.Contains("is a link", Assert.IsType<IOException>(refusal).Message)
                );
                return;
            }
            Assert.All(refusals, Assert.Null);
            Assert.Equal(
                ["file", "file.bak"],
                Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName).Order()
            );
            Assert.Equal(
                ("two", null),
                (File.ReadAllText(store.PathOf(name)), new FileInfo(store.PathOf(name)).LinkTarget)
            );
            if (link == name)
                Assert.Contains(Host.Log, line => line.Contains("replaced by a file of its own"));
        }
        finally
        {
            // A recursive delete removes the link to the data folder without following it, so the
            // host's folder stays.
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_write_that_a_folder_of_its_name_stops_leaves_no_temporary_file()
    {
        // A folder already has the name, so the finished text cannot be moved into place and the
        // write fails late, when a temporary file could be left over.
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, "file"));

        Assert.ThrowsAny<IOException>(() => FileStore.Data.WriteText("file", "text"));

        Assert.Equal(["file"], Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void Whatever_the_store_makes_at_any_depth_is_its_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        var store = FileStore.Data;

        store.Write("screenshots/level1.png", [1]);
        store.WriteText("kept", "one");
        // The second write to "kept" creates "kept.bak", so the permissions of the backup are
        // checked too.
        store.Write("kept", [2], keepsBackup: true);
        store.Append("events/today.jsonl", [3]);
        store.CreateFolder("server/database");

        var made = new DirectoryInfo(Host.DataFolder).GetFileSystemInfos("*", SearchOption.AllDirectories);
        Assert.Equal(
            [
                "events",
                "events/today.jsonl",
                "kept",
                "kept.bak",
                "screenshots",
                "screenshots/level1.png",
                "server",
                "server/database",
            ],
            made.Select(entry => Path.GetRelativePath(Host.DataFolder, entry.FullName)).Order()
        );
        // Folders must have mode 700 and files 600 in octal: the owner may read and write, and
        // enter folders, while group and others get nothing.
        Assert.All(
            made,
            entry =>
                Assert.Equal(
                    entry is DirectoryInfo ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b110_000_000,
                    entry.UnixFileMode
                )
        );
    }

    /// <summary>
    /// Flush has the write tried before Save returns, so callers can look at the file or the log
    /// straight afterwards.
    /// </summary>
    private static void Save(int level, string name)
    {
        Preferences.SetInt("level", level);
        Preferences.SetString("name", name);
        Preferences.Flush();
    }
}
