/*
 * Waits, reads the install attribution from the outside service, and posts it to the game server
 * once it names a source. OnStart resets count and starts the HandleGetAttribution routine, which
 * passes the entries of the JSON answer to Take. Take fills the body to send, statusType and
 * GameManager's copies in one go. An answer without a source starts the routine again through
 * HandleAgain, until count reaches MaxRepeats.
 */
using System.Text.Json;

namespace Lumbrae.Game.Services;

/// <summary>Asks how the game was installed, and reports the answer to the game server once.</summary>
public sealed partial class KochavaAttributionHandler : Component
{
    private const string Organic = "Organic";
    /// <summary>
    /// Counts repeats, not questions: from OnStart, count runs 0, 1, 2, 3, so there are at most
    /// four questions, each after its own wait of 10 seconds.
    /// </summary>
    private const int MaxRepeats = 3;

    /// <summary>
    /// Fixes the order of the keys in the posted JSON; a key that Take did not fill is left out.
    /// </summary>
    private static readonly string[] BodyOrder =
    [
        "af_status",
        "install_network",
        "media_source",
        "utm_source",
        "campaign",
    ];

    public static KochavaAttributionHandler instance = null!;

    public StatusType statusType = new();

    /// <summary>How often the question was repeated because the answer named no source.</summary>
    public int count;

    public void HandleAttribution() => StartRoutine(HandleGetAttribution());

    public void HandleAgain()
    {
        count++;
        HandleAttribution();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        count = 0;
        HandleAttribution();
    }

    private IEnumerator<Wait> HandleGetAttribution()
    {
        yield return Wait.Seconds(10);
        // A fresh object keeps the values of an earlier round from deciding this one.
        statusType = new StatusType();
        if (ReadEntries(OutsideServices.Current.Attribution.GetAttribution()) is not { } entries)
            yield break;

        var body = new Dictionary<string, string>();
        foreach (var (key, value) in entries)
            Take(key, value, body);

        // Take leaves statusType.af_status unset for a non-organic install, so the network is
        // tested as well. An empty network name does not count as a source and leads to a repeat.
        if (statusType.af_status == Organic || !string.IsNullOrEmpty(statusType.install_network))
            ServerClient.PostKochavaFreeAppData(
                Json.Write(BodyOrder.Where(body.ContainsKey).ToDictionary(key => key, key => body[key]))
            );
        else if (count < MaxRepeats)
            HandleAgain();
    }

    /// <summary>
    /// For example, install_network "X" with campaign "c1" gives a body with af_status
    /// "IN-ORGANIC", install_network and media_source "X", and campaign "c1". Keys without a case
    /// are ignored.
    /// </summary>
    private void Take(string key, string value, Dictionary<string, string> body)
    {
        var game = GameManager.instance;
        switch (key)
        {
            // Matches the JSON literal false as well as the text "false", since AsText turns both
            // into the same string.
            case "attribution" when value == "false":
                body["af_status"] = statusType.af_status = game._af_status = Organic;
                break;
            case "install_network":
                body["af_status"] = "IN-ORGANIC";
                body["install_network"] = statusType.install_network = game._install_network = value;
                body["media_source"] = value;
                break;
            case "utm_source":
                body["utm_source"] = statusType.utm_source = value;
                break;
            case "campaign":
                body["campaign"] = statusType.campaign = game._campaign = value;
                break;
        }
    }

    /// <summary>The entries in their order, with values as text; null when the answer is no JSON object.</summary>
    private static (string Key, string Value)[]? ReadEntries(string answer)
    {
        try
        {
            // The entries are copied into an array before the document is disposed, because its
            // elements cannot be read afterwards.
            using var document = JsonDocument.Parse(answer);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, AsText(entry.Value)))]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string AsText(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();
}
