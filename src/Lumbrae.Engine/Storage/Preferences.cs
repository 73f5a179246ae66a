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

    /// <summary>Names every change made so far, for <see cref="HasSaved"/> and <see cref="IsSaving"/>.</summary>
    public static long Version => Store.Version;

    /// <summary>
    /// Gives a mark that only a write which starts after this call reaches, so that it stands for whatever the caller
    /// stores in this frame, even where no value changes. The frame's end then writes.
    /// </summary>
    public static long MarkChange() => Store.MarkChange();

    /// <summary>Whether the changes up to the mark, a <see cref="Version"/>, are on the disk.</summary>
    public static bool HasSaved(long mark) => Store.HasSaved(mark);

    /// <summary>
    /// The changes up to the mark are on their way to the disk for the first time. A change that must be safe before
    /// the player sees its result waits a frame at a time while this holds, and goes on when the disk refuses it.
    /// </summary>
    public static bool IsSaving(long mark) => !Store.HasSaved(mark) && !Store.IsFailing;

    /// <summary>
    /// Writes now and waits. The end of a run, and tests, may wait so; the frame loop never does, as every frame's
    /// changes are written behind it.
    /// </summary>
    public static void Flush() => Store.Flush();
}
