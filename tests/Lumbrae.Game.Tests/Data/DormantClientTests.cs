/*
 * Calls parts of ServerClient and User directly: the overwriting login, the fetch of a whole
 * catalogue, the adding of a login state and the parsing of number lists. Each test starts from
 * the scripted session of DataKit, except the parser's, which needs no game.
 */
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class DormantClientTests
{
    [Theory]
    [InlineData(200, "other-secret", 2)]
    [InlineData(401, "new-secret", 0)]
    public void An_overwriting_login_takes_the_session_but_not_its_states(int status, string secret, int creditRequests)
    {
        using var game = Scripted();
        var session = Session("""[{"level":"3","puzzle":"4","lang":"English","overwrite":true}]""");
        game.Host.Network.Reply("POST /session/", session.Replace("new-secret", "other-secret"), status);
        // Forgets the requests of the start, so that the credit requests counted below belong to
        // this login alone.
        game.Host.Network.Sent.Clear();

        ServerClient.PostRequestOverwrite("{}");
        game.Step(3);

        Assert.Equal((secret, creditRequests), (game.Host.Get("device_secret"), game.Sent("GET /sync/").Count));
        // The state is marked to overwrite, yet the progress stays 0. Session states are taken
        // over by the ordinary login, not by this one.
        Assert.Equal(0, Preferences.GetInt("puzzleProgressEnglish"));
    }

    [Fact]
    public void The_whole_catalogue_can_be_fetched_and_a_refusal_restores_the_built_in_one()
    {
        using var game = Scripted();

        foreach (var (status, fetched) in ((int, bool)[])[(200, true), (404, false)])
        {
            game.Host.Network.Reply("config/puzzles_English", Catalogue("CAT"), status);
            ServerClient.GetPuzzleJson();
            game.Step(2);
            Assert.Equal(fetched, GameDataManager.Levels is [{ Words: ["CAT"] }]);
        }
    }

    [Fact]
    public void An_added_state_replaces_that_of_its_language_and_brings_no_new_language()
    {
        using var game = Scripted();

        foreach (var lang in (string[])["Turkish", "English"])
            User.AddLoginState(
                new()
                {
                    level = "3",
                    puzzle = "4",
                    lang = lang,
                }
            );
        // Without a network no session reply can fill the states, so what is found after the
        // restart was read from the disk.
        game.Restart(() => game.Host.IsNetworkReachable = false);

        Assert.Equal([("English", "3")], User.states.Select(state => (state.lang, state.level)));
    }

    /// <summary>
    /// An unreadable text before the last becomes 0, but an unreadable last one makes the whole
    /// result null.
    /// </summary>
    [Theory]
    [InlineData("1,x,-3", new[] { 1, 0, -3 })]
    [InlineData("1,x", null)]
    public void Texts_become_numbers_when_the_last_one_is_a_number(string texts, int[]? numbers) =>
        Assert.Equal(numbers, ServerClient.StrArrToIntArr(texts.Split(',')));
}
