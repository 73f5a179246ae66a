namespace Lumbrae.Game.Data;

public static partial class User
{
    internal const string Coin = "coin";
    private const string Hint = "hint";
    private const string Wind = "wind";
    private const string CoinsKey = "coins";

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

    internal static void SetCoins(int amount) => Preferences.SetInt(CoinsKey, coins = amount);

    /// <summary>Gives the new balance, or null for an unknown resource.</summary>
    private static int? ChangeBalance(string name, int amount) =>
        name switch
        {
            Coin => Add(ref coins, CoinsKey, amount),
            Hint => Add(ref user_hints, "user_hints", amount),
            Wind => Add(ref user_winds, "user_winds", amount),
            _ => null,
        };

    private static int Add(ref int balance, string key, int amount)
    {
        Preferences.SetInt(key, balance = int.CreateSaturating((long)balance + amount));
        return balance;
    }
}
