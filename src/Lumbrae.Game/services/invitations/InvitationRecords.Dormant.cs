/*
 * Holds plain records of invitations and writes their history to Preferences as JSON. The stored
 * text is a flattened form of InvitationList, and LoadFromCache uses it only for the log.
 */
using System.Text.Json;

namespace Server.Responses;

/// <summary>An invitation history kept on the device. The game goes by the server's instead.</summary>
public sealed class LastFBInvitationResponseView
{
    private const string CacheKey = "invitation";

    public List<Invitation> InvitationList { get; set; } = [];

    public void SaveToCache()
    {
        // Two ids "a" and "b" invited one second after the Unix epoch are stored as
        // {"date":1000,"ids":"a|b"}. ToUniversalTime takes a date of unspecified kind as local
        // time, so the milliseconds then depend on the device's time zone.
        var json = JsonSerializer.Serialize(
            InvitationList.Select(invitation => new
            {
                date = (long)(invitation.Date.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds,
                ids = string.Join('|', invitation.IDs),
            })
        );
        Preferences.SetString(CacheKey, json);
        Log.Info(json);
    }

    /// <summary>Logs what is stored, and starts afresh.</summary>
    public void LoadFromCache()
    {
        Log.Info(Preferences.GetString(CacheKey));
        InvitationList = [];
    }

    public sealed record Invitation(DateTime Date, List<string> IDs);

    public sealed class Invitation2
    {
        public List<string> names = [];

        public void Add(IEnumerable<string> list) => names.AddRange(list);
    }
}

public sealed class FBInvitationCompleteResponseView
{
    public LastFBInvitationResponseView.Invitation? Invitation { get; set; }
    public int CurrentHintCount { get; set; }
    public int CurrentFBInvitationCount { get; set; }
}
