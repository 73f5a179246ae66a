namespace Lumbrae.Game.Data;

// PLACEHOLDER
public static class ServerClient
{
    public static void SetVariables(bool debugMode) { }

    public static void UpdateServerTime() { }

    public static string GetMarketUrl() => "";
}
