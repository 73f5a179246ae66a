/*
 * Drives a TestGame against failing, full or damaged storage and checks what the data folder gives
 * back: the save file with its queue of lines for the server, the puzzle catalogue, the daily
 * cache and the preferences. The usual path is to change state through the static game classes,
 * let disk operations fail from a chosen point, then Kill or Restart the game and read the state
 * again. A restart lets the game save as it quits, while a kill leaves what had already reached
 * the disk.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class StoredFileTests
{
    private const string SaveFile = "glenwick_savefile.dat";
    private const string DayFile = "2019-06-01-English";

    [Fact]
    public void The_save_file_is_a_true_NRBF_stream_that_keeps_the_queue_through_loads_and_kills()
    {
        using var game = TestGame.Start();
        GameManager.instance.saveData.spin_wheel_slot_value = [50, 1];
        Earn(1, 2);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(game.PathOf(SaveFile))));
        // Pins the layout of the record: 41 members with the queue at index 6. Adding, dropping or
        // moving a stored field changes these numbers.
        Assert.Equal((41, "transactionData"), (root.MemberNames.Count(), root.MemberNames.ElementAt(6)));
        // The list's whole backing array is compared, so spare null slots after the two lines
        // would fail here as well as wrong text.
        Assert.Equal(
            Queue,
            (string[])root.GetClassRecord("transactionData")!.GetArrayRecord("_items")!.GetArray(typeof(string[]))
        );

        game.Host.Disk.FailAfter(0);
        Earn(3);
        GameManager.instance.LoadPlayerProgress(LanguageCodes.English);
        game.Host.Disk.Mend();
        Earn(4);
        game.Kill();

        Assert.Equal([1, 2, 3, 4], QueuedAmounts);
        Assert.Equal([50, 1], GameManager.instance.saveData.spin_wheel_slot_value!);
    }

    [Fact]
    public void A_prize_wheel_too_large_to_be_one_is_forgotten_when_the_save_file_is_read()
    {
        using var game = TestGame.Start();
        var save = GameManager.instance.saveData;
        (save.spin_wheel_slot_name, save.spin_wheel_slot_value) = (
            [.. Enumerable.Repeat("coin", 400_000)],
            new int[400_000]
        );
        save.spin_wheel_slot_percentage = new int[400_000];
        Earn(1);
        // The two number arrays alone take 3,200,000 bytes and the names push the file past
        // 4,194,304. The lower bound proves that an oversized file was really written, so the
        // small one after the restart comes from dropping the wheel on loading.
        Assert.InRange(new FileInfo(game.PathOf(SaveFile)).Length, 4 << 20, long.MaxValue);

        game.Restart();
        Earn(2);

        Assert.InRange(new FileInfo(game.PathOf(SaveFile)).Length, 0, 4 << 10);
        Assert.Equal([1, 2], QueuedAmounts);
        Assert.Null(GameManager.instance.saveData.spin_wheel_slot_name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void Files_that_were_cut_short_give_way_to_the_last_good_data(double kept)
    {
        using var game = TestGame.Start();
        var categories = GameDataManager.Levels.Count;
        // Two lines are earned, yet only the first is expected later: the copy that stands in for
        // the damaged save file is one save older.
        Earn(1, 2);
        ServerClient.SaveBinary(Json.TryRead<DailyPuzzleDayJSON>(Day)!, DayFile);

        game.Restart(() =>
        {
            // The cast rounds down, so 0 leaves an empty file and 0.5 the first half. Both reads
            // finish before the write opens the file and empties it.
            foreach (var path in new[] { SaveFile, DayFile, "puzzles_English.json" }.Select(game.PathOf))
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length * kept)]);
        });

        Assert.Equal([1], QueuedAmounts);
        Assert.True(File.Exists(game.PathOf(SaveFile + ".damaged")));
        Assert.Equal((categories, 1200), (GameDataManager.Levels.Count, GameManager.instance.levelCategoryList.Count));
        Assert.Null(ServerClient.LoadBinary(DayFile).puzzles);
    }

    [Theory]
    [InlineData("save file")]
    [InlineData("catalogue")]
    [InlineData("daily cache")]
    public void A_save_that_fails_at_any_disk_operation_leaves_the_file_wholly_old_or_wholly_new(string file)
    {
        (Action<string> Write, Func<string?> Read) store = file switch
        {
            "save file" => (SaveLine, () => (string?)JsonNode.Parse(Queue.Single())!["lang"]),
            "catalogue" => (
                word => GameDataManager.GetDBJson("English", Catalogue(word)),
                () => GameDataManager.Levels.Single().Words[0]
            ),
            _ => (
                word => ServerClient.SaveBinary(new() { reward_type = word }, DayFile),
                () => ServerClient.LoadBinary(DayFile).reward_type
            ),
        };
        using var game = TestGame.Start();
        foreach (var forGood in new[] { false, true })
        {
            // Each round lets one more disk operation succeed before the failure, and the loop
            // ends with the first round in which none failed. If a write took three operations,
            // rounds 0, 1 and 2 would expect OLD and round 3 NEW.
            for (var (successes, failed) = (0, true); failed; successes++)
            {
                // Preferences still waiting to be written would use up some of the counted
                // operations and blur which step failed.
                Preferences.Flush();
                store.Write("OLD");
                game.Host.Disk.FailAfter(successes, forGood);
                store.Write("NEW");
                failed = game.Host.Disk.Failures > 0;
                // A first round without a failure would mean that the write never touched the
                // disk, and the loop would end having proved nothing.
                Assert.True(failed || successes > 0);
                game.Kill();
                Assert.Equal(failed ? "OLD" : "NEW", store.Read());
            }
        }

        static void SaveLine(string lang)
        {
            GameManager.instance.saveData.transactionData =
            [
                $$"""{"reason":"level","name":"coin","resource":1,"lang":"{{lang}}"}""",
            ];
            SaveLoad.saveGameState();
        }
    }

    [Fact]
    public void A_flush_loses_and_doubles_no_line_wherever_the_disk_fails()
    {
        for (var (successes, failed) = (0, true); failed; successes++)
        {
            using var game = Scripted(network => network.Refuse("POST /sync/"));
            Earn(1, 2);
            Preferences.Flush();
            game.Host.Disk.FailAfter(successes);
            User.SyncTransactionData();
            game.Step(2);
            failed = game.Host.Disk.Failures > 0;
            // Offline, the game cannot take the lines out of the queue for another flush after the
            // kill, so the queue can be compared whole.
            game.Host.IsNetworkReachable = false;
            game.Kill();
            Assert.Equal([1, 2], QueuedAmounts);
        }
    }

    [Fact]
    public void A_full_disk_is_told_once_without_stopping_play_and_a_quit_names_what_was_lost()
    {
        using var game = TestGame.Start(level: 8);
        game.Play().SolveLevel().ReturnToMenu();
        Preferences.Flush();
        var kept = Snapshot(game);
        game.Host.Disk.FailAfter(0);

        game.Play().SolveLevel().Advance(1);
        Assert.True(game.SeesKey("PROGRESS_NOT_SAVED"));
        game.Advance(7);
        Assert.False(game.SeesKey("PROGRESS_NOT_SAVED"));
        game.ReachBoard().SolveLevel().ReachBoard().Advance(2);
        Assert.False(game.SeesKey("PROGRESS_NOT_SAVED"));
        // Level 8 was solved before the flush and two more after the disk filled, so memory says
        // 11 while the disk still says 9, which the restart brings back.
        Assert.Equal(11, game.Frontier);

        // The folder is compared after the quit has tried to save and before the disk works again,
        // so a partial write at quitting shows up here.
        game.Restart(() =>
        {
            Assert.Equal(kept, Snapshot(game));
            game.Host.Disk.Mend();
        });

        Assert.Single(
            game.Host.Log,
            line => line.StartsWith("The preferences could not be saved", StringComparison.Ordinal)
        );
        Assert.Contains(
            game.Host.Log,
            line =>
                line.StartsWith("These preferences were not saved:", StringComparison.Ordinal)
                && line.Contains("SelectedCategoryID_English", StringComparison.Ordinal)
        );
        Assert.Contains(
            game.Host.Log,
            line => line == "Lines for the server whose balances were not saved are lost with them: 1"
        );
        Assert.Equal(9, game.Frontier);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.damaged"));
    }

    [Theory]
    [InlineData("the disk is full", "PROGRESS_NOT_SAVED")]
    [InlineData("the folder takes no new files", "PROGRESS_NOT_SAVED_READ_ONLY")]
    [InlineData("a folder has the file's name", "PROGRESS_NOT_SAVED_FOLDER")]
    public void The_notice_says_why_progress_is_not_saved_and_covers_nothing_that_play_needs(string cause, string key)
    {
        // Enough for a hint, which is bought from the balance in the preferences.
        using var game = TestGame.Start(coins: 166, level: 11);
        var preferences = game.PathOf("preferences.json");
        game.Play().ReachBoard();

        foreach (var screen in (string[])["board", "level end"])
        {
            Preferences.Flush();
            switch (cause)
            {
                case "the disk is full":
                    game.Host.Disk.FailAfter(0);
                    break;
                case "the folder takes no new files":
                    game.Host.Disk.Fault = () => new UnauthorizedAccessException("Access to the path is denied.");
                    game.Host.Disk.FailAfter(0);
                    break;
                default:
                    File.Delete(preferences);
                    Directory.CreateDirectory(preferences);
                    break;
            }
            if (screen == "board")
                game.Tap("Hint");
            else
                game.SolveLevel().AdvanceUntil(() => game.SeesKey("WELL_DONE"));
            game.AdvanceUntil(() => SavingNotice.instance.IsShowing);
            game.Advance(1);

            Assert.True(game.SeesKey(key), screen);
            Assert.Empty(UnderTheNotice(game));

            game.Host.Disk.Mend();
            // Both kinds of fault are undone before the second screen. Delete without recursion
            // throws on a folder that holds anything, so it also shows that the game put nothing
            // inside.
            if (Directory.Exists(preferences))
                Directory.Delete(preferences);
            game.AdvanceUntil(() => !SavingNotice.ProgressIsFailing && !SavingNotice.instance.IsShowing);
        }
    }

    [Fact]
    public void When_room_returns_the_retries_save_every_level_finished_meanwhile()
    {
        using var game = TestGame.Start(level: 8);
        game.Host.Disk.FailAfter(0);
        game.Play().SolveLevel().ReachBoard().SolveLevel().ReturnToMenu();
        var played = (game.Frontier, game.Coins);
        // The coin word's line waits for the coins that it reports.
        Assert.Equal((10, 1), (game.Frontier, User.LinesAwaitingBalances));

        game.Host.Disk.Mend();
        game.Advance(1.5f);
        var queued = string.Join('\n', Queue);
        // Two empty queues would also compare equal below, so the queue must be seen to hold
        // something first.
        Assert.NotEmpty(queued);
        game.Kill();

        Assert.Equal((played, queued), ((game.Frontier, game.Coins), string.Join('\n', Queue)));
    }

    /// <summary>What a player reads or presses, of the game itself, where the saving notice lies.</summary>
    private static string[] UnderTheNotice(TestGame game)
    {
        var pill = SavingNotice.instance.pill;
        return
        [
            .. game
                .Labels.Select(label => label.Node)
                .Concat(game.Pressable.Select(control => control.Node))
                .Where(node =>
                    !IsWithin(node, pill)
                    && !IsWithin(node, game.App.Stage.Overlay)
                    && node.ScreenRect.Overlaps(pill.ScreenRect)
                )
                .Select(node => node.ToString()),
        ];

        static bool IsWithin(Node? node, Node ancestor) =>
            node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));
    }

    /// <summary>
    /// Leftover .tmp files are not counted as stored data, since a write that failed may leave one.
    /// Base64 gives strings that compare by content, which byte arrays do not by default.
    /// </summary>
    private static Dictionary<string, string> Snapshot(TestGame game) =>
        Directory
            .GetFiles(game.Host.DataFolder)
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
