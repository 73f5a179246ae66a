namespace Lumbrae.Game.Tests.Social;

// The embedded server pays 100 coins for every five friends, and the stand-in has sixty.
public class InvitationTests
{
    private const string Post = "POST /fb_invite/";

    private static FBInvitiation List => FBInviteWindow.instance.fbInvitation;

    /// <summary>
    /// Inactive rows are left out, since they remain in the content without standing for a friend
    /// on offer.
    /// </summary>
    private static List<FBInvitationItem> Rows =>
        [.. List.fbItemContent.GetAll<FBInvitationItem>().Where(row => row.Node.Active)];

    [Fact]
    public void Inviting_leads_from_sign_in_to_the_reward_and_carries_the_rest_over()
    {
        // Three earlier invitations and the four sent below make 7: five of them earn 100 coins,
        // and 2 are carried over.
        using var game = TestGame.Start(online: true, prepare: _ => Preferences.SetInt("fb_invite_count", 3));

        game.Tap("Menu").Tap("Invite").TapKey("CONTINUE");
        // The first ALLOW leads to the permission prompt, and Escape refuses it. The window must
        // explain itself and let the player try again.
        game.TapKey("ALLOW").Press(Key.Escape);
        Assert.True(game.SeesKey("INVITE_NEED_PERMISSION"));
        game.TapKey("ALLOW").TapKey("ALLOW");
        Assert.False(List.inviteBtn.Interactable);

        foreach (var name in (string[])["Ada", "Amir", "Ana", "Boris"])
            game.Tap($"{name} (sample)");
        game.Tap(List.inviteBtn).TapKey("CANCEL");
        Assert.Equal(3, User.fb_invite_count);

        game.Tap(List.inviteBtn);
        game.TapKey("SOCIAL_SEND").Advance(6);
        Assert.Equal((100, 2, 2f), (game.Coins, User.fb_invite_count, List.userCountSlider.Value));

        game.Tap("Close").Tap("Invite");
        Assert.Equal(
            ["Arzu Sample", "Aylin Sample", "Bea Sample", "Bruno Sample"],
            Rows[..4].Select(row => row.Friend.Name)
        );
        Assert.Equal(56, List.ItemCount);
        Assert.All(Rows, row => Assert.NotNull(row.photo.PhotoTexture));
    }

    /// <summary>
    /// Number and size are bounded separately. One name too many stops the history from being
    /// handed to listeners although it is still stored; a single name of 1 &lt;&lt; 20 letters is
    /// handed on but is too large to store.
    /// </summary>
    [Theory]
    [InlineData(10_000, 8, true, true)]
    [InlineData(10_001, 8, false, true)]
    [InlineData(1, 1 << 20, true, false)]
    public void An_invitation_history_past_its_bounds_is_neither_handed_on_nor_kept(
        int names,
        int nameLength,
        bool handedOn,
        bool kept
    )
    {
        var history =
            $"{{\"invited_users\":[{string.Join(',', Enumerable.Repeat($"\"{new string('a', nameLength)}\"", names))}]}}";
        using var game = Data.DataKit.Scripted(network => network.Reply("GET /fb_invite/", history));
        var heard = 0;
        ServerClient.getInvitationListAction += _ => heard++;

        ServerClient.GetRequest(ServerClient.SERVER_URL_FB_INVITE, auth: true);
        game.Advance(1);

        Assert.Equal((handedOn ? 1 : 0, kept), (heard, Preferences.Has("invite_history")));
    }

    [Fact]
    public void Of_sixty_selected_friends_fifty_are_invited_and_count()
    {
        using var game = OpenList();
        for (var pages = 0; pages < 5; pages++)
        {
            // The list grows as it is scrolled, so it is sent to its end again and again, with two
            // steps each time for new rows, until all sixty friends can be selected.
            List.performedItemList.scrollRect.NormalizedPosition = Vector2.Zero;
            game.Step(2);
        }
        Rows.ForEach(row => row.IsSelected = true);

        Send(game);
        // Fifty invitations make ten rewards of 100. The ten friends left over stay selected, so
        // the next Send needs no new choice and adds 200.
        Assert.Equal((1000, 10), (game.Coins, Rows.Count(row => row.IsSelected)));

        Send(game);
        Assert.Equal(1200, game.Coins);
        Assert.True(game.SeesKey("INVITE_ALL_INVITED"));
    }

    [Fact]
    public void Nothing_counts_until_the_server_confirms_and_a_second_try_counts_once()
    {
        using var game = OpenList();
        void SendSix()
        {
            Rows[..6].ForEach(row => row.IsSelected = true);
            Send(game);
        }

        // The server refuses the first six, so no coins, no count and no friend may be lost. Had
        // they counted, the second six would make 12 and pay 200 with 2 left over, instead of 100
        // with 1.
        game.Host.Network.Reply(Post, "", status: 500);
        SendSix();
        game.Tap("Close").Tap("Invite");
        Assert.Equal((0, 0, 60), (game.Coins, User.fb_invite_count, List.ItemCount));

        game.Host.Network.ClearScript();
        SendSix();
        Assert.Equal((100, 1), (game.Coins, User.fb_invite_count));
    }

    [Fact]
    public void The_search_matches_first_names_in_any_case_and_a_namesake_of_an_invited_friend_is_not_offered()
    {
        var graph = new ScriptedGraph();
        graph.Replies["me/invitable_friends"] = new(
            """
            {"data": [{"id": "1", "first_name": "Rosa", "name": "Rosa Lind"},
                      {"id": "2", "first_name": "Linda", "name": "Linda Berg"},
                      {"id": "3", "first_name": "Linda", "name": "Linda Berg"}]}
            """
        );
        using var game = OpenList(graph);

        // Rosa Lind has the letters in her surname, so she must not match; both Lindas do,
        // although the case differs.
        game.Tap("Search").Type("LIND");
        Assert.Equal(["2", "3"], Rows.Select(row => row.Friend.Id));

        // One Linda is invited and the count rises by one, but both disappear from the list,
        // because a friend with the same name is taken as invited.
        Send(game.Tap("Linda"));
        Assert.Equal(["1"], Rows.Select(row => row.Friend.Id));
        Assert.Equal(1, User.fb_invite_count);
    }

    [Theory]
    [InlineData("history", "<html>", "LOADING")]
    [InlineData("/me/permissions", null, "INVITE_CONNECTION_ERROR")]
    [InlineData("/me/permissions", "[1", "INVITE_CONNECTION_ERROR")]
    [InlineData("me/invitable_friends", null, "INVITE_CONNECTION_ERROR")]
    [InlineData("me/invitable_friends", """{"data": 7}""", "INVITE_CONNECTION_ERROR")]
    [InlineData("me/invitable_friends", """{"data": []}""", "INVITE_NO_FRIENDS")]
    public void Without_friends_to_list_the_window_says_why_and_still_closes(string path, string? reply, string key)
    {
        var graph = new ScriptedGraph();
        using var game = OpenList(graph);
        // Signing in and granting permission need working replies, so the fault is set up after
        // the restart and is first met when the window opens again.
        game.Restart();
        if (path == "history")
            game.Host.Network.Reply("GET /fb_invite/", reply!);
        else
            graph.Replies[path] = reply is null ? new(Error: "No route") : new(reply);

        Assert.True(game.Tap("Menu").Tap("Invite").SeesKey(key));
        game.Tap("Close").Tap("Close").Play();
    }

    /// <summary>
    /// SignIn leaves the menu open, so Invite can be tapped directly. The two ALLOW taps answer the
    /// window and then the permission prompt.
    /// </summary>
    private static TestGame OpenList(ScriptedGraph? graph = null) =>
        TestGame
            .Start(online: true, prepare: game => graph?.Install(game))
            .SignIn()
            .Tap("Invite")
            .TapKey("ALLOW")
            .TapKey("ALLOW");

    /// <summary>
    /// The six seconds let the server's confirmation and the reward arrive, which callers read
    /// straight afterwards.
    /// </summary>
    private static void Send(TestGame game) => game.Tap(List.inviteBtn).TapKey("SOCIAL_SEND").Advance(6);
}
