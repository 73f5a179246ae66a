namespace Lumbrae.Game.Shell;

/// <summary>Tells the server which account the player keeps. It must never reach a log.</summary>
public sealed class AccountPick
{
    public int id;
    public string facebook_token = "";
    public string facebook_id = "";
}
