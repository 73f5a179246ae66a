/*
 * Holds the lists of background places and stores which is selected, bought and announced. The
 * current language picks the lists, Turkish or general, and is also appended to each preference
 * key, so every language keeps its own choice and purchases. A selection is an index plus a flag
 * for the bought set, and Selected turns the two into a place.
 */
namespace Lumbrae.Game.Shell;

/// <param name="Name">Shown as it stands, in every language.</param>
public sealed record Place(string Name, string File)
{
    public Sprite Picture => Assets.Sprite("Backgrounds/" + File);
}

/// <summary>The places that can stand behind the game, and the one that is chosen, for the current language.</summary>
public static class Backgrounds
{
    /// <summary>
    /// Positions in these lists are stored as selections and purchases and also set prices and
    /// thresholds, so reordering entries changes what players have chosen or own.
    /// </summary>
    private static readonly Place[] bgPro =
    [
        new("Lake Louise", "lake-louise"),
        new("Saint Moritz", "saint-moritz"),
        new("Zillertal Alps", "zillertal-alps"),
    ];

    private static readonly Place[] bgFree =
    [
        new("Rio de Janeiro", "rio-de-janeiro"),
        new("Chocolate Hills", "chocolate-hills"),
        new("Vik", "vik"),
        new("Kremlin", "kremlin"),
        new("Prague", "prague"),
        new("Deadvlei", "deadvlei"),
        new("Grand Canyon", "grand-canyon"),
        new("Kirkjufell", "kirkjufell"),
        new("Santa Maria", "santa-maria"),
        new("Mostar Herzegovina", "mostar"),
        new("Horseshoe Bend", "horseshoe-bend"),
        new("Hallstatt", "hallstatt"),
        new("Namib Desert", "namib-desert"),
        new("Neuschwanstein", "neuschwanstein"),
        new("Zhangjiajie", "zhangjiajie"),
        new("Cobh", "cobh"),
    ];

    private static readonly Place[] bgPro_tr =
    [
        new("Kartalkaya", "kartalkaya"),
        new("Uzungöl", "uzungol"),
        new("Köprübaşı", "koprubasi"),
    ];

    private static readonly Place[] bgFree_tr =
    [
        new("Safranbolu", "safranbolu"),
        new("Anıtkabir", "anitkabir"),
        new("Amasya", "amasya"),
        new("Galata Kulesi", "galata-kulesi"),
        new("Alanya Kalesi", "alanya-kalesi"),
        new("Sultanahmet Camii", "sultanahmet-camii"),
        new("Talas", "talas"),
        new("Ortaköy Camii", "ortakoy-camii"),
        new("Nemrut", "nemrut"),
        new("Erciyes Dağı", "erciyes-dagi"),
        new("Kız Kulesi", "kiz-kulesi"),
    ];

    public static bool AreTurkish => Localization.LanguageCode == LanguageCodes.Turkish;

    /// <summary>Bought with coins. Each brings the weather of its own index.</summary>
    public static IReadOnlyList<Place> Pro => AreTurkish ? bgPro_tr : bgPro;

    /// <summary>Opened by progress.</summary>
    public static IReadOnlyList<Place> Free => AreTurkish ? bgFree_tr : bgFree;

    /// <summary>
    /// Tells which list the stored index refers to; the index alone is ambiguous.
    /// </summary>
    public static bool SelectionIsPro => Preferences.GetInt(Key("ProThemeisActive_")) == 1;

    /// <summary>A stored index outside the set reads as the first place.</summary>
    public static int SelectedIndex =>
        Preferences.GetInt(Key("BackgroundSelected_")) is >= 0 and var index && index < SelectedSet.Count ? index : 0;

    /// <summary>
    /// Until something has been selected, the first free place is shown, whatever the flag says.
    /// </summary>
    public static Place Selected => Preferences.Has(Key("BackgroundSelected_")) ? SelectedSet[SelectedIndex] : Free[0];

    /// <summary>The frontier of the newest free place that the badge has announced.</summary>
    public static int Announced
    {
        get => Preferences.GetInt(Key("ThemeNotIsActive_"));
        set => Preferences.SetInt(Key("ThemeNotIsActive_"), value);
    }

    /// <summary>
    /// Its size bounds SelectedIndex. A stored 5 is valid among the free places, but with the three
    /// bought ones it reads as 0.
    /// </summary>
    private static IReadOnlyList<Place> SelectedSet => SelectionIsPro ? Pro : Free;

    /// <summary>
    /// Indexes 0, 1 and 2 cost 250, 500 and 750.
    /// </summary>
    public static int PriceOf(int proIndex) => 250 * (proIndex + 1);

    /// <summary>The frontier that opens a free place.</summary>
    public static int ThresholdOf(int freeIndex) => 10 * freeIndex;

    /// <summary>
    /// Only the key's presence counts. MarkBought stores the index itself, which is 0 for the first
    /// place, so testing for a nonzero value would miss that purchase.
    /// </summary>
    public static bool IsBought(int proIndex) => Preferences.Has(Key("BuyThemeWithNo_") + proIndex);

    public static void MarkBought(int proIndex) => Preferences.SetInt(Key("BuyThemeWithNo_") + proIndex, proIndex);

    /// <summary>
    /// Writes the index and the flag together, since a new index under the old flag would point
    /// into the wrong list. The index is not checked here; SelectedIndex handles one out of range
    /// when reading.
    /// </summary>
    public static void Select(int index, bool isPro)
    {
        Preferences.SetInt(Key("BackgroundSelected_"), index);
        Preferences.SetInt(Key("ProThemeisActive_"), isPro ? 1 : 0);
    }

    /// <summary>
    /// The language is read at each call, so a language change switches to that language's stored
    /// values at once.
    /// </summary>
    private static string Key(string prefix) => prefix + Localization.LanguageCode;
}
