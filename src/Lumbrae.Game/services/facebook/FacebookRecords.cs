namespace Lumbrae.Game.Services;

/// <summary>The Graph's reply to "me".</summary>
public sealed class FacebookData
{
    public string? id;
    public string? first_name;
    public string? email;
}

/// <summary>The body of an account link. It must never reach a log.</summary>
public sealed class FBToken
{
    public string facebook_id = "";
    public string facebook_token = "";
}
