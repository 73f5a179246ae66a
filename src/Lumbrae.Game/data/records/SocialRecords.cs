using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>An account as the server knows it. The first of its resources is the coins.</summary>
public sealed class FacebookLogin : IJsonOnDeserialized
{
    [JsonRequired]
    public int id;
    public string? email;
    public string? facebook_id;
    public string? facebook_token;
    public List<LoginResources> resources = [];
    public int level;

    [JsonConverter(typeof(SkippingListConverter<LoginState>))]
    public List<LoginState> states = [];

    // An account past the bounds is no account to take over.
    void IJsonOnDeserialized.OnDeserialized()
    {
        resources = Json.Whole(resources);
        states = User.WellFormed(states);
        Json.Require(resources.Count <= ServerBounds.Resources && states.Count <= ServerBounds.ProgressStates);
    }
}

/// <summary>The names of the friends invited so far.</summary>
public sealed class GetInvitationList : IJsonOnDeserialized
{
    [JsonRequired]
    public List<string> invited_users = [];

    void IJsonOnDeserialized.OnDeserialized() => invited_users = Json.Whole(invited_users);
}

/// <summary>The public address of an uploaded screenshot.</summary>
public sealed class FBFeedImgUrl : IJsonOnDeserialized
{
    public string image = "";

    void IJsonOnDeserialized.OnDeserialized() => Json.Require(!string.IsNullOrEmpty(image));
}

/// <summary>Where the installation came from.</summary>
public sealed class StatusType
{
    public string? af_status;
    public string? campaign;
    public string? media_source;
    public string? utm_source;
    public string? install_network;
}
