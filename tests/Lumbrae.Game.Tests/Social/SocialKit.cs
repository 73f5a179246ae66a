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
}
