using System.Globalization;

namespace Lumbrae.Benchmarks;

/// <summary>
/// A reply that lists twenty thousand one-coin credits, all of them new: the frame that takes it in, and the sending
/// of the lines that book them.
/// </summary>
public class CreditBenchmarks
{
    public const int Credits = 20_000;

    private TestGame game = null!;
    private int firstId = 1;

    [GlobalSetup]
    public void Start() =>
        game = TestGame.Start(prepare: game =>
        {
            game.Host.IsNetworkReachable = true;
            game.Host.Network.Reply(
                "POST /session/",
                """
                {"id":7,"user":{"id":3,"states":[]},"device":{"id":5,"token":"token","secret":"secret"},
                 "resources":[],"configuration":[]}
                """
            );
            game.Host.Network.Reply("GET /sync/", "[]");
            game.Host.Network.Reply("POST /sync/", """{"name":"coin","amount":0}""");
        });

    [GlobalCleanup]
    public void Quit() => game.Dispose();

    /// <summary>The server has settled the last credits, and the reply with the next ones has come.</summary>
    [IterationSetup(Target = nameof(CreditTwentyThousand))]
    public void ListNewCredits()
    {
        game.Host.Network.Reply("GET /sync/", "[]");
        ServerClient.PullCredits();
        game.Step();
        GameManager.instance.saveData.transactionData.Clear();
        SaveLoad.saveGameState();

        var items = Enumerable
            .Range(firstId, Credits)
            .Select(id => $$"""{"id":{{Digits(id)}},"resource":"coin","amount":1}""");
        firstId += Credits;
        game.Host.Network.Reply("GET /sync/", $"[{string.Join(',', items)}]");
        ServerClient.PullCredits();
        game.AwaitBackgroundWork();
        Preferences.Flush();
    }

    /// <summary>They have been booked, and the queue holds their lines.</summary>
    [IterationSetup(Target = nameof(SendTheirLines))]
    public void BookNewCredits()
    {
        ListNewCredits();
        CreditTwentyThousand();
        game.AwaitBackgroundWork();
        Preferences.Flush();
    }

    [Benchmark]
    public void CreditTwentyThousand()
    {
        var coins = game.Coins;
        game.Step();
        if (game.Coins != coins + Credits)
            throw new InvalidOperationException($"{game.Coins - coins} of {Credits} credits were paid.");
    }

    /// <summary>What the check every five seconds does on the main thread when it finds them queued.</summary>
    [Benchmark]
    public void SendTheirLines()
    {
        User.SyncTransactionData();
        if (GameManager.instance.saveData.transactionData.Count > 0)
            throw new InvalidOperationException("The lines were not sent.");
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
