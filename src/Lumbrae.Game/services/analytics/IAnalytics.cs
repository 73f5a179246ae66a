namespace Lumbrae.Game.Services;

public enum AnalyticsService
{
    Firebase,
    Facebook,
}

/// <param name="Parameters">Whole numbers and texts, by name.</param>
/// <param name="ValueToSum">A number that the service adds up over all events of this name.</param>
public sealed record AnalyticsEvent(
    AnalyticsService Service,
    string Name,
    IReadOnlyDictionary<string, object> Parameters,
    int? ValueToSum = null
);

/// <summary>Takes events and reports nothing back. It is called on the main thread.</summary>
public interface IAnalytics
{
    void EnableCollection();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void Record(AnalyticsEvent analyticsEvent);
}
