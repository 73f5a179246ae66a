namespace Lumbrae.Game.Data;

// PLACEHOLDER
public static class User
{
    public static int coins,
        user_hints,
        user_winds,
        user_id,
        theme,
        server_time,
        watch_video_reward;
    public static DailyPuzzleDayJSON dailyPuzzleJSON = new();

    public enum TransactionType
    {
        LETTER,
        DAILY_LETTER,
        CATEGORY,
        SPIN_REWARD,
        SPIN_SPENT,
        PURCHASE,
        LEVEL,
        DAILY_LEVEL,
        VIDEO_REWARD,
        FB_INVITE,
        GIFT,
        DAILY,
        FIRST_LOGIN,
        TUTORIAL,
        EXTRA_WORDS,
        EXTRA_WORDS_HINT,
        DAILY_EXTRA_WORDS_HINT,
        THEME,
        WIND_BOOSTER,
        HINT_BOOSTER,
    }

    public static void RefreshData() { }

    public static void RefreshLoginState() { }

    public static void AddTransactionData(TransactionType reason, string name, int amount) { }

    public static void RemoveBundleData(string name, int price) { }
}

public sealed class StatusType
{
    public string? af_status,
        campaign,
        media_source,
        utm_source,
        install_network;
}
