/*
 * Restarts the game on files that are damaged, absurd, written by another version or at odds with
 * its server, and proves that it still starts and plays. StartWithEveryFile first builds a player
 * whose data folder holds the files of interest. Each test then changes them inside the action
 * given to Restart, between the end of one run and the start of the next, so the game's own last
 * writes cannot undo the change. PlayEverything walks through the main screens afterwards, while
 * the preferences tests also read back what was stored, set aside or kept.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.WholeGame;

public class DamagedDataTests
{
    /// <summary>
    /// Has to be the day on the test host's clock, since the daily puzzle is opened by tapping this
    /// date.
    /// </summary>
    private const string Today = "2026-03-14";

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbage")]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Zeros)]
    public void Any_one_file_or_all_of_them_can_be_damaged_and_the_game_plays_on(string damage)
    {
        using var game = StartWithEveryFile();
        // Sound bytes of every file, from which each round below starts afresh.
        var files = Directory
            .GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        // The first set is the least that must be present. It makes sure that the backups, a day
        // and the unsent lines are among the files damaged.
        Assert.Superset(
            new HashSet<string>
            {
                "preferences.json.bak",
                "glenwick_savefile.dat.bak",
                Today + "-English",
                "outbox.dat",
            },
            files.Keys.Select(path => Path.GetFileName(path)).ToHashSet()
        );

        // Each file by itself, then all of them together. The player stood at 8, and only the loss
        // of everything may take the frontier back to 0.
        foreach (var victims in files.Keys.Select(path => new[] { path }).Append([.. files.Keys]))
        {
            game.Restart(() =>
            {
                foreach (var (path, bytes) in files)
                {
                    // A pipe that the last start left where it was would take a write and never return.
                    File.Delete(path);
                    // The "or" belongs to the pattern, so both kinds apply to victims only. A pipe
                    // or a file of zeros is made by OddFiles; the other damages are plain bytes.
                    if (victims.Contains(path) && damage is OddFiles.Pipe or OddFiles.Zeros)
                        OddFiles.Put(damage, path);
                    else
                        File.WriteAllBytes(path, victims.Contains(path) ? Damaged(bytes) : bytes);
                }
            });
            // A single damaged file costs no level.
            Assert.Equal(victims.Length == 1 ? 8 : 0, game.Frontier);
            PlayEverything(game);
        }

        // The garbage is seeded with the file's length, so a failing run can be repeated: 300
        // bytes drawn from the 256 possible values.
        byte[] Damaged(byte[] bytes) =>
            damage switch
            {
                "empty" => [],
                "cut short" => bytes[..(bytes.Length / 2)],
                _ => new Random(bytes.Length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(n => (byte)n)], 300),
            };
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("1e300")]
    [InlineData("0.5")]
    [InlineData("\"../{[nonsense\"")]
    public void The_preferences_can_be_absurd_and_the_game_plays_on(string value)
    {
        using var game = StartWithEveryFile();
        var path = game.PathOf("preferences.json");
        var sound = File.ReadAllText(path);
        // The stored keys, and some that may not have been written yet. A key named twice is
        // simply set twice.
        string[] keys = [.. Preferences.Keys, "theme", "user_hints", "user_winds", "languageCode", "SpinEpoch_end"];

        // An absurd frontier leaves no level to play, which would hide what the others do to the board.
        foreach (var victims in new[] { keys, keys.Except(["SelectedCategoryID_English"]) })
        {
            // Parsed anew for each round, since the loop changes the nodes.
            var preferences = JsonNode.Parse(sound)!;
            // The value is parsed once per key because a JsonNode can have only one parent.
            foreach (var key in victims)
                preferences[key] = JsonNode.Parse(value);
            (preferences["SpinOwed_category"], preferences["SpinOwed_amount"]) = ("coin", JsonNode.Parse(value));
            game.Restart(() => File.WriteAllText(path, preferences.ToJsonString()));
            PlayEverything(game);
        }
    }

    [Theory]
    [InlineData("empty object")]
    [InlineData("numbers as text")]
    [InlineData("the coins as true")]
    public void A_preferences_file_that_is_not_what_the_game_wrote_gives_way_to_its_last_good_copy(string damage)
    {
        using var game = TestGame.Start(coins: 66, level: 9);
        // One solved level takes the frontier from 9 to 10 and gives the game something worth
        // keeping in its backup.
        game.Play().SolveLevel().ReturnToMenu();
        var kept = (Frontier: game.Frontier, game.Coins, IsFirstRun: false);
        Assert.Equal(10, kept.Frontier);
        var path = game.PathOf("preferences.json");
        // All three results are valid JSON, so the damage can be told only from the content: no
        // keys at all, 66 turned into "66", or a balance that is a boolean.
        var damaged =
            damage == "empty object" ? "{}"
            : damage == "the coins as true"
                ? Regex.Replace(File.ReadAllText(path), "\"coins\": \\d+", "\"coins\": true")
            : new JsonObject(
                JsonNode
                    .Parse(File.ReadAllText(path))!
                    .AsObject()
                    .Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value!.ToString()))
            ).ToJsonString();

        game.Restart(() => File.WriteAllText(path, damaged));
        // Puts the recovered preferences on disk before the files are read below.
        Preferences.Flush();

        Assert.Equal(kept, (game.Frontier, game.Coins, GameManager.instance.IsFirstRun));
        // The rejected file is kept unchanged under another name.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Contains(game.Host.Log, line => line.Contains("preferences.json cannot be read and is set aside"));
        // The file and its backup must both be sound again, or the next failure would find nothing
        // to fall back on.
        foreach (var copy in new[] { path, path + ".bak" })
        {
            var stored = JsonNode.Parse(File.ReadAllText(copy))!;
            Assert.Equal(
                (kept.Coins, kept.Frontier),
                ((int)stored["coins"]!, (int)stored["SelectedCategoryID_English"]!)
            );
        }
    }

    // Another version's file, and its backup: one that came before the one-time wipe and the invitations' count, and
    // that keeps a setting of its own.
    [Fact]
    public void A_preferences_file_of_another_version_keeps_the_player_and_the_settings_it_has_of_its_own()
    {
        using var game = TestGame.Start(coins: 66, level: 11);
        Preferences.Flush();
        var path = game.PathOf("preferences.json");
        var other = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Neither missing key may make the file count as damaged. After the start they read 1 for
        // deleteData01 and 0 for the invitations.
        other.Remove("deleteData01");
        other.Remove("fb_invite_count");
        other["music_volume"] = 0.25;

        // The same text goes into the backup, so the game cannot pass by falling back on a
        // complete copy.
        game.Restart(() => Array.ForEach([path, path + ".bak"], copy => File.WriteAllText(copy, other.ToJsonString())));
        Preferences.Flush();

        Assert.Equal((11, 66, false), (game.Frontier, game.Coins, GameManager.instance.IsFirstRun));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.damaged*"));
        var stored = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Equal(
            (0.25, 0, 1),
            ((double)stored["music_volume"]!, (int)stored["fb_invite_count"]!, (int)stored["deleteData01"]!)
        );
    }

    // What a later version or another tool may write: keys of kinds that this game never writes, and a byte-order mark.
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("""{"a": [1, {"b": null}]}""")]
    [InlineData("[1, \"two\", 3.5]")]
    [InlineData("1e400")]
    [InlineData("byte-order mark")]
    public void A_key_of_a_kind_the_game_never_writes_keeps_the_player_and_the_key(string value)
    {
        using var game = TestGame.Start(coins: 66, level: 11);
        Preferences.Flush();
        var path = game.PathOf("preferences.json");
        var sound = File.ReadAllText(path);
        var hasMark = value == "byte-order mark";
        // Written as it stands, since a number beyond a double has no node.
        var raw = value == "1e400" || hasMark ? value : JsonNode.Parse(value)?.ToJsonString() ?? "null";
        // The foreign key goes in front: the sound text loses its opening brace and follows the
        // comma. This relies on the sound file having at least one key.
        byte[] written = hasMark
            ? [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(sound)]
            : Encoding.UTF8.GetBytes($"{{\"later_setting\": {raw},{sound.TrimStart()[1..]}");

        game.Restart(() => Array.ForEach([path, path + ".bak"], copy => File.WriteAllBytes(copy, written)));
        // Any change writes the whole file again.
        Preferences.SetInt("later_other_setting", 1);
        Preferences.Flush();

        Assert.Equal((11, 66), (game.Frontier, game.Coins));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.damaged*"));
        // JsonDocument gives back a value's raw text, so 1e400 is compared without being
        // converted. Parsing the bytes directly also fails on a byte-order mark, so the rewritten
        // file must not have one.
        using var stored = JsonDocument.Parse(File.ReadAllBytes(path));
        if (!hasMark)
            Assert.Equal(raw, stored.RootElement.GetProperty("later_setting").GetRawText());
    }

    /// <summary>
    /// In order: the configuration, the stored language code, the text of French.json, and whether
    /// the configuration is expected to be set aside. Null means that nothing is written.
    /// </summary>
    public static TheoryData<string, string?, string?, bool> LanguageFiles =>
        new()
        {
            // Only a language that the game has no text for, or none at all.
            { LanguageConfig(["French"]), null, null, true },
            { LanguageConfig([]), null, null, true },
            // Not every language that the language window offers, and not the one stored.
            { LanguageConfig([LanguageCodes.English]), LanguageCodes.Arabic, null, true },
            // A default whose only text table is damaged.
            { LanguageConfig([.. LanguageCodes.All, "French"], "French"), null, """{"texts": {}}""", true },
            // A configuration, and a stored language's table, that do not parse are passed over where they lie.
            { "[]", null, null, false },
            { LanguageConfig([.. LanguageCodes.All, "French"]), "French", """{"texts": {}}""", false },
        };

    [Theory]
    [MemberData(nameof(LanguageFiles))]
    public void Whatever_the_language_files_hold_the_game_starts_from_its_splash_in_a_language_it_has(
        string config,
        string? stored,
        string? frenchTable,
        bool setAside
    )
    {
        using var game = TestGame.Start(
            splash: true,
            prepare: game =>
            {
                // The device speaks French, so a configuration that offers French tempts the game
                // into a language whose table is missing or empty.
                game.Host.Device = game.Host.Device with { SystemLanguage = "French" };
                FileStore.Data.WriteText("LocalizationConfig.json", config);
                if (frenchTable is not null)
                    FileStore.Data.WriteText("French.json", frenchTable);
                if (stored is not null)
                    Preferences.SetString("languageCode", stored);
            }
        );

        // The English button shows which language the game settled on; switching to Turkish then
        // proves that another language still loads.
        game.AdvanceUntil(() => game.CanTap("LEVEL 1"));
        game.SwitchLanguage(LanguageCodes.Turkish);

        Assert.True(game.CanTap("SEVİYE 1"));
        var path = game.PathOf("LocalizationConfig.json");
        // Exactly one of the two files may exist: the configuration where it was, or its copy set
        // aside.
        Assert.Equal((!setAside, setAside), (File.Exists(path), File.Exists(path + ".damaged")));
        Assert.Equal(setAside, game.Host.Log.Any(line => line.Contains("LocalizationConfig.json cannot be used")));
        // A damaged language table, unlike the configuration, stays where it lies in every case.
        Assert.Equal(frenchTable is not null, File.Exists(game.PathOf("French.json")));
    }

    /// <summary>
    /// Each code serves as its own name. Without a default given, that field is the empty string.
    /// </summary>
    private static string LanguageConfig(string[] codes, string @default = "") =>
        new JsonObject
        {
            ["default"] = @default,
            ["languages"] = new JsonArray([
                .. codes.Select(code => new JsonObject { ["code"] = code, ["name"] = code }),
            ]),
        }.ToJsonString();

    [Fact]
    public void A_server_that_has_lost_its_database_takes_the_player_anew()
    {
        using var game = StartWithEveryFile();
        // Shares the host's clock, so both sides agree on the day although this server knows no
        // player.
        using var empty = new TestServer(game.Host.Clock);
        // Must be set before the restart, which is when the game turns to the new server.
        game.Settings = TestServer.SettingsFor(empty);

        game.Restart();
        game.Advance(10);

        // The device's progress survives, the player is logged in again, and nothing is left
        // waiting to be sent.
        Assert.Equal((8, true), (game.Frontier, User.isLoggedIn));
        Assert.Empty(Queue);
        PlayEverything(game);
    }

    /// <summary>A player with a level, a day, a spin and a theme behind them, and a flush under way.</summary>
    private static TestGame StartWithEveryFile()
    {
        var game = TestGame.Start(coins: 300, level: 7, online: true);
        game.Tap("Themes").Tap("Lake Louise").TapKey("BUY");
        PlayEverything(game);
        // Hung only after the play above, so that the coins earned next cannot be delivered and a
        // line stays in the outbox. The script is cleared at the end so that later runs reach the
        // server.
        game.Host.Network.Hang("POST /sync/");
        Earn(5);
        game.Advance(5);
        Preferences.Flush();
        game.Host.Network.ClearScript();
        return game;
    }

    private static void PlayEverything(TestGame game)
    {
        game.ProvePlayable();
        // The board may not open, for example when an absurd frontier leaves no level to play; the
        // rest of the round still has to work.
        if (game.Board.IsOpen)
            game.Tap("Hint").SolveLevel().ReachBoard().ReturnToMenu().Advance(1.5f);
        game.ReturnToMenu().Tap("Map").ReturnToMenu().Tap("Themes");
        game.ReturnToMenu().Tap("Menu").Tap("Wheel");
        // The free spin may have been used in an earlier round, so it is taken only when offered.
        if (game.CanTap("Free spin"))
            game.Tap("Free spin").AdvanceUntil(() => !SpinWheel.instance.IsMoving);
        // The puzzles of the day may take some frames to appear, hence the wait before the first
        // is tapped.
        game.ReturnToMenu().Tap("Daily").Tap(Today).AdvanceUntil(() => game.CanTap("PUZZLE 1"));
        game.Tap("PUZZLE 1").SolveLevel().ReturnToMenu();
        // Whatever the files held, no balance may be negative after play.
        Assert.True(game.Coins >= 0 && User.user_hints >= 0 && User.user_winds >= 0);
    }
}
