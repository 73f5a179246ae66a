namespace Lumbrae.Game.Data;

/// <summary>The player's record for this run: identity, balances, stored settings and the server's configuration.</summary>
public static partial class User
{
    public static int session_id;
    public static int user_id;
    public static int device_id;
    public static string? facebook_id;
    public static string? facebook_name;
    public static string? facebook_email;

    /// <summary>The account's amounts as the server last gave them. The device goes by its own balances.</summary>
    public static List<LoginResources> resources = [];

    // From the server's configuration; the arrays are null until it has arrived.
    public static List<LoginConfiguration> configuration = [];
    public static string[]? login_streak_name;
    public static int[]? login_streak_value;
    public static string? login_streak_group;
    public static string[]? spin_wheel_slot_name;
    public static int[]? spin_wheel_slot_value;
    public static int[]? spin_wheel_slot_percentage;
    public static string? spin_wheel_group;
    public static int fb_invite_reward;
    public static int fb_invite_condition;
    public static int watch_video_reward;
    public static string[]? video_ads;

    /// <summary>The last server time received, in Unix seconds. It does not advance by itself.</summary>
    public static int server_time;

    // Mirrors of the preferences; see RefreshData.
    public static int language;
    public static int notification;
    public static int sound;
    public static int fb_invite_count;
    public static int is_rated;
    public static int last_rate_progress;
    public static int currentExtraWords;
    public static int nextExtraWords;
    public static int extraWordsUserLevel;

    public static DailyPuzzleDay[]? calendar;
    public static DailyPuzzleDayJSON? dailyPuzzleJSON;
    public static int theme;

    /// <summary>Prize-wheel spins left.</summary>
    public static int spinChance;

    /// <summary>When the prize wheel refills, in server seconds.</summary>
    public static int spin_epoch_end;

    /// <summary>Reloads the mirrors of the preferences, except the hint and wind stocks.</summary>
    public static void RefreshData()
    {
        coins = StoredBalance(CoinsKey, 50);
        language = Preferences.GetInt(LanguageWindow.ChosenIndexKey);
        notification = Preferences.GetInt("notification", 1);
        sound = Preferences.GetInt("sound", 1);
        fb_invite_count = Preferences.GetInt("fb_invite_count");
        is_rated = Preferences.GetInt("is_rated");
        last_rate_progress = Preferences.GetInt("last_rate_progress", -1);
        currentExtraWords = Preferences.GetInt("currentExtraWords");
        nextExtraWords = Preferences.GetInt("nextExtraWords", 5);
        extraWordsUserLevel = Preferences.GetInt("extraWordsUserLevel");
        RefreshLoginState();
    }

    public static void FBInviteCountUpdate(int count) => Preferences.SetInt("fb_invite_count", fb_invite_count = count);

    /// <summary>A built-in avatar's name or a picture's address.</summary>
    public static string GetPhotoUrl() => Preferences.GetString("photo_url", Photo.DefaultAvatar);

    public static void SetPhotoUrl(string name) => Preferences.SetString("photo_url", name);

    public static int GetVideoLength() => video_ads is { Length: > 0 } ? video_ads.Length : -2;

    public static string? FirstCharToUpper(string? text) =>
        string.IsNullOrEmpty(text)
            ? null
            : char.ToUpper(text[0], Localization.Culture) + text[1..].ToLower(Localization.Culture);
}
