namespace Lumbrae.Game.Tests.Social;

/// <summary>The stand-in, with some of its Graph replies replaced.</summary>
internal sealed class ScriptedGraph(LocalProfile? profile = null)
    : LocalSocialNetwork(profile ?? new LocalProfile(TestGame.ProfileFolder))
{
    public Dictionary<string, SocialReply> Replies { get; } = [];

    public void Install(TestGame game) => game.ChangeServices = services => services with { Social = this };

    public override void Query(string path, IReadOnlyDictionary<string, string>? fields, Action<SocialReply> replied) =>
        base.Query(path, fields, reply => replied(Replies.GetValueOrDefault(path, reply)));
}

internal static class SocialKit
{
    /// <summary>From the main menu; the side menu stays open.</summary>
    public static TestGame SignIn(this TestGame game) => game.Tap("Menu").Tap("Login").TapKey("CONTINUE");

    /// <summary>A player on a server of their own, whose coins and progress the server has heard of.</summary>
    public static TestGame Installation(TestServer server, int coins, int level, ScriptedGraph? graph = null)
    {
        var game = TestGame.Start(
            level: level,
            server: server,
            debug: true,
            prepare: graph is null ? null : graph.Install
        );
        User.AddTransactionData(User.TransactionType.GIFT, "coin", coins);
        game.Advance(6);
        return game;
    }

    /// <summary>
    /// Once the server has done the work of the requests under way, ends the game before their replies come, killed
    /// or closed, and starts it again on a network that neither holds back nor scripts a reply.
    /// </summary>
    public static TestGame EndBeforeTheReplies(this TestGame game, bool killed)
    {
        game.AwaitBackgroundWork();
        if (killed)
            game.Host.Disk.FailAfter(0);
        game.Restart(() =>
        {
            game.Host.Disk.Mend();
            game.Host.Network.ClearScript();
            game.Host.Network.ReleaseReplies();
        });
        return game;
    }
}
