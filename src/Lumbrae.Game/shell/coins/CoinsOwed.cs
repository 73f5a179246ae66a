namespace Lumbrae.Game.Shell;

/// <summary>
/// The coins that an open coin screen is to credit when it ends. They are stored as the screen opens, in the frame
/// that earns them, so that a run which ends while it shows credits them at the next start.
/// </summary>
public static class CoinsOwed
{
    private const string ReasonKey = "CoinsOwed_reason";
    private const string AmountKey = "CoinsOwed_amount";

    public static (User.TransactionType Reason, int Amount)? Owed
    {
        get =>
            Preferences.Has(AmountKey) && Enum.IsDefined((User.TransactionType)Preferences.GetInt(ReasonKey))
                ? ((User.TransactionType)Preferences.GetInt(ReasonKey), Math.Max(0, Preferences.GetInt(AmountKey)))
                : null;
        set
        {
            if (value is var (reason, amount))
            {
                Preferences.SetInt(ReasonKey, (int)reason);
                Preferences.SetInt(AmountKey, amount);
            }
            else
            {
                Preferences.Delete(ReasonKey);
                Preferences.Delete(AmountKey);
            }
        }
    }
}
