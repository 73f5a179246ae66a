using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>
/// The ids of the credits already paid, so that none is paid twice. The server lists an item until it has the line
/// that booked it, so a credit counts as settled once a reply for its account, to a request sent after the credit,
/// leaves it out, and every request that was on its way at that moment has ended too, since one of them may have been
/// answered before the server had the line. A settled id is still kept: a server restored from a backup, or an account
/// that the device leaves and takes back, may list it again.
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

    /// <summary>
    /// The most settled ids kept; past it, those that a reply listed longest ago go first. It holds what a player credited
    /// a dozen times a day gathers within the horizon, in some 130 KB of preferences.
    /// </summary>
    internal const int MostSettled = 5_000;

    /// <summary>
    /// How many days an id is kept after it was paid or a reply last listed it, once it is settled or its account left:
    /// longer than a server's backups are kept, and than most players stay away from an account they mean to take back.
    /// </summary>
    internal const int HorizonDays = 400;

    // Requests of the credits still on their way, by number; the numbers count up through the run.
    private static readonly SortedSet<int> unanswered = [];
    private static int sent;
    private static Dictionary<int, Credited>? kept;

    private static Dictionary<int, Credited> Kept => kept ??= Load();

    private static int Today => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalDays;

    /// <summary>Numbers a request for the credits, and gives the handler of its reply.</summary>
    public static Action<List<SyncData>?> Ask()
    {
        var (request, account) = (++sent, User.StoredUserId);
        unanswered.Add(request);
        return listing => Answered(request, account, listing);
    }

    /// <summary>
    /// Books the coins that a reply lists and that are new, all in one pass, and notes the ids that the server no
    /// longer has. A reply that failed, that could not be read, or whose account the device has left since lists
    /// nothing; it only ends its request.
    /// </summary>
    private static void Answered(int request, int account, List<SyncData>? listing)
    {
        unanswered.Remove(request);
        // A reply for an account that the device has left since tells nothing of this one's credits.
        if (account != User.StoredUserId)
            listing = null;
        var changed = ForgetPastHorizon();
        changed |= listing is not null && MarkListed(request, account, listing);
        if (SettleLeft())
        {
            ForgetPastMost();
            changed = true;
        }
        var paid = listing is null ? [] : Pay(account, listing);
        if (changed || paid.Count > 0)
            Preferences.SetString(Key, string.Join(',', Kept.Select(Stored)));
        if (paid.Count == 0)
            return;
        User.AddServerCredits(User.TransactionType.PURCHASE, paid);
        GameManager.instance.ShowJustTheCoinAnimation(int.CreateSaturating(paid.Sum(credit => (long)credit.Amount)));
    }

    /// <summary>
    /// Takes the ids that a reply lists as waiting again, whoever had them, and notes the ids of its account that a
    /// reply to a request sent after their credit leaves out. Gives whether anything stored has changed.
    /// </summary>
    private static bool MarkListed(int request, int account, List<SyncData> listing)
    {
        var (listed, today, changed) = (listing.Select(item => item.id).ToHashSet(), Today, false);
        foreach (var (id, credit) in Kept)
        {
            if (listed.Contains(id))
            {
                changed |= credit.IsSettled || credit.Account != account || credit.Seen != today;
                (credit.Account, credit.Seen, credit.IsSettled, credit.LeavingAfter) = (account, today, false, 0);
            }
            else if (credit is { IsSettled: false, LeavingAfter: 0 } && credit.Account == account)
            {
                if (credit.PaidAfter < request)
                    credit.LeavingAfter = sent;
            }
        }
        return changed;
    }

    /// <summary>Settles the ids that no request still on its way can list; gives whether any was settled.</summary>
    private static bool SettleLeft()
    {
        var (oldest, changed) = (unanswered.Count > 0 ? unanswered.Min : int.MaxValue, false);
        foreach (var credit in Kept.Values)
        {
            if (credit.LeavingAfter is > 0 and var after && after < oldest)
                (credit.IsSettled, credit.LeavingAfter, changed) = (true, 0, true);
        }
        return changed;
    }

    /// <summary>
    /// Drops the ids that no reply has listed within the horizon, but for those that wait to be settled by this account's
    /// server; no reply for an account that the device has left can settle its ids. Gives whether any was dropped.
    /// </summary>
    private static bool ForgetPastHorizon()
    {
        var (today, before, account) = (Today, Kept.Count, User.StoredUserId);
        foreach (var (id, credit) in Kept)
        {
            if ((credit.IsSettled || credit.Account != account) && today - credit.Seen > HorizonDays)
                Kept.Remove(id);
        }
        return Kept.Count < before;
    }

    /// <summary>Drops the settled ids last seen longest ago, past the most kept.</summary>
    private static void ForgetPastMost()
    {
        var settled = Kept.Where(entry => entry.Value.IsSettled).ToList();
        foreach (var (id, _) in settled.OrderBy(entry => entry.Value.Seen).Take(settled.Count - MostSettled))
            Kept.Remove(id);
    }

    /// <summary>
    /// Chooses what to pay: new coin items, while the balance has room and the kept ids do. An item that would take the
    /// balance past the largest whole number gets what fits, and the items after it stay on the server.
    /// </summary>
    private static List<(int Id, int Amount)> Pay(int account, List<SyncData> listing)
    {
        List<(int Id, int Amount)> paid = [];
        var room = int.MaxValue - (long)User.coins;
        var (waiting, lost, unsettled, today) = (0, 0L, Kept.Values.Count(credit => !credit.IsSettled), Today);
        foreach (var item in listing)
        {
            if (item is not { resource: User.Coin, amount: > 0 } || Kept.ContainsKey(item.id))
                continue;
            if (room == 0 || unsettled >= MostKept)
            {
                waiting++;
                continue;
            }
            var amount = (int)Math.Min(item.amount, room);
            (room, lost, unsettled) = (room - amount, lost + item.amount - amount, unsettled + 1);
            Kept[item.id] = new(account, sent, today);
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

    // "id:account:day", and ":s" after a settled one; an earlier version kept the bare ids of the credits that waited.
    private static string Stored(KeyValuePair<int, Credited> entry) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{entry.Key}:{entry.Value.Account}:{entry.Value.Seen}{(entry.Value.IsSettled ? ":s" : "")}"
        );

    private static Dictionary<int, Credited> Load()
    {
        var (ids, account, today) = (new Dictionary<int, Credited>(), User.StoredUserId, Today);
        foreach (var entry in Preferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            var isSettled = parts is [_, _, _, "s"];
            if (parts is [var bare] && Number(bare) is { } old)
                ids.TryAdd(old, new(account, 0, today));
            else if (parts.Length == 3 || isSettled)
            {
                if (Number(parts[0]) is { } id && Number(parts[1]) is { } owner && Number(parts[2]) is { } seen)
                    ids.TryAdd(id, new(owner, 0, seen) { IsSettled = isSettled });
            }
        }
        return ids;
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <param name="Account">The user whose replies listed it last, or who was paid it.</param>
    /// <param name="PaidAfter">The last request sent before the credit was paid; 0 for one paid in an earlier run.</param>
    /// <param name="Seen">The day on which it was paid, or a reply last listed it.</param>
    private sealed class Credited(int Account, int PaidAfter, int Seen)
    {
        public int Account { get; set; } = Account;
        public int PaidAfter { get; } = PaidAfter;
        public int Seen { get; set; } = Seen;
        public bool IsSettled { get; set; }

        /// <summary>When a reply has left it out, the last request sent by then; otherwise 0.</summary>
        public int LeavingAfter { get; set; }
    }
}
