namespace Lumbrae.Game.Services;

/// <summary>The names of the events, parameters and properties that an analytics service knows by itself.</summary>
public static class AnalyticsNames
{
    public const string EventLogin = "login";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";
    public const string EventLevelUp = "level_up";
    public const string ParameterItemName = "item_name";
    public const string SignUpMethod = "sign_up_method";
}
