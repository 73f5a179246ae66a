namespace Lumbrae.Game.Data;

public static partial class User
{
    // The resources, as the ledger and the server name them.
    public const string Coin = "coin";
    public const string Hint = "hint";
    public const string Wind = "wind";

    internal const string CoinsKey = "coins";
    internal const string HintsKey = "user_hints";
    internal const string WindsKey = "user_winds";

    public static int coins;
    public static int user_hints;
    public static int user_winds;

    /// <summary>Pays for a board booster from its stock, or else with coins. The server is not told.</summary>
    public static void RemoveBundleData(string name, int price)
    {
        if (name is not (Hint or Wind))
            return;
        if ((name == Hint ? user_hints : user_winds) >= 1)
            ChangeBalance(name, -1);
        else
            ChangeBalance(Coin, -price);
    }

    internal static void LoadStocks() => (user_hints, user_winds) = (StoredBalance(HintsKey), StoredBalance(WindsKey));

    internal static void SetCoins(int amount) => Preferences.SetInt(CoinsKey, coins = amount);

    private static int StoredBalance(string key, int fallback = 0) => Math.Max(0, Preferences.GetInt(key, fallback));

    /// <summary>Gives the new balance, or null for an unknown resource.</summary>
    private static int? ChangeBalance(string name, int amount) =>
        name switch
        {
            Coin => Add(ref coins, CoinsKey, amount),
            Hint => Add(ref user_hints, HintsKey, amount),
            Wind => Add(ref user_winds, WindsKey, amount),
            _ => null,
        };

    private static int Add(ref int balance, string key, int amount)
    {
        Preferences.SetInt(key, balance = int.CreateSaturating((long)balance + amount));
        return balance;
    }
}
