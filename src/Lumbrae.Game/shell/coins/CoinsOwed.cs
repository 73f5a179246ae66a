using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>
/// Coins that are earned and not yet credited: those of an open coin screen, and those that are earned a moment before
/// their screen opens (a video's, a day's). Each is stored in the frame that earns it, so that a run which ends first
/// credits it at the next start, and taken off in the frame that credits it.
/// </summary>
public static class CoinsOwed
{
    private const string ListKey = "CoinsOwed";

    // What a version that owed one showing at a time kept.
    private const string ReasonKey = "CoinsOwed_reason";
    private const string AmountKey = "CoinsOwed_amount";

    public static IReadOnlyList<(User.TransactionType Reason, int Amount)> All => [.. Legacy(), .. Listed()];

    public static void Add(User.TransactionType reason, int amount) => Store([.. All, (reason, Math.Max(0, amount))]);

    /// <summary>Takes off one entry of that reason and amount, if there is one.</summary>
    public static void Remove(User.TransactionType reason, int amount)
    {
        var owed = All.ToList();
        var index = owed.IndexOf((reason, Math.Max(0, amount)));
        if (index < 0)
            return;
        owed.RemoveAt(index);
        Store(owed);
    }

    private static void Store(List<(User.TransactionType Reason, int Amount)> owed)
    {
        Preferences.Delete(ReasonKey);
        Preferences.Delete(AmountKey);
        if (owed.Count == 0)
            Preferences.Delete(ListKey);
        else
            Preferences.SetString(
                ListKey,
                string.Join(
                    ';',
                    owed.Select(entry =>
                        string.Create(CultureInfo.InvariantCulture, $"{(int)entry.Reason}:{entry.Amount}")
                    )
                )
            );
    }

    private static IEnumerable<(User.TransactionType, int)> Legacy() =>
        Preferences.Has(AmountKey) && Enum.IsDefined((User.TransactionType)Preferences.GetInt(ReasonKey))
            ? [((User.TransactionType)Preferences.GetInt(ReasonKey), Math.Max(0, Preferences.GetInt(AmountKey)))]
            : [];

    // An entry that does not read as one is passed over.
    private static IEnumerable<(User.TransactionType, int)> Listed() =>
        from entry in Preferences.GetString(ListKey).Split(';', StringSplitOptions.RemoveEmptyEntries)
        let parts = entry.Split(':')
        where parts.Length == 2
        let reason = int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var r) ? r : -1
        let amount = int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var a) ? a : -1
        where amount >= 0 && Enum.IsDefined((User.TransactionType)reason)
        select ((User.TransactionType)reason, amount);
}
