using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class CatalogueTests
{
    [Fact]
    public void A_newer_catalogue_on_the_server_replaces_the_copy_from_the_second_start_on()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "puzzles_English.json"), Catalogue("NEW"));
        using var server = new TestServer(catalogueFolder: folder.FullName);
        using var game = TestGame.Start(server: server);
        Assert.Empty(game.Sent("config/"));

        game.Restart();
        Assert.Equal(Catalogue("NEW"), File.ReadAllText(game.PathOf("puzzles_English.json")));
        Assert.Equal(["1984"], GameManager.instance.levelCategoryList);
        Assert.Equal("1984", GameDataManager.Levels.Single().category);

        game.Restart();
        Assert.Equal("GET /analytics/config/puzzles_English?updated_at=2000000000", game.Sent("config/")[^1].Line);
        Assert.Equal(["NEW"], GameDataManager.Levels.Single().Words);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("\"is_valid\":true", "\"is_valid\":false")]
    [InlineData("\"is_valid\":true,", "")]
    [InlineData("[\"1984\"]", "\"1984\"")]
    [InlineData("[\"1984\"]", "[]")]
    [InlineData("[\"NEW\"]", "[null]")]
    [InlineData(",\"extra_words\":[]", "")]
    [InlineData("2000000000", "1e30")]
    public void An_update_with_any_fault_changes_nothing(string sound, string faulty)
    {
        using var game = TestGame.Start();
        GameDataManager.GetDBJson("English", Catalogue("OLD"));

        GameDataManager.GetDBJson("English", Catalogue("NEW").Replace(sound, faulty));

        Assert.Equal(["OLD"], GameDataManager.Levels.Single().Words);
        Assert.Equal(Catalogue("OLD"), File.ReadAllText(game.PathOf("puzzles_English.json")));
    }

    [Fact]
    public void An_update_belongs_to_the_language_that_it_was_asked_for()
    {
        using var game = Scripted(network => network.Reply("config/puzzles_English", Catalogue("NEW")));

        OrvaneDatabaseControl.instance.GetJsonUpdate("1");
        Localization.LanguageCode = LanguageCodes.Turkish;
        GameManager.instance.LoadPlayerProgress(LanguageCodes.Turkish);
        game.Step(3);

        Assert.Equal(Catalogue("NEW"), File.ReadAllText(game.PathOf("puzzles_English.json")));
        Assert.Equal(Assets.Text("Puzzles/puzzles_Turkish"), File.ReadAllText(game.PathOf("puzzles_Turkish.json")));
        Assert.Equal(1200, GameManager.instance.levelCategoryList.Count);
    }
}
