using System.Diagnostics.CodeAnalysis;

namespace Lumbrae.Game.Data;

/// <summary>
/// What makes the prize wheel's three lists a wheel, whether a server sent them or the save file kept them. Any name is a
/// slot (one that is not a hint or a wind pays coins), and the percentages need not add up to 100.
/// </summary>
internal static class WheelSlots
{
    /// <summary>Its wedges are then 15° wide, and still show their icons and numbers apart.</summary>
    public const int Most = 24;

    /// <summary>A prize: a thousand hints' worth of coins.</summary>
    public const int LargestValue = 100_000;

    public static bool AreWheel(
        [NotNullWhen(true)] string[]? names,
        [NotNullWhen(true)] int[]? values,
        [NotNullWhen(true)] int[]? percentages
    ) => FaultOf(names, values, percentages) is null;

    /// <summary>Null when the lists make a wheel; otherwise what is wrong with them.</summary>
    public static string? FaultOf(string[]? names, int[]? values, int[]? percentages) =>
        names is not { Length: > 0 } ? "it has no slots"
        : names.Length > Most ? $"it has {names.Length} slots, and {Most} at most"
        : values?.Length != names.Length || percentages?.Length != names.Length ? "its lists differ in length"
        : Array.Exists(names, name => name is not { Length: <= ServerBounds.LongestName })
            ? "a slot has no name, or a long one"
        : Array.Exists(values, value => value is < 0 or > LargestValue) ? "a slot's value is out of range"
        : Array.Exists(percentages, percentage => percentage is < 0 or > 100) ? "a slot's percentage is out of range"
        : null;

    /// <summary>
    /// Forgets a wheel of the record that is too large to be one, as an earlier version may have kept from a server, so
    /// that it is neither read nor written again. A smaller one that is no wheel stays as it is, and is not shown.
    /// </summary>
    public static void Mend(SaveData record)
    {
        var (names, values, percentages) = (
            record.spin_wheel_slot_name,
            record.spin_wheel_slot_value,
            record.spin_wheel_slot_percentage
        );
        var most = Math.Max(names?.Length ?? 0, Math.Max(values?.Length ?? 0, percentages?.Length ?? 0));
        if (most <= Most && !Array.Exists(names ?? [], name => name?.Length > ServerBounds.LongestName))
            return;
        Log.Warning(
            $"Forgot the saved prize wheel: {(most > Most ? $"it has {most} slots" : "a slot's name is long")}."
        );
        record.spin_wheel_slot_name = null;
        record.spin_wheel_slot_value = null;
        record.spin_wheel_slot_percentage = null;
    }
}
