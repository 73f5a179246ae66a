namespace Lumbrae.Game.Shell;

// What an installation starts with.
public sealed partial class GameManager
{
    private const string FirstRunKey = "first_run";
    private const string WipedKey = "deleteData01";
    private const int FirstRunCoins = 50;

    private static readonly (string Key, int Value, string Note)[] StoredDefaults =
    [
        (User.CoinsKey, 0, "Coins reset"),
        (LanguageWindow.ChosenIndexKey, 0, "Language reset"),
        ("blankWordsViewType", 0, "blankWordsViewType reset"),
        (StoredSwitch.Notification.Key, 1, "notification reset"),
        (StoredSwitch.Sound.Key, 1, "sound reset"),
        ("fb_invite_count", 0, "fb_invite_count reset"),
        (RatingRecord.RatedKey, 0, "is_rated reset"),
        (RatingRecord.AskedAtKey, RatingRecord.NeverAsked, "last_rate_progress reset"),
    ];

    /// <summary>
    /// What every preferences file of a started game holds, and the kinds of the keys that carry the player's
    /// progress. A file that does not fit was not written by the game, and its last good copy is used instead. Only
    /// the mark of a first run is required: every version writes it at its first start and never takes it away, while
    /// a default may be new in one version (an older file lacks it, and takes it now) or dropped by a later one.
    /// </summary>
    public static PreferenceShape StoredShape()
    {
        var shape = new PreferenceShape()
            .Requires(FirstRunKey, StoredKind.Number)
            .Reads(WipedKey, StoredKind.Number)
            .Reads(User.StatesKey, StoredKind.Text)
            .Reads(User.HintsKey, StoredKind.Number)
            .Reads(User.WindsKey, StoredKind.Number)
            .ReadsEvery(Progress.FrontierKeys, StoredKind.Number)
            .ReadsEvery(Progress.CountryKeys, StoredKind.Number)
            .ReadsEvery(User.ProgressKey(""), StoredKind.Number);
        foreach (var (key, _, _) in StoredDefaults)
            shape.Reads(key, StoredKind.Number);
        return shape;
    }

    /// <summary>This run is the installation's first.</summary>
    public bool IsFirstRun { get; private set; }

    public void CreatePlayerPrefs()
    {
        foreach (var (key, value, note) in StoredDefaults.Where(entry => !Preferences.Has(entry.Key)))
        {
            Preferences.SetInt(key, value);
            DBText.Text += note;
        }
        if (!Preferences.Has(User.StatesKey))
        {
            Preferences.SetString(User.StatesKey, "{}");
            DBText.Text += "login_state reset";
        }
        User.RefreshData();
        if (Preferences.Has(FirstRunKey))
            return;
        IsFirstRun = true;
        Preferences.SetInt(FirstRunKey, 1);
        DBText.Text += "login_state first_run";
        User.AddTransactionData(User.TransactionType.FIRST_LOGIN, User.Coin, FirstRunCoins);
    }

    private void WipeWhatIsDue()
    {
        if (deletePlayerPrefs)
            Preferences.DeleteAll();
        if (removeGameState)
            SaveLoad.removeGameState();
        // Once per installation, so that no save file of an early version survives.
        if (Preferences.Has(WipedKey))
            return;
        Preferences.SetInt(WipedKey, 1);
        SaveLoad.removeGameState();
    }
}
