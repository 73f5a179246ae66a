/*
 * Records events for the Facebook service; the overload with action and label packs them into
 * parameters and hands on to the other.
 */
using Lumbrae.Game;

namespace Common.Extensions.Facebook;

public static partial class FBExtension
{
    public static void LogEvent(string name, int? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        OutsideServices.Current.Analytics.Record(
            new(AnalyticsService.Facebook, name, parameters ?? new Dictionary<string, object>(), valueToSum)
        );

    public static void LogEvent(string category, string? action, string? label, int? valueToSum)
    {
        // Empty texts are left out: ("Shop", "Open", null, 5) records "Shop" with only Action =
        // "Open" and a value to sum of 5.
        var parameters = new Dictionary<string, object>();
        if (!string.IsNullOrEmpty(action))
            parameters["Action"] = action;
        if (!string.IsNullOrEmpty(label))
            parameters["Label"] = label;
        LogEvent(category, valueToSum, parameters);
    }
}
