namespace Lumbrae.Engine;

/// <summary>Stored integers, floats and texts by key. All changes of a frame reach the disk together.</summary>
public static class Preferences
{
    private static PreferenceStore Store => App.Current.Preferences;

    public static IReadOnlyCollection<string> Keys => Store.Keys;

    /// <summary>The last write failed. The store tries again every second, and the changes wait in memory.</summary>
    public static bool IsFailing => Store.IsFailing;

    /// <summary>Why the last write failed; null while writes succeed.</summary>
    public static WriteProblem? Problem => Store.Problem;

    /// <summary>
    /// Says what the game's file holds, so that one which parses but does not fit is set aside as damaged and the
    /// last good copy is read instead. Call it before the first use.
    /// </summary>
    public static void Expect(PreferenceShape shape) => Store.Expect(shape);

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : 0d;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Starts afresh: the last good copy goes too, so that no start brings the old keys back.</summary>
    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes now and waits, for the rare change that must be safe before the player sees it.</summary>
    public static void Flush() => Store.Flush();
}
