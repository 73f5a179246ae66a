/*
 * Follows the install's attribution from the service's answer to the post sent to source/. The
 * tests let game time run and then look at the requests that the fake network has recorded.
 */
namespace Lumbrae.Game.Tests.Services;

public class AttributionTests
{
    [Fact]
    public void The_stand_in_reports_an_organic_install_once()
    {
        using var game = TestGame.Start(online: true);

        game.Advance(25);

        Assert.Equal("""{"af_status":"Organic"}""", Assert.Single(game.Host.Network.SentTo("source/")).Body);
        Assert.Equal("Organic", GameManager.instance._af_status);
    }

    /// <summary>
    /// An answer with a campaign but no source is asked for again, four times within the 55
    /// seconds, whereas an empty or unreadable one, or one that is no object, is asked for once. In
    /// the posted body install_network also fills media_source, and unknown fields are dropped.
    /// </summary>
    [Theory]
    [InlineData(
        """{"campaign":"c","install_network":"n","utm_source":"u","other":{}}""",
        1,
        """{"af_status":"IN-ORGANIC","install_network":"n","media_source":"n","utm_source":"u","campaign":"c"}"""
    )]
    [InlineData("""{"campaign":"c"}""", 4, null)]
    [InlineData("", 1, null)]
    [InlineData("[1]", 1, null)]
    [InlineData("<html>", 1, null)]
    public void Only_an_answer_that_names_a_source_is_posted(string answer, int questions, string? body)
    {
        var attribution = new FixedAttribution(answer);
        using var game = TestGame.Start(
            online: true,
            prepare: game => game.ChangeServices = services => services with { Attribution = attribution }
        );

        game.Advance(55);

        // SingleOrDefault gives null when nothing was posted and throws when there was more than
        // one post.
        Assert.Equal(
            (questions, body),
            (attribution.Questions, game.Host.Network.SentTo("source/").SingleOrDefault()?.Body)
        );
    }

    /// <summary>
    /// Gives the same answer each time and counts how often it is asked.
    /// </summary>
    private sealed class FixedAttribution(string answer) : IAttribution
    {
        public int Questions { get; private set; }

        public string GetAttribution()
        {
            Questions++;
            return answer;
        }

        public void SendLevelComplete(string userId, string level, int duration) { }
    }
}
