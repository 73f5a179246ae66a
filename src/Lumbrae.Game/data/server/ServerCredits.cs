using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>
/// The ids of the credits already paid, so that none is paid twice. The server lists an item until it has the line
/// that booked it, and never gives an id out again, so an id is kept for as long as a reply may still list it: until a
/// reply to a request sent after the credit leaves it out, and every request that was on its way at that moment has
/// ended too, since one of them may have been answered before the server had the line.
/// </summary>
internal static class ServerCredits
{
    // Among the preferences, so that an id and the coins it brought reach the disk together.
    private const string Key = "credited_ids";

    /// <summary>
    /// The most credits that wait for the server to settle them. Further ones stay on the server for a later reply, so
    /// that one reply is booked within a frame or two and its lines fit into one flush.
    /// </summary>
    internal const int MostKept = 25_000;

    // Requests of the credits still on their way, by number; the numbers count up through the run.
    private static readonly SortedSet<int> unanswered = [];
    private static int sent;
    private static Dictionary<int, Credited>? kept;

    private static Dictionary<int, Credited> Kept => kept ??= Load();

    /// <summary>Numbers a request for the credits, and gives the handler of its reply.</summary>
    public static Action<List<SyncData>?> Ask()
    {
        var request = ++sent;
        unanswered.Add(request);
        return listing => Answered(request, listing);
    }

    /// <summary>
    /// Books the coins that a reply lists and that are new, all in one pass, and forgets the ids that the server no
    /// longer has. A reply that failed, or that could not be read, lists nothing; it only ends its request.
    /// </summary>
    private static void Answered(int request, List<SyncData>? listing)
    {
        unanswered.Remove(request);
        if (listing is not null)
            MarkLeaving(request, listing);
        var forgot = ForgetLeft();
        var paid = listing is null ? [] : Pay(listing);
        if (forgot || paid.Count > 0)
            Preferences.SetString(Key, string.Join(',', Kept.Keys.Select(Digits.Of)));
        if (paid.Count == 0)
            return;
        User.AddServerCredits(User.TransactionType.PURCHASE, paid);
        GameManager.instance.ShowJustTheCoinAnimation(int.CreateSaturating(paid.Sum(credit => (long)credit.Amount)));
    }

    /// <summary>Notes the ids that a reply to a request sent after their credit leaves out.</summary>
    private static void MarkLeaving(int request, List<SyncData> listing)
    {
        var listed = listing.Select(item => item.id).ToHashSet();
        foreach (var (id, credit) in Kept)
        {
            if (listed.Contains(id))
                credit.LeavingAfter = 0;
            else if (credit.PaidAfter < request && credit.LeavingAfter == 0)
                credit.LeavingAfter = sent;
        }
    }

    /// <summary>Drops the ids that no request still on its way can list; gives whether any was dropped.</summary>
    private static bool ForgetLeft()
    {
        var oldest = unanswered.Count > 0 ? unanswered.Min : int.MaxValue;
        var before = Kept.Count;
        foreach (var (id, credit) in Kept)
        {
            if (credit.LeavingAfter is > 0 and var after && after < oldest)
                Kept.Remove(id);
        }
        return Kept.Count < before;
    }

    /// <summary>
    /// Chooses what to pay: new coin items, while the balance has room and the kept ids do. An item that would take the
    /// balance past the largest whole number gets what fits, and the items after it stay on the server.
    /// </summary>
    private static List<(int Id, int Amount)> Pay(List<SyncData> listing)
    {
        List<(int Id, int Amount)> paid = [];
        var room = int.MaxValue - (long)User.coins;
        var (waiting, lost) = (0, 0L);
        foreach (var item in listing)
        {
            if (item is not { resource: User.Coin, amount: > 0 } || Kept.ContainsKey(item.id))
                continue;
            if (room == 0 || Kept.Count >= MostKept)
            {
                waiting++;
                continue;
            }
            var amount = (int)Math.Min(item.amount, room);
            (room, lost) = (room - amount, lost + item.amount - amount);
            Kept[item.id] = new(sent);
            paid.Add((item.id, amount));
        }
        if (lost > 0)
            Log.Warning($"{lost} coins of a credit went unpaid: the balance is at its largest.");
        if (waiting > 0)
            Log.Warning(
                $"Left {waiting} credits on the server for a later reply: "
                    + (room == 0 ? "the balance is at its largest." : $"{MostKept} wait to be settled.")
            );
        return paid;
    }

    private static Dictionary<int, Credited> Load()
    {
        var ids = new Dictionary<int, Credited>();
        foreach (var id in Preferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                ids.TryAdd(number, new(0));
        }
        return ids;
    }

    /// <param name="PaidAfter">The last request sent before the credit was paid.</param>
    private sealed class Credited(int PaidAfter)
    {
        public int PaidAfter { get; } = PaidAfter;

        /// <summary>When a reply has left it out, the last request sent by then; otherwise 0.</summary>
        public int LeavingAfter { get; set; }
    }
}
