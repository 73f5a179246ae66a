using System.Globalization;

namespace Lumbrae.Game.Data;

// Each operation changes a balance and queues a line that tells the server so.
public static partial class User
{
    // Stands for the id, the amount and the balance in a credit's line; no other number of the line can be it.
    private const int Blank = int.MinValue;

    // Lines whose balances are not on disk yet, each with the mark of the preferences' change that holds its balance.
    // A line leaves for the save file only once the preferences have its balance: the server drops a credit when it
    // has the line, and a run that ended first would book again, and report again, what the line reports.
    private static readonly List<(string Line, long Balance, bool SendsAtOnce)> unwritten = [];

    /// <summary>Lines that wait in memory for the preferences to hold their balances.</summary>
    public static int LinesAwaitingBalances => unwritten.Count;

    private static string Timestamp => Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// Queues the lines whose balances the preferences have written, and returns at once. The end of a run
    /// <paramref name="waits"/> for the preferences, so that it queues every line whose balance reached the disk.
    /// </summary>
    public static void QueueWrittenLines(bool waits = false)
    {
        if (unwritten.Count == 0)
            return;
        if (waits)
            Preferences.Flush();
        var written = unwritten.TakeWhile(line => Preferences.HasSaved(line.Balance)).ToArray();
        if (written.Length == 0)
            return;
        SaveLoad.Record.transactionData.AddRange(written.Select(line => line.Line));
        unwritten.RemoveRange(0, written.Length);
        SaveLoad.saveGameState();
        if (!waits && HasCredentials && written.Any(line => line.SendsAtOnce))
            SyncTransactionData();
    }

    /// <summary>Earns "coin", "hint" or "wind"; a negative amount spends.</summary>
    public static void AddTransactionData(TransactionType reason, string name, int amount)
    {
        if (ChangeBalance(name, amount) is { } balance)
            Enqueue(Line(reason, name, amount, balance, id: 0, category: Progress.Frontier / 10 + 1));
        OrvaneDatabaseControl.instance?.RecordAnalyticsTransactionData(AnalyticsRecord(reason, name, amount));
    }

    /// <summary>Credits an item that the server held; the line with its id tells the server that it arrived.</summary>
    public static void AddTransactionData(TransactionType reason, string name, int amount, int id)
    {
        if (ChangeBalance(name, amount) is not { } balance)
            return;
        if (name == Wind)
            Log.Info($"Amount : {amount}    UserWind : {balance}");
        EnqueueLines([Json.Write(Line(reason, name, amount, balance, id, category: Progress.Frontier / 10))]);
    }

    /// <summary>
    /// Credits coins that the server held, each with its id, as one booking: every item gets its line, but the balance
    /// changes once, reaches the disk once and the queue is saved once. The amounts must fit into the balance.
    /// </summary>
    internal static void AddServerCredits(TransactionType reason, IReadOnlyList<(int Id, int Amount)> credits)
    {
        // The lines differ only in the id, the amount and the new balance, so one is written and those are put in.
        var line = Line(reason, Coin, Blank, Blank, Blank, category: Progress.Frontier / 10);
        var parts = Json.Write(line).Split(Digits.Of(Blank));
        if (parts.Length != 4)
            throw new InvalidOperationException("A credit's line has other numbers where its own go.");
        var (balance, lines) = (coins, new string[credits.Count]);
        for (var i = 0; i < credits.Count; i++)
        {
            var (id, amount) = credits[i];
            balance = checked(balance + amount);
            lines[i] = string.Create(
                CultureInfo.InvariantCulture,
                $"{parts[0]}{id}{parts[1]}{amount}{parts[2]}{balance}{parts[3]}"
            );
        }
        SetCoins(balance);
        EnqueueLines(lines);
    }

    public static void AddSpinTransactionData(TransactionType reason, string name, int amount)
    {
        if (ChangeBalance(name, amount) is not { } balance)
            return;
        var line = ReportedLine(reason, name, balance, amount);
        (line.amount, line.hint, line.wind) = ByResource(name, amount);
        (line.puzzle, line.category) = (Progress.Frontier % 10, Progress.Frontier / 10);
        Enqueue(line);
    }

    /// <summary>For the developer tools: sets the coins to the amount, whatever the name.</summary>
    public static void RemoveTransactionData(TransactionType reason, string name, int amount)
    {
        SetCoins(amount);
        var line = ReportedLine(reason, name, coins, amount);
        line.level = Progress.Frontier % 10;
        Enqueue(line);
    }

    /// <summary>Tells the server of a daily reward as soon as its line is queued, and changes no balance.</summary>
    public static void AddTransactionDataDaily(string name, int amount)
    {
        var progress = Preferences.GetInt(ProgressKey(Localization.LanguageCode));
        var line = ReportedLine(TransactionType.DAILY, name, coins, amount);
        (line.level, line.puzzle) = (progress / 10 + 1, progress % 10 + 1);
        EnqueueLines([Json.Write(line)], sendsAtOnce: true);
    }

    /// <summary>
    /// Drops the lines not sent yet, as the device takes another account's balances: they report the balances of the
    /// account that it has left, and the server would give them to the new one.
    /// </summary>
    internal static void ForgetUnsentLines()
    {
        if (unwritten.Count == 0 && SaveLoad.Record.transactionData.Count == 0)
            return;
        Log.Warning($"Dropped {unwritten.Count + SaveLoad.Record.transactionData.Count} lines of the account left.");
        unwritten.Clear();
        SaveLoad.Record.transactionData.Clear();
        SaveLoad.saveGameState();
    }

    /// <summary>Sends the whole queue to the server.</summary>
    public static void SyncTransactionData()
    {
        if (SaveLoad.Record.transactionData.Count > 0 && ServerClient.IsFlushDue)
            ServerClient.Flush(Outbox.TakeQueue());
    }

    private static void Enqueue<TLine>(TLine line) => EnqueueLines([Json.Write(line)]);

    // In the order booked, so that the server has the lines in the order of the balances they report. What this frame
    // changes goes on one write, so the mark holds what the caller stores after the line too.
    private static void EnqueueLines(string[] lines, bool sendsAtOnce = false)
    {
        var balance = Preferences.MarkChange();
        unwritten.AddRange(lines.Select(line => (line, balance, sendsAtOnce)));
    }

    private static TransactionWithIDJson Line(
        TransactionType reason,
        string name,
        int amount,
        int balance,
        int id,
        int category
    )
    {
        var line = new TransactionWithIDJson
        {
            id = id,
            reason = WireName(reason),
            name = name,
            timestamp = Timestamp,
            puzzle = Progress.Frontier % 10,
            category = category,
            resource = balance,
            lang = Localization.LanguageCode,
        };
        (line.amount, line.hints, line.winds) = ByResource(name, amount);
        return line;
    }

    /// <summary>Reports the change as an analytics event, and starts its line.</summary>
    private static TransactionJson ReportedLine(TransactionType reason, string name, int balance, int amount)
    {
        AnalyticExtension.LogTransaction(reason.ToString(), amount);
        return new()
        {
            reason = WireName(reason),
            name = name,
            amount = amount,
            timestamp = Timestamp,
            resource = balance,
            lang = Localization.LanguageCode,
        };
    }

    private static OrvaneDatabaseControl.AnalyticsTransactionData AnalyticsRecord(
        TransactionType reason,
        string name,
        int amount
    )
    {
        var change = ByResource(name, amount).Coins;
        var size = int.CreateSaturating(Math.Abs((long)change));
        return new()
        {
            user_id = user_id,
            language = Localization.LanguageCode,
            amount = size,
            level = Progress.Frontier / 10 + 1,
            puzzle = Progress.Frontier % 10,
            resource = coins,
            amount_type =
                name != Coin ? null
                : change < 0 ? "deduct"
                : "add",
            reason = WireName(reason),
            totalEarn = change < 0 ? 0 : size,
            totalPayment = change < 0 ? size : 0,
            appVersion = "android " + Device.Facts.AppVersion,
            wind_booster = user_winds,
            hints_booster = user_hints,
        };
    }

    private static (int Coins, int Hints, int Winds) ByResource(string name, int amount) =>
        (name == Coin ? amount : 0, name == Hint ? amount : 0, name == Wind ? amount : 0);

    private static string WireName(TransactionType reason) => reason.ToString().ToLowerInvariant();
}
