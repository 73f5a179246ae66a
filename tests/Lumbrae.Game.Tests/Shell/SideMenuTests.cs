/*
 * Checks the side menu: its captions in each language, the ways to close it and what its buttons
 * do. The link tests run in two halves, first without an address and then, after new settings and
 * a restart, with one. Two buttons change with the state of the game: Friends signs in before it
 * opens the invitations, and the contact button offers to leave the puzzle while a board is open.
 */
namespace Lumbrae.Game.Tests.Shell;

public class SideMenuTests
{
    public static TheoryData<string> Languages => [.. LanguageCodes.All];

    [Theory, MemberData(nameof(Languages))]
    public void Every_caption_of_the_menu_fits_and_can_be_read(string language)
    {
        using var game = TestGame.Start(language: language);

        game.Tap("Menu");

        var captions = game.Labels.Where(label => label.Node.IsWithin(Header.instance.menuPanel));
        // Captions must not overflow nor shrink below size 36. The offenders are turned into text
        // and size, so that a failure names them.
        Assert.Empty(
            captions
                .Where(label => label.Overflows || label.ShownFontSize < 36)
                .Select(label => $"{label.Text} {label.ShownFontSize}")
        );
    }

    [Fact]
    public void The_menu_closes_by_its_button_by_escape_and_by_a_tap_beside_it()
    {
        using var game = TestGame.Start();
        // The point (1050, 900) lies beside the open panel, where a tap closes the menu.
        Action[] ways = [() => game.Tap("Close"), () => game.Press(Key.Escape), () => game.Click(new(1050, 900))];

        foreach (var close in ways)
        {
            Assert.False(game.Tap("Menu").CanTap("Play"));
            close();
            // The menu has 0.3 seconds to slide away before the screen below must accept taps.
            game.Advance(0.3f);
            Assert.True(game.CanTap("Play"));
        }
        Assert.True(game.SeesBanner);
    }

    /// <summary>
    /// The mail's subject carries the user number: %20%23 is a space and a number sign, so user
    /// 1234 appears as "Lumbrae #1234". Just start and end are compared, because the body between
    /// them holds details of the device and run.
    /// </summary>
    [Theory]
    [InlineData("Privacy", "https://lumbrae.example/privacy", "")]
    [InlineData(
        "Contact",
        "mailto:help@lumbrae.example?subject=Lumbrae%20%231234&body=Hello%2C%20%0D%0A...",
        "App%20Name%20%3A%20Lumbrae"
    )]
    public void A_link_opens_once_it_is_set_and_gives_a_notice_until_then(string button, string start, string end)
    {
        using var game = TestGame.Start();
        Assert.True(game.Tap("Menu").Tap(button).SeesKey("LINK_NOT_SET"));
        Assert.Empty(game.Host.Opened);

        game.Settings = game.Settings with
        {
            Links = new() { PrivacyPage = "https://lumbrae.example/privacy", SupportMail = "help@lumbrae.example" },
        };
        game.Restart();
        // Set after the restart, because startup would otherwise decide the number that goes into
        // the subject.
        User.user_id = 1234;
        game.Tap("Menu").Tap(button);

        var opened = Assert.Single(game.Host.Opened).AbsoluteUri;
        Assert.StartsWith(start, opened);
        Assert.EndsWith(end, opened);
    }

    [Fact]
    public void The_friends_button_signs_in_and_from_then_on_opens_the_invitations()
    {
        using var game = TestGame.Start(online: true);

        // The first tap goes through the sign-in and its two permissions; the second, now signed
        // in, must lead directly to the friends to invite.
        game.Tap("Friends").TapKey("CONTINUE").TapKey("ALLOW").TapKey("ALLOW");
        game.Tap("Close").Tap("Friends");

        Assert.True(FacebookManager.IsLoggedIn && game.CanTap("Ada (sample)"));
    }

    [Fact]
    public void On_the_board_the_contact_button_leaves_the_puzzle()
    {
        using var game = TestGame.Start().Tap("Play").Tap("Menu");

        game.TapKey("RETURNTOMENUTITLE").TapKey("YES");

        Assert.Equal((Header.MenuState.Puzzle, false), (game.State, Header.instance.menuOpen));
        // With the board left, the same place in the menu offers CONTACT again.
        Assert.True(game.Tap("Menu").SeesKey("CONTACT"));
    }
}
