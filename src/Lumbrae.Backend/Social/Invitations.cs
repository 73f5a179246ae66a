/*
 * Keeps the friends that a user has invited and answers with their names. Add checks and stores
 * each friend of the body, trims the user's rows to the limits and then replies through History,
 * so the game sees the list as it was kept. Rows belong to the user, not the device, and rowid
 * gives their order, oldest first.
 */
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Social;

internal sealed record InvitedFriend(string Id, string Name);

internal sealed record InvitationBody(InvitedFriend?[] FbInvitedFriends);

internal sealed record InvitationHistory(List<string> InvitedUsers);

internal sealed class Invitations(Database database)
{
    public Reply History(Call call) =>
        Reply.Json(
            new InvitationHistory(
                database.Query(
                    $"SELECT name FROM invitations WHERE user_id = {call.Device.UserId} ORDER BY rowid",
                    row => row.GetString(0)
                )
            )
        );

    public Reply Add(Call call)
    {
        var userId = call.Device.UserId;
        foreach (var friend in call.Read<InvitationBody>().FbInvitedFriends)
        {
            var (id, name) = (Refusal.RequireText(friend?.Id, "id"), Refusal.RequireText(friend?.Name, "name"));
            // OR IGNORE skips a row that would break a uniqueness rule of the table, instead of
            // failing the whole request.
            database.Execute($"INSERT OR IGNORE INTO invitations VALUES ({userId}, {id}, {name})");
        }

        // Place and held both grow from the newest row to the oldest, so what stays is an unbroken
        // run of the newest. With 5,003 short rows, the three oldest go. The casts to BLOB make
        // length count bytes, not characters.
        database.Execute(
            $"""
            DELETE FROM invitations WHERE rowid IN (
                SELECT rowid FROM (
                    SELECT rowid, row_number() OVER newest AS place,
                        sum(length(CAST(friend_id AS BLOB)) + length(CAST(name AS BLOB))) OVER newest AS held
                    FROM invitations WHERE user_id = {userId} WINDOW newest AS (ORDER BY rowid DESC))
                WHERE place > {Limits.InvitationsPerUser} OR held > {Limits.InvitationBytesPerUser})
            """
        );
        return History(call);
    }
}
