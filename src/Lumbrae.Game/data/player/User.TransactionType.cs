namespace Lumbrae.Game.Data;

public static partial class User
{
    /// <summary>Why a balance changed. The server gets the name in lower case.</summary>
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
}
