/*
 * Checks how a puzzle catalogue gets from the server to the copy on disk and into
 * GameDataManager.Levels, and when it is turned away. Most tests first load a sound catalogue
 * whose one word is OLD, then offer an update whose word is NEW, so the word that remains tells
 * which of the two is in use. The rest follow whole starts of the game, where the copy on disk is
 * asked about, replaced or set aside. The catalogues come from DataKit, apart from the last test,
 * which damages the built-in one.
 */
using System.Text.Json.Nodes;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class CatalogueTests
{
    private const string Copy = "puzzles_English.json";

    [Fact]
    public void A_newer_catalogue_on_the_server_replaces_the_copy_from_the_second_start_on()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "puzzles_English.json"), Catalogue("NEW"));
        using var server = new TestServer(catalogueFolder: folder.FullName);
        using var game = TestGame.Start(server: server);
        // The first start asks the server for no catalogue, so the request has to come from the
        // restart that follows.
        Assert.Empty(game.Sent("config/"));

        game.Restart();
        Assert.Equal(Catalogue("NEW"), File.ReadAllText(game.PathOf("puzzles_English.json")));
        Assert.Equal(Progress.LevelsOnTheMap, GameManager.instance.levelCategoryList.Count(name => name == "1984"));
        Assert.Equal("1984", GameDataManager.Levels.Single().category);

        game.Restart();
        // The time in the query is the updated_at of the stored NEW catalogue, so the third start
        // asks with the date of the copy it holds.
        Assert.Equal("GET /analytics/config/puzzles_English?updated_at=2000000000", game.Sent("config/")[^1].Line);
        Assert.Equal(["NEW"], GameDataManager.Levels.Single().Words);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each row breaks one thing and leaves the JSON well formed. The "unused" rows turn the old
    /// list into a stray member, the row that drops one "1984" leaves a level too few for the map,
    /// "1985" names a category that does not exist, and 1e30 is past the range of a 64-bit integer.
    /// </summary>
    [Theory]
    [InlineData("\"is_valid\":true", "\"is_valid\":false")]
    [InlineData("\"is_valid\":true,", "")]
    [InlineData("\"levels\":[", "\"levels\":\"1984\",\"unused\":[")]
    [InlineData("\"levels\":[", "\"levels\":[],\"unused\":[")]
    [InlineData("\"levels\":[\"1984\",", "\"levels\":[")]
    [InlineData("\"levels\":[\"1984\",", "\"levels\":[\"1985\",")]
    [InlineData("[\"NEW\"]", "[]")]
    [InlineData("[\"NEW\"]", "[\"\"]")]
    [InlineData("[\"NEW\"]", "[null]")]
    [InlineData(",\"extra_words\":[]", "")]
    [InlineData("2000000000", "1e30")]
    public void An_update_with_any_fault_changes_nothing(string sound, string faulty)
    {
        using var game = TestGame.Start();
        GameDataManager.GetDBJson("English", Catalogue("OLD"));

        var update = Catalogue("NEW");
        // If the text were not found, Replace would pass on the sound update, and the failure
        // would seem to come from the loader instead of from the row.
        Assert.Contains(sound, update, StringComparison.Ordinal);
        GameDataManager.GetDBJson("English", update.Replace(sound, faulty));

        Assert.Equal(["OLD"], GameDataManager.Levels.Single().Words);
        // The file is compared as well as the loaded levels, because a refused update that reached
        // the disk would be read at the next start.
        Assert.Equal(Catalogue("OLD"), File.ReadAllText(game.PathOf("puzzles_English.json")));
    }

    /// <summary>
    /// A list of 500 words is still taken and one of 501 is not. The other rows go past the bounds
    /// of the extra words, the levels and the categories.
    /// </summary>
    [Theory]
    [InlineData("\"words\":[\"NEW\"", 500, true)]
    [InlineData("\"words\":[\"NEW\"", 501, false)]
    [InlineData("\"extra_words\":[\"NEW\"", 501, false)]
    [InlineData("\"levels\":[\"1984\"", 100_001, false)]
    [InlineData(
        "\"categories\":[{\"main_category\":\"Years\",\"category\":1984,\"words\":[\"NEW\"],\"extra_words\":[\"NEW\"]}",
        10_001,
        false
    )]
    public void An_update_whose_lists_are_longer_than_a_catalogue_has_changes_nothing(
        string list,
        int count,
        bool taken
    )
    {
        using var game = TestGame.Start();
        GameDataManager.GetDBJson("English", Catalogue("OLD"));
        // The extra words start out empty, so one is put in to give the rows an item that they can
        // repeat.
        var update = Catalogue("NEW")
            .Replace("\"extra_words\":[", "\"extra_words\":[\"NEW\"", StringComparison.Ordinal);
        // The item is what follows the first bracket of the row: "NEW" for the words, the whole
        // category object for the categories. The row already holds one, so count - 1 more are
        // added, 499 for 500 words. The levels already fill the map, so their total ends up above
        // the count in the row.
        var item = list[(list.IndexOf('[', StringComparison.Ordinal) + 1)..];
        Assert.Contains(list, update, StringComparison.Ordinal);

        GameDataManager.GetDBJson(
            "English",
            update.Replace(
                list,
                list + string.Concat(Enumerable.Repeat("," + item, count - 1)),
                StringComparison.Ordinal
            )
        );

        Assert.Equal(taken ? "NEW" : "OLD", GameDataManager.Levels[0].Words[0]);
    }

    [Fact]
    public void An_update_belongs_to_the_language_that_it_was_asked_for()
    {
        using var game = Scripted(network => network.Reply("config/puzzles_English", Catalogue("NEW")));

        OrvaneDatabaseControl.instance.GetJsonUpdate("1");
        // No frame passes between the request and the change of language, so the English answer is
        // handled while Turkish is in play. It must go to the English file and leave the Turkish
        // one as built in.
        Localization.LanguageCode = LanguageCodes.Turkish;
        GameManager.instance.LoadPlayerProgress(LanguageCodes.Turkish);
        game.Step(3);

        Assert.Equal(Catalogue("NEW"), File.ReadAllText(game.PathOf("puzzles_English.json")));
        Assert.Equal(Assets.Text("Puzzles/puzzles_Turkish"), File.ReadAllText(game.PathOf("puzzles_Turkish.json")));
        Assert.Equal(1200, GameManager.instance.levelCategoryList.Count);
    }

    [Theory]
    [InlineData("the next level's category is missing")]
    [InlineData("the next level's category has no words")]
    [InlineData("it ends before the next level")]
    public void A_copy_that_cannot_play_every_level_is_set_aside_and_the_built_in_catalogue_plays(string fault)
    {
        using var game = TestGame.Start(coins: 66, level: 11);
        var builtIn = Assets.Text("Puzzles/puzzles_English")!;
        var catalogue = JsonNode.Parse(builtIn)!;
        var levels = catalogue["levels"]!.AsArray();
        // With 11 levels done, index 11 is the next one to play. Each fault hits exactly that
        // level, so a check of the levels already behind the player would miss it.
        var next = (string)levels[11]!;
        var categories = catalogue["categories"]!.AsArray();
        // The category is compared as text because it may be stored as a number, as 1984 is in
        // DataKit, while the levels name it with a string.
        var category = categories.First(entry => entry!["category"]!.ToString() == next)!;
        switch (fault)
        {
            case "the next level's category is missing":
                categories.Remove(category);
                break;
            case "the next level's category has no words":
                category["words"] = new JsonArray();
                break;
            default:
                while (levels.Count > 11)
                    levels.RemoveAt(11);
                break;
        }
        var unfit = catalogue.ToJsonString();

        game.Restart(() => File.WriteAllText(game.PathOf(Copy), unfit));
        game.Play().AdvanceUntil(() => game.Board.IsOpen);
        Assert.Equal(next, game.Board.txtHeader.Text);
        Assert.Equal(unfit, File.ReadAllText(game.PathOf(Copy + ".damaged")));

        // The second start shows that the built-in catalogue has become the copy on disk, and that
        // the repair cost the player neither coins nor progress.
        game.Restart();
        game.Play().AdvanceUntil(() => game.Board.IsOpen);
        Assert.Equal((builtIn, 66, 11), (File.ReadAllText(game.PathOf(Copy)), game.Coins, game.Frontier));
    }
}
