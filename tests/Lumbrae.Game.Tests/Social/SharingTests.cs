namespace Lumbrae.Game.Tests.Social;

public class SharingTests
{
    [Fact]
    public void A_target_with_a_page_gets_the_text_and_one_without_is_not_found()
    {
        var links = new LinkSettings { Install = "https://get.test/?a=1", TwitterSharePage = "https://post.test/new" };
        using var game = TestGame.Start(prepare: game => game.Settings = game.Settings with { Links = links });

        game.Tap("Menu").Tap("Twitter").Tap("WhatsApp");

        var text = Localization.GetText("TWITTER_BODY_BRAMBLE", "https://get.test/?a=1&pid=SocialTwitter");
        Assert.Equal(
            "https://post.test/new?text=" + Uri.EscapeDataString(text),
            Assert.Single(game.Host.Opened).OriginalString
        );
        Assert.True(game.Sees("WHATSAPP") && game.SeesKey("APP_NOT_FOUND", "Whatsapp"));
    }

    [Theory]
    [InlineData("SOCIAL_POST", 1)]
    [InlineData("CANCEL", 0)]
    public void Asking_a_friend_uploads_the_board_and_offers_to_post_it(string answer, int posts)
    {
        using var game = TestGame.Start(level: 27, online: true).Play();
        game.Advance(3);
        MessageDialog.instance.Ask(MessageDialog.MessageDialogType.AskFriend, "FB", "FB_FEED_CAPTION");
        game.Advance(0.5f);

        game.TapKey("YES").TapKey("CONTINUE").Screenshot("feed-post");

        Assert.Matches(
            @"(?s)PNG.*name=lang\s+English\s.*name=level\s+7\s.*name=puzzle\s+27\s",
            Assert.Single(game.Host.Network.SentTo("POST /share_image/")).Body
        );
        Assert.NotNull(App.Current.Stage.Overlay.GetAll<Photo>().Single().PhotoTexture);
        Assert.True(MessageDialog.instance.isShown);

        game.TapKey(answer);
        Assert.False(MessageDialog.instance.isShown);
        Assert.Equal(posts, game.AnalyticsEvents.Count(line => line.Contains("FB_Feed", StringComparison.Ordinal)));
    }
}
