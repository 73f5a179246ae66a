using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Social;

internal sealed record SocialLogin(string FacebookId, string FacebookToken);

internal sealed record AccountChoice(int Id, string FacebookId, string FacebookToken);

/// <summary>
/// Ties social ids to users. Nobody can vouch for a token offline, so the first token shown for an
/// id is trusted, and its hash must match from then on.
/// </summary>
internal sealed class SocialLinks(Database database, Devices devices, Users users)
{
    /// <summary>Answers with the account that owns the social id. When it is another, the game offers the choice.</summary>
    public Reply Link(Call call)
    {
        if (call.Number("id") is not { } userId || !call.Device.Owns(userId))
            throw Refusal.Forbidden("The user is not this device's.");

        var (socialId, token) = call.Read<SocialLogin>();
        if (ProvenOwner(socialId, token) is { } owner)
            return Describe(owner, socialId);

        if (database.Number($"SELECT count(*) FROM links WHERE user_id = {call.Device.UserId}") >= Limits.LinksPerUser)
            throw Refusal.Forbidden("The user has as many social ids as it may.");
        database.Execute($"INSERT INTO links VALUES ({socialId}, {Secrets.Hash(token)}, {call.Device.UserId})");
        return Describe(call.Device.UserId, socialId);
    }

    /// <summary>Gives the chosen user both the device and the social id. The other user keeps its data.</summary>
    public Reply Choose(Call call)
    {
        var (chosen, socialId, token) = call.Read<AccountChoice>();
        var owner = ProvenOwner(socialId, token) ?? throw Refusal.Forbidden("The social id is not linked.");
        if (chosen != owner && !call.Device.Owns(chosen))
            throw Refusal.Forbidden("The user is neither this device's nor the social id's.");

        database.Execute($"UPDATE links SET user_id = {chosen} WHERE facebook_id = {socialId}");
        devices.MoveTo(call.Device, chosen);
        return Describe(chosen, socialId);
    }

    /// <summary>The user that the id is linked to, or null. Refuses a token other than the first.</summary>
    private int? ProvenOwner(string socialId, string token)
    {
        Refusal.RequireText(socialId, "facebook_id");
        if (token == "")
            throw Refusal.Malformed("facebook_token must not be empty.");

        var links = database.Query(
            $"SELECT user_id, token_hash FROM links WHERE facebook_id = {socialId}",
            row => (UserId: row.GetInt32(0), TokenHash: row.GetFieldValue<byte[]>(1))
        );
        if (links is not [var link])
            return null;
        return Secrets.Matches(token, link.TokenHash)
            ? link.UserId
            : throw Refusal.Forbidden("The token is not this social id's.");
    }

    private Reply Describe(int userId, string socialId) =>
        Reply.Json(users.Describe(userId) with { FacebookId = socialId });
}
