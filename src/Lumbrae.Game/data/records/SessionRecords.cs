/*
 * Gives the JSON of registration, login and server time its shape, and checks the replies as they
 * are read. A login reply that passes goes to User.TakeSession, which reads the user and device
 * without null checks, so the checks here are what it relies on.
 */
using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>The body of a registration.</summary>
public sealed class UserJson
{
    public @device device = new();
    public Username user = new();
}

/// <summary>The device as it introduces itself; its token here is the device's own identifier.</summary>
public sealed class @device
{
    public string? brand_model;
    public string? brand_name;
    public string? platform_name;
    public string? platform_version;
    public string? token;
    public string? language;
}

public sealed class Device_id
{
    public string? id;
}

public sealed class Username
{
    public string? first_name;
    public string? last_name;
}

/// <summary>The reply to a registration or a login; its id is the session's.</summary>
public sealed class LoginData : IJsonOnDeserialized
{
    public int id;
    public LoginUser user = null!;
    public LoginDevice device = null!;
    public List<LoginResources> resources = [];

    [JsonConverter(typeof(SkippingListConverter<LoginConfiguration>))]
    public List<LoginConfiguration> configuration = [];

    [JsonConverter(typeof(SkippingListConverter<DailyRewardData>))]
    public List<DailyRewardData> daily = [];
    public Username? usernames;

    /// <summary>
    /// Runs once the members are filled in. Empty credentials must not pass: User.TakeSession would
    /// store them, and HasCredentials would then be false, so the next login would register the
    /// device again.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        Json.Require(user is not null && device is { token.Length: > 0, secret.Length: > 0 });
        resources = Json.Whole(resources);
    }
}

public sealed class LoginUser
{
    /// <summary>
    /// Without the attribute, a missing id would read as 0 and be stored as the account's id.
    /// </summary>
    [JsonRequired]
    public int id;
    public string? email;
    public string? facebook_id;

    [JsonConverter(typeof(SkippingListConverter<LoginState>))]
    public List<LoginState> states = [];
}

public sealed class LoginDevice
{
    public int id;
    public string token = "";
    public string secret = "";
    public string? language;
}

public sealed class LoginResources
{
    public string? name;

    /// <summary>
    /// A missing amount fails the read instead of passing for a balance of 0.
    /// </summary>
    [JsonRequired]
    public int amount;
}

public sealed class LoginConfiguration
{
    public string? name;
    public string? value;
    public string? group;
}

public sealed class DailyRewardData
{
    public int server_time;
    public int last_daily_time;
    public int streak_index;
}

/// <summary>The reply of "server/", in Unix seconds.</summary>
public sealed class ServerTime : IJsonOnDeserialized
{
    public int server_time;

    /// <summary>
    /// A reply without the member leaves 0, so it fails just as a zero or negative time does.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => Json.Require(server_time > 0);
}
