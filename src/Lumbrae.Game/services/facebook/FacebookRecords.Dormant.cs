namespace Lumbrae.Game.Services;

/// <summary>The Graph's list of which friends have the game.</summary>
public sealed class FBFriendInstallsResponseView
{
    public Install[] data = [];

    public sealed class Install
    {
        public string? id;
        public bool installed;
    }
}
