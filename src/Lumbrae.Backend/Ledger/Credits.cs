using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Ledger;

internal sealed record CreditItem(
    int Id,
    int Amount,
    string Timestamp,
    string Name = Resource.Coin,
    string Resource = Resource.Coin,
    string Reason = "purchase"
);

/// <summary>Coins that wait for a user. An item is listed until a transaction line with its id arrives.</summary>
internal sealed class Credits(Database database, TimeProvider clock)
{
    public int Grant(int userId, int coins)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(coins);
        if (database.Number($"SELECT count(*) FROM users WHERE id = {userId}") == 0)
            throw new ArgumentException("There is no such user.", nameof(userId));

        // The game credits an id only once, ever. Ids that counted up would repeat in a new database.
        var now = clock.GetUtcNow().UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        while (true)
        {
            var id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            if (database.Execute($"INSERT OR IGNORE INTO credits VALUES ({id}, {userId}, {coins}, {now})") == 1)
                return id;
        }
    }

    public Reply List(Call call) =>
        Reply.Json(
            database.Query(
                $"SELECT id, coins, granted_at FROM credits WHERE user_id = {call.Device.UserId} ORDER BY rowid",
                row => new CreditItem(row.GetInt32(0), row.GetInt32(1), row.GetString(2))
            )
        );

    /// <summary>Settles the user's items of these ids. Others are somebody else's, or settled already.</summary>
    public void Settle(int userId, IReadOnlyCollection<int> ids)
    {
        if (ids.Count > 0)
            database.Execute(
                $"DELETE FROM credits WHERE user_id = {userId} AND id IN (SELECT value FROM json_each({JsonSerializer.Serialize(ids, Wire.Of<IReadOnlyCollection<int>>())}))"
            );
    }
}
