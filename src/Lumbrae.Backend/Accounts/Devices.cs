using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Accounts;

/// <summary>A device that has shown its credentials. The secret is the one it sent; only its hash is stored.</summary>
/// <param name="SessionUserId">The user named in its last session, which the game goes by until it logs in again.</param>
internal sealed record Device(int Id, string Token, string Secret, string Language, int UserId, int SessionUserId)
{
    public bool Owns(long userId) => userId == UserId || userId == SessionUserId;
}

internal sealed class Devices(Database database)
{
    public Device Create(int userId, string language)
    {
        var (token, secret) = (Secrets.Generate(), Secrets.Generate());
        var id = database.Number(
            $"""
            INSERT INTO devices (token, secret_hash, language, user_id, session_user_id)
            VALUES ({token}, {Secrets.Hash(secret)}, {language}, {userId}, {userId}) RETURNING id
            """
        );
        return new(id, token, secret, language, userId, userId);
    }

    public Device? Find(string token, string secret) =>
        database
            .Query(
                $"SELECT secret_hash, id, language, user_id, session_user_id FROM devices WHERE token = {token}",
                row =>
                    Secrets.Matches(secret, row.GetFieldValue<byte[]>(0))
                        ? new Device(row.GetInt32(1), token, secret, row.GetString(2), row.GetInt32(3), row.GetInt32(4))
                        : null
            )
            .SingleOrDefault();

    public void MoveTo(Device device, int userId) =>
        database.Execute($"UPDATE devices SET user_id = {userId} WHERE id = {device.Id}");

    public void NoteLogin(Device device) =>
        database.Execute($"UPDATE devices SET session_user_id = {device.UserId} WHERE id = {device.Id}");
}
