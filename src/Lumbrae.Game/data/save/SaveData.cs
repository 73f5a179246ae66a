/*
 * Holds the state that SaveLoad writes to the save file and reads back. On a load, SaveLoad drops
 * unsound lines from the queue, lets WheelSlots clear an oversized wheel, and then puts the record
 * read in place of the game manager's. A reference kept across a load may therefore point to a
 * replaced record, so code should ask SaveLoad.Record for the present one.
 */
namespace Lumbrae.Game.Data;

/// <summary>What the save file holds. The order of the members is the file's layout; the maps only keep their places.</summary>
[Serializable]
public sealed class SaveData
{
    /// <summary>
    /// The maps have no initial value, so a new record holds null in each until something assigns
    /// it, unlike the queue below, which starts empty. A reader must allow for null.
    /// </summary>
    public Dictionary<int, int[]>? hintsDictEnglish;
    public Dictionary<int, int[]>? hintsDictGerman;
    public Dictionary<int, int[]>? hintsDictArabic;
    public Dictionary<int, int[]>? hintsDictRussian;
    public Dictionary<int, int[]>? hintsDictTurkish;
    public Dictionary<int, int[]>? hintsDictAzerbaijan;

    /// <summary>The JSON lines that wait for the next sync, oldest first.</summary>
    public List<string> transactionData = [];

    // The prize wheel of the last server configuration.
    public string[]? spin_wheel_slot_name;
    /// <summary>
    /// Parallel to the names: index i in the three arrays describes one slot. With three names and
    /// two values, WheelSlots.FaultOf reports a difference in length, while Mend leaves the arrays
    /// as they are. With 25 names, above the limit of 24, Mend sets all three to null.
    /// </summary>
    public int[]? spin_wheel_slot_value;
    public int[]? spin_wheel_slot_percentage;

    public Dictionary<int, bool[]>? extraWordsDictEnglish;
    public Dictionary<int, bool[]>? extraWordsDictGerman;
    public Dictionary<int, bool[]>? extraWordsDictArabic;
    public Dictionary<int, bool[]>? extraWordsDictRussian;
    public Dictionary<int, bool[]>? extraWordsDictTurkish;
    public Dictionary<int, bool[]>? extraWordsDictAzerbaijan;
    public Dictionary<int, int[]>? extraWordsHintsDictEnglish;
    public Dictionary<int, int[]>? extraWordsHintsDictGerman;
    public Dictionary<int, int[]>? extraWordsHintsDictArabic;
    public Dictionary<int, int[]>? extraWordsHintsDictRussian;
    public Dictionary<int, int[]>? extraWordsHintsDictTurkish;
    public Dictionary<int, int[]>? extraWordsHintsDictAzerbaijan;
    /// <summary>
    /// The daily maps are keyed by text, where the ones above use numbers. English has four of them
    /// and each other language three, so the groups do not line up one to one.
    /// </summary>
    public Dictionary<string, int[]>? dailyPuzzleStarHintsDicEnglish;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictEnglish;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictEnglish;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictEnglish;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictGerman;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictGerman;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictGerman;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictArabic;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictArabic;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictArabic;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictRussian;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictRussian;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictRussian;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictTurkish;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictTurkish;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictTurkish;
    public Dictionary<string, int[]>? dailyPuzzleHintsDictAzerbaijan;
    public Dictionary<string, bool[]>? dailyPuzzleExtraWordsDictAzerbaijan;
    public Dictionary<string, int[]>? dailyPuzzleExtraWordsHintsDictAzerbaijan;
}
