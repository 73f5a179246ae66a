/*
 * Builds the JSON lines and requests that a game device sends, and picks values out of the
 * replies, so that a test names only the values it cares about. The static members make or read
 * text without a server, while the others send through Http, which Register in ServerTest has
 * given the device's credentials.
 */
using System.Text.Json.Nodes;

namespace Lumbrae.Backend.Tests;

/// <summary>A registered device, which sends what the game sends.</summary>
public sealed record Player(Caller Http, int UserId, int SessionId, string Token, string Secret)
{
    /// <summary>
    /// Equal arguments give identical text, timestamp included, which the tests of repeated lines
    /// rely on. The balance travels as "resource", and name and lang are inserted without JSON
    /// escaping.
    /// </summary>
    public static string Line(
        int amount,
        int balance,
        int id = 0,
        int category = 1,
        int puzzle = 0,
        string name = "coin",
        string lang = "English"
    ) =>
        $$"""{"id":{{id}},"reason":"level","name":"{{name}}","amount":{{amount}},"hints":0,"winds":0,"timestamp":"2024-03-10T23:00:00.0000000Z","puzzle":{{puzzle}},"level":0,"category":{{category}},"resource":{{balance}},"lang":"{{lang}}","type":null}""";

    /// <summary>The name of the nth of many made-up languages, in alphabetical order: Laaa, Laab and so on.</summary>
    public static string Language(int n) =>
        string.Concat("L", (char)('a' + (n / 676)), (char)('a' + (n / 26 % 26)), (char)('a' + (n % 26)));

    public static int Coins(JsonNode account) => (int)account["resources"]![0]!["amount"]!;

    public static string Describe(JsonNode? states) =>
        string.Join(
            ", ",
            states!
                .AsArray()
                .Select(state => $"{(string?)state!["lang"]} {(string?)state["level"]}/{(string?)state["puzzle"]}")
        );

    public async Task<JsonNode> LogIn() => (await Http.Post("session/", "{}"))["user"];

    /// <summary>Returns the coin balance of the reply.</summary>
    public async Task<int> Flush(params string[] lines) =>
        (int)(await Http.Post("sync/", $$"""{"transactions": [{{string.Join(',', lines)}}]}"""))["amount"];

    /// <summary>
    /// The social id is fixed at 42, so players that link in one test compete for the same link.
    /// Passing userId puts another user's id in the path while the credentials stay this device's.
    /// </summary>
    public Task<Answer> Link(string token = "social-token", int? userId = null) =>
        Http.Send("PATCH", $"user/{userId ?? UserId}/", $$"""{"facebook_id":"42","facebook_token":"{{token}}"}""");

    public Task<Answer> Choose(int userId, string token = "social-token") =>
        Http.Post("sync_user/", $$"""{"id":{{userId}},"facebook_token":"{{token}}","facebook_id":"42"}""");
}
