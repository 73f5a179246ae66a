/*
 * Keeps the row of each user: its coins and its install source, and assembles the account that a
 * session's answer carries. That account joins the coins, the latest linked Facebook id and the
 * states that Progress supplies.
 */
using System.Text.Json;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Accounts;

internal sealed record Resource(string Name, int Amount)
{
    public const string Coin = "coin";
}

/// <summary>A user as the game sees it. The game takes the first resource for the coins.</summary>
internal sealed record Account(
    int Id,
    string Email,
    string FacebookId,
    Resource[] Resources,
    List<ProgressState> States
);

internal sealed record InstallSource(
    string? AfStatus = null,
    string? InstallNetwork = null,
    string? MediaSource = null,
    string? UtmSource = null,
    string? Campaign = null
);

internal sealed class Users(Database database, Progress progress)
{
    public int Create() => database.Number($"INSERT INTO users DEFAULT VALUES RETURNING id");

    public Resource Coins(int userId) =>
        new(Resource.Coin, database.Number($"SELECT coins FROM users WHERE id = {userId}"));

    /// <summary>
    /// Replaces the balance instead of adding to it, so a caller that adds must read Coins first,
    /// in the same transaction. An id without a row changes nothing and raises no error.
    /// </summary>
    public void SetCoins(int userId, int coins) =>
        database.Execute($"UPDATE users SET coins = {coins} WHERE id = {userId}");

    /// <summary>The e-mail address stays empty: the game never sends one.</summary>
    public Account Describe(int userId) =>
        new(
            userId,
            Email: "",
            database.Text($"SELECT facebook_id FROM links WHERE user_id = {userId} ORDER BY rowid DESC LIMIT 1") ?? "",
            [Coins(userId)],
            progress.MainRoad(userId)
        );

    public Reply RecordSource(Call call)
    {
        // Writing the parsed record out again stores only the members declared in InstallSource
        // and drops others in the body. A later report replaces the earlier one.
        var source = JsonSerializer.Serialize(call.Read<InstallSource>(), Wire.Of<InstallSource>());
        database.Execute($"UPDATE users SET source = {source} WHERE id = {call.Device.UserId}");
        return Reply.Empty;
    }
}
