/*
 * Drives the whole game through signing in to Facebook and checks what the player sees, what the
 * game stores and what goes over the network. Single-player tests use TestGame alone, with
 * ScriptedGraph standing in where the sign-in has to fail. The two-account tests share one
 * TestServer between installations: the first game links its account and is disposed, then a
 * second signs in with its own coins and level and meets the account choice window. Much of the
 * state read here is static, so values needed later are copied into locals before a restart or a
 * disposal.
 */
namespace Lumbrae.Game.Tests.Social;

public class SignInTests
{
    /// <summary>
    /// Matched against the requests sent, so the number of hits tells how often the game linked an
    /// account to the profile.
    /// </summary>
    private const string Link = "PATCH /user/";

    [Fact]
    public void Signing_in_links_once_survives_a_restart_and_can_be_undone_and_repeated()
    {
        using var game = TestGame.Start(online: true);

        game.Tap("Menu").Tap("Login");
        // The open sign-in dialog stops the game's clock; CONTINUE has to set the scale back to 1,
        // which is checked below.
        Assert.Equal(0, Clock.TimeScale);
        game.TapKey("CONTINUE");
        var (id, picture) = (FacebookManager.FBId, User.GetPhotoUrl());
        Assert.Equal((1, "Local player"), (Clock.TimeScale, FacebookManager.Name));
        Assert.EndsWith($"/{id}/picture?height=128&width=128", picture);

        // The session has to outlive the restart. Asking to sign in again then restores the
        // picture without a second link request, which Assert.Single below would catch.
        game.Restart();
        FacebookManager.LoginToFacebook();
        Assert.True(game.Tap("Menu").SeesKey("FBLOGOUT"));
        Assert.Equal(picture, MenuPanel.instance.userAvatar.PhotoUrl);
        Assert.NotNull(MenuPanel.instance.userAvatar.PhotoTexture);
        Assert.Single(game.Host.Network.SentTo(Link));

        game.TapKey("FBLOGOUT").Advance(0.1f);
        Assert.Equal(("", "Avatar0"), (FacebookManager.FBId, User.GetPhotoUrl()));
        Assert.Matches(@"^Player_\d+$", FacebookManager.Name);

        game.TapKey("FBLOGIN").TapKey("CONTINUE");
        Assert.Equal(id, FacebookManager.FBId);
        Assert.Contains("It's your account!!\n", GameManager.instance.delegateHistory);
    }

    [Theory]
    [InlineData("denied")]
    [InlineData("unreachable")]
    [InlineData("malformed")]
    public void A_failed_sign_in_says_so_stores_nothing_and_leaves_the_game_playable(string failure)
    {
        var graph = new ScriptedGraph();
        // The malformed reply arrives as a success whose JSON breaks off inside an array, so it
        // fails only when it is read. The other cases get a reply that carries an error.
        graph.Replies["me"] = failure == "malformed" ? new("{\"id\": [") : new(Error: "No route");
        using var game = TestGame.Start(online: true, prepare: graph.Install);

        game.Tap("Menu").Tap("Login");
        // A conditional expression cannot stand as a statement, hence the discard. Denying is
        // pressing Escape where the others tap CONTINUE.
        _ = failure == "denied" ? game.Press(Key.Escape) : game.TapKey("CONTINUE");

        Assert.True(game.SeesKey("FBLOGINERROR"));
        Assert.True(Header.instance.menuOpen);
        Assert.Equal(("", "Avatar0"), (FacebookManager.FBId, User.GetPhotoUrl()));
        Assert.Empty(game.Host.Network.SentTo(Link));
        game.TapKey("CANCEL").Tap("Close").Play().SolveBoard();
    }

    [Theory]
    [InlineData("Keep profile", 700)]
    [InlineData("Keep device", 40)]
    public void A_second_installation_chooses_between_the_two_accounts(string choice, int coins)
    {
        using var server = new TestServer();
        int earlierUser;
        // The first game must be disposed before the second starts, because User and GameManager
        // are static; its user id is therefore read inside the block. The server outlives both and
        // remembers the account.
        using (SocialKit.Installation(server, coins: 700, level: 39).SignIn())
            earlierUser = User.user_id;
        using var game = SocialKit.Installation(server, coins: 40, level: 27).SignIn();
        var (window, deviceUser) = (GameManager.instance.accountPickWindow, User.user_id);

        Assert.NotNull(window.fb_photo.PhotoTexture);
        Assert.True(game.SeesKey("x COINS", 700) && game.SeesKey("x COINS", 40));
        // Rows count from one, ten puzzles to a level: frontier 39 is 3 * 10 + 9 and reads level
        // 4, puzzle 10, while 27 reads level 3, puzzle 8.
        Assert.Equal(["English 4 10"], Rows(window.fbAccountStateContent));
        Assert.Equal(["English 3 8"], Rows(window.deviceAccountStateContent));

        game.Tap(choice);
        Assert.False(WindowMotion.AnyOpen);
        AssertNoTokenLeaked(game);
        game.Restart();
        // The choice decides the coins and the user id, but the frontier stays at the device's own
        // 27 either way.
        Assert.Equal((coins, 27), (game.Coins, game.Frontier));
        Assert.Equal(choice == "Keep profile" ? earlierUser : deviceUser, User.user_id);
    }

    [Fact]
    public void An_account_linked_under_an_earlier_id_of_the_profile_stays_the_profiles()
    {
        using var server = new TestServer();
        // A profile kept in a folder of its own gets an id that differs from the one in the shared
        // test folder.
        var earlier = Directory.CreateTempSubdirectory("lumbrae-earlier-").FullName;
        try
        {
            int account;
            using (
                var game = SocialKit
                    .Installation(server, coins: 700, level: 39, new ScriptedGraph(new LocalProfile(earlier)))
                    .SignIn()
            )
            {
                account = User.user_id;
                // Install had put the scripted network in place through ChangeServices. The
                // identity function drops it, so the restart meets the default profile and its
                // other id, and a second link request follows.
                game.ChangeServices = services => services;
                game.Restart();

                Assert.Equal(OutsideServices.Current.Social.Session!.UserId, FacebookManager.FBId);
                Assert.Equal(FacebookManager.PictureAddress(), User.GetPhotoUrl());
                Assert.Equal(2, game.Host.Network.SentTo(Link).Count);
            }
            using var second = SocialKit.Installation(server, coins: 40, level: 27).SignIn();
            Assert.True(second.SeesKey("x COINS", 700));
            second.Tap("Keep profile").Restart();
            Assert.Equal((700, account), (second.Coins, User.user_id));
        }
        finally
        {
            Directory.Delete(earlier, recursive: true);
        }
    }

    [Fact]
    public void The_account_choice_lists_languages_by_initial_and_forgets_an_earlier_showing()
    {
        using var game = TestGame.Start();
        var window = GameManager.instance.accountPickWindow;
        string[] languages = ["Turkish", "Arabic", "English", "Portuguese"];
        var account = new FacebookLogin
        {
            states =
            [
                .. languages.Select(lang => new LoginState
                {
                    lang = lang,
                    level = "0",
                    puzzle = "9",
                }),
            ],
        };

        // A first showing with coins and rows, so that anything the window fails to clear would
        // turn up in the second, which has no resources.
        window.ShowAccountPick(new() { resources = [new() { amount = 5 }], states = account.states });
        window.ShowAccountPick(account);

        // Level "0" with puzzle "9" is the last of its ten, so the row carries over to the next
        // one: level 2, puzzle 1.
        Assert.Equal(
            ["Arabic 2 1", "English 2 1", "Portuguese 2 1", "Turkish 2 1"],
            Rows(window.fbAccountStateContent)
        );
        Assert.Equal(("", ""), (window.fbAccountHintText.Text, window.fb_username.Text));
    }

    private static IEnumerable<string> Rows(Node content) =>
        content
            .GetAll<UserStateRowPrefab>()
            .Select(row => $"{row.languageText.Text} {row.levelText.Text} {row.puzzleText.Text}");

    private static void AssertNoTokenLeaked(TestGame game)
    {
        // The session is read while the player is signed in, and the flush puts pending
        // preferences on disk before the files are searched.
        var token = OutsideServices.Current.Social.Session!.Token;
        Preferences.Flush();
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);

        // These two checks keep the search below from passing emptily: the token really was sent,
        // and the log really holds lines about the sign-in.
        Assert.Contains(token, game.Host.Network.SentTo("sync_user/").Single().Body);
        Assert.Contains("Get FB Me", game.Host.Log);
        Assert.DoesNotContain(
            game.Host.Log.Concat(GameManager.instance.delegateHistory).Concat(files),
            text => text.Contains(token, StringComparison.Ordinal)
        );
    }
}
