/*
 * Opens a session for a device and later records how long that session lasted. Opening takes the
 * device whose credentials were admitted, or creates a user and a device from the body, and
 * answers with the credentials, the user's state and the configuration together. The id in that
 * answer is what a later duration report must name, under the same device's credentials.
 */
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Accounts;

internal sealed record Registration(NewDevice? Device = null);

internal sealed record NewDevice(string? Language = null);

internal sealed record SessionDevice(int Id, string Token, string Secret, string Language);

internal sealed record Session(
    int Id,
    Account User,
    SessionDevice Device,
    Resource[] Resources,
    ConfigurationEntry[] Configuration
);

internal sealed record DurationReport(int SessionId, long Duration);

internal sealed class Sessions(Database database, Devices devices, Users users)
{
    /// <summary>Logs a device in or, when it shows no credentials, registers it.</summary>
    public Reply Open(Call call)
    {
        // Read on both paths, so a login with bad JSON is refused too; only Register insists on
        // the device member.
        var registration = call.Read<Registration>();
        var device = call.IsFromDevice ? call.Device : Register(registration);
        devices.NoteLogin(device);

        var id = database.Number($"INSERT INTO sessions (device_id) VALUES ({device.Id}) RETURNING id");
        // Runs after the insert so that the new session counts among those kept. LIMIT -1 sets no
        // upper bound and OFFSET skips the newest rows: if three were kept, ids 9, 7, 5 and 2
        // would lose only 2.
        database.Execute(
            $"""
            DELETE FROM sessions WHERE id IN (
                SELECT id FROM sessions WHERE device_id = {device.Id}
                ORDER BY id DESC LIMIT -1 OFFSET {Limits.SessionsPerDevice})
            """
        );

        var user = users.Describe(device.UserId);
        var credentials = new SessionDevice(device.Id, device.Token, device.Secret, device.Language);
        return Reply.Json(
            new Session(id, user, credentials, user.Resources, GameConfiguration.Entries),
            StatusCodes.Status201Created
        );
    }

    public Reply RecordDuration(Call call)
    {
        var (id, duration) = call.Read<DurationReport>();
        if (duration < 0)
            throw Refusal.Malformed("duration must not be negative.");

        // Taking the larger value means a late or repeated report cannot shorten a session: 90
        // stored and 60 reported stays 90. An unknown id and another device's session both match
        // no row, so both get the same refusal.
        var updated = database.Execute(
            $"UPDATE sessions SET duration = max(duration, {duration}) WHERE id = {id} AND device_id = {call.Device.Id}"
        );
        return updated == 1 ? Reply.Empty : throw Refusal.Forbidden("The session is not this device's.");
    }

    /// <summary>Always makes a new user: the identifier that a device sends is no proof of who it is.</summary>
    private Device Register(Registration registration)
    {
        // The game knows these words, and answers them by registering.
        var device = registration.Device ?? throw Refusal.Malformed("device: This field is required.");
        return devices.Create(users.Create(), Refusal.RequireText(device.Language, "device.language"));
    }
}
