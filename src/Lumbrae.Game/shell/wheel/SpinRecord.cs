namespace Lumbrae.Game.Shell;

/// <summary>What is stored about the wheel's spins.</summary>
public static class SpinRecord
{
    private const string OwedCategoryKey = "SpinOwed_category";
    private const string OwedAmountKey = "SpinOwed_amount";
    private const string PendingWaitKey = "SpinEpoch_wait";

    /// <summary>The video spins left until the next refill.</summary>
    public static int SpinsLeft
    {
        get => Preferences.GetInt("Daily_Spin_Count");
        set => Preferences.SetInt("Daily_Spin_Count", value);
    }

    public static bool FreeSpinUsed
    {
        get => Preferences.GetInt("FreeSpin") == 1;
        set => Preferences.SetInt("FreeSpin", value ? 1 : 0);
    }

    /// <summary>The first refill has introduced the wheel to the player.</summary>
    public static bool Introduced
    {
        get => Preferences.GetInt("FirstDailySpinShown") == 1;
        set => Preferences.SetInt("FirstDailySpinShown", value ? 1 : 0);
    }

    /// <summary>When the spins come back, in server seconds.</summary>
    public static int RefillTime
    {
        get => Preferences.GetInt("SpinEpoch_end");
        set => Preferences.SetInt("SpinEpoch_end", value);
    }

    /// <summary>
    /// A wait for the refill, in seconds, that began before the server's time was known in that run. It is timed from
    /// the first server time that arrives, for a refill time counted from none would lie in the past.
    /// </summary>
    public static int? PendingWait
    {
        get => Preferences.Has(PendingWaitKey) ? Math.Max(0, Preferences.GetInt(PendingWaitKey)) : null;
        set
        {
            if (value is { } wait)
                Preferences.SetInt(PendingWaitKey, wait);
            else
                Preferences.Delete(PendingWaitKey);
        }
    }

    /// <summary>A prize that was drawn and is not booked yet.</summary>
    public static (string Category, int Amount)? OwedPrize
    {
        get =>
            Preferences.GetString(OwedCategoryKey) is { Length: > 0 } category
                ? (category, Math.Max(0, Preferences.GetInt(OwedAmountKey)))
                : null;
        set
        {
            if (value is var (category, amount))
            {
                Preferences.SetString(OwedCategoryKey, category);
                Preferences.SetInt(OwedAmountKey, amount);
            }
            else
            {
                Preferences.Delete(OwedCategoryKey);
                Preferences.Delete(OwedAmountKey);
            }
        }
    }

    public static void Refill(int videoSpins)
    {
        (SpinsLeft, FreeSpinUsed, PendingWait) = (videoSpins, false, null);
        Preferences.SetInt("AdSpin", 0);
    }
}
