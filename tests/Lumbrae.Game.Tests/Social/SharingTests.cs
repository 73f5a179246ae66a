/*
 * Checks what sharing hands to the system or the server: the address opened for a text, and the
 * upload made for a picture of the board. Text sharing builds its address from LinkSettings and
 * opens it through the host, whose Opened list the tests read. Picture sharing is tested on a
 * running board, from the call or the dialog that starts it to the request received.
 */
namespace Lumbrae.Game.Tests.Social;

public class SharingTests
{
    [Theory]
    [InlineData("WhatsApp", "https://chat.test/?text=I", "Try it!", " ", "Whatsapp")]
    [InlineData("Twitter", "https://post.test/new?v=2&text=Seeing", "Join me!", " ", "SocialTwitter")]
    [InlineData("Email", "mailto:?subject=Lumbrae&body=Hi", "like it too.", "\n", "Email")]
    public void A_shared_text_is_whole_without_an_install_link_and_ends_in_one_that_is_set(
        string button,
        string start,
        string lastWords,
        string gap,
        string channel
    )
    {
        // One page has no query and the other already has one, so the text must be joined with ?
        // in the first case and & in the second. Email needs no page.
        var links = new LinkSettings
        {
            WhatsAppSharePage = "https://chat.test/",
            TwitterSharePage = "https://post.test/new?v=2",
        };
        using var game = TestGame.Start();
        string Share(string install)
        {
            // The changed settings are followed by a restart, so that the menu is built with the
            // new link before the button is tapped.
            game.Settings = game.Settings with { Links = links with { Install = install } };
            game.Restart();
            game.Tap("Menu").Tap(button);
            Assert.False(MessageDialog.instance.isShown);
            return game.Host.Opened[^1].OriginalString;
        }

        var bare = Share(install: "");
        Assert.StartsWith(start, bare);
        Assert.EndsWith(Uri.EscapeDataString(lastWords), bare);
        // The whole ending is escaped, with the & and = inside the install link too; unescaped,
        // they would cut the text short and start a new parameter. The link already has a query,
        // so the channel is added with &.
        Assert.Equal(
            bare + Uri.EscapeDataString($"{gap}https://get.test/?a=1&pid={channel}"),
            Share(install: "https://get.test/?a=1")
        );
    }

    [Fact]
    public void A_target_without_a_page_is_not_found()
    {
        // No share page is set up here, so the button must give a message naming the target and
        // open nothing.
        using var game = TestGame.Start();

        game.Tap("Menu").Tap("WhatsApp");

        Assert.True(game.Sees("WHATSAPP") && game.SeesKey("APP_NOT_FOUND", "Whatsapp"));
        Assert.Empty(game.Host.Opened);
    }

    [Fact]
    public void A_screenshot_is_taken_at_once_although_no_window_blurs_the_game()
    {
        using var game = TestGame.Start(level: 27, online: true).Play();
        game.Advance(3);
        // Confirms the condition being tested: with the blur off, the screenshot must not wait for
        // it, and two steps have to be enough for the upload.
        Assert.False(GameManager.instance.blurOptimized.Enabled);

        GameManager.instance.ScreenShoot();
        game.Step(2);

        Assert.Single(game.Host.Network.SentTo("POST /share_image/"));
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

        game.TapKey("YES").TapKey("CONTINUE");

        // The (?s) option lets the dot run across line breaks, so the pattern finds the picture
        // and then the language, level and puzzle fields of one form, in that order.
        Assert.Matches(
            @"(?s)PNG.*name=lang\s+English\s.*name=level\s+7\s.*name=puzzle\s+27\s",
            Assert.Single(game.Host.Network.SentTo("POST /share_image/")).Body
        );
        Assert.NotNull(App.Current.Stage.Overlay.GetAll<Photo>().Single().PhotoTexture);
        Assert.True(MessageDialog.instance.isShown);

        // Either answer closes the dialog, but posting alone may record the feed event. The upload
        // has been made by then and does not depend on the answer.
        game.TapKey(answer);
        Assert.False(MessageDialog.instance.isShown);
        Assert.Equal(posts, game.AnalyticsEvents.Count(line => line.Contains("FB_Feed", StringComparison.Ordinal)));
    }
}
