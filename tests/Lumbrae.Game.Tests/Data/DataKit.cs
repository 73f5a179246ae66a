using System.Text.Json.Nodes;

namespace Lumbrae.Game.Tests.Data;

/// <summary>What the tests of stored data and of the servers share.</summary>
internal static class DataKit
{
    public const string Day = """
        {"version":1,"language":"English","date":"2019-06-01","size":1,"reward_amount":100,"reward_type":"coin",
         "puzzles":[{"no":1,"the_word":"Pets","size_col":"6","size_row":"6","words":[{"w":"CAT","extra":false}]}]}
        """;

    public static List<string> Queue => GameManager.instance.saveData.transactionData;

    /// <summary>The change that each queued line books.</summary>
    public static int[] QueuedAmounts => [.. Queue.Select(line => (int)JsonNode.Parse(line)!["amount"]!)];

    /// <summary>An online game whose server is a script: it opens a session, and has no credits.</summary>
    public static TestGame Scripted(Action<ScriptedHttp>? script = null, int coins = 0, bool returning = false) =>
        TestGame.Start(
            coins,
            debug: true,
            prepare: game =>
            {
                game.Host.IsNetworkReachable = true;
                game.Host.Network.Reply("POST /session/", Session());
                game.Host.Network.Reply("GET /sync/", "[]");
                game.Host.Network.Reply("POST /sync/", """{"name":"coin","amount":0}""");
                if (returning)
                {
                    game.Host.Set("device_token", "old-token");
                    game.Host.Set("device_secret", "old-secret");
                }
                script?.Invoke(game.Host.Network);
            }
        );

    public static string Session(string states = "[]", string configuration = "[]") =>
        $$"""
            {"id":7,"user":{"id":3,"states":{{states}}},"device":{"id":5,"token":"new-token","secret":"new-secret"},
             "resources":[],"configuration":{{configuration}}}
            """;

    /// <summary>One category of one word, played at every level of the map.</summary>
    public static string Catalogue(string word) =>
        $$"""
            {"version":2,"updated_at":2000000000,"is_valid":true,"levels":[{{CatalogueLevels}}],
             "categories":[{"main_category":"Years","category":1984,"words":["{{word}}"],"extra_words":[]}]}
            """;

    private static readonly string CatalogueLevels = string.Join(
        ',',
        Enumerable.Repeat("\"1984\"", Progress.LevelsOnTheMap)
    );

    /// <summary>Books the amounts, and queues their lines once their balances are on disk, as the next frames would.</summary>
    public static void Earn(params int[] amounts)
    {
        foreach (var amount in amounts)
        {
            User.AddTransactionData(User.TransactionType.LEVEL, "coin", amount);
            User.QueueWrittenLines(waits: true);
        }
    }

    public static void PullDay(string date)
    {
        GameManager.instance.ShowLoadingScreen();
        ServerClient.PullDay(date);
    }

    public static string PathOf(this TestGame game, string file) => Path.Combine(game.Host.DataFolder, file);

    public static IReadOnlyList<SentRequest> Sent(this TestGame game, string match) => game.Host.Network.SentTo(match);

    public static void LeaveAndReturn(this TestGame game, double seconds = 1)
    {
        game.App.Pause();
        game.Step(1, seconds);
        game.App.Resume();
        game.Step(2);
    }

    /// <summary>
    /// Starts again from the files as they are once the writes under way have ended, with nothing written on the way
    /// out. A kill between two writes fails the disk after the first.
    /// </summary>
    public static void Kill(this TestGame game)
    {
        game.AwaitBackgroundWork();
        game.Host.Disk.FailAfter(0);
        game.Restart(game.Host.Disk.Mend);
    }

    public static void AssertNowhere(this TestGame game, params string[] secrets)
    {
        Preferences.Flush();
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        var written = string.Concat(game.Host.Log.Concat(GameManager.instance.delegateHistory).Concat(files));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written, StringComparison.Ordinal));
    }
}
