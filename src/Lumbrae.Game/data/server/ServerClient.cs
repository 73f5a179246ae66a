namespace Lumbrae.Game.Data;

// PLACEHOLDER
public static class ServerClient
{
    public static void SetVariables(bool debugMode) { }

    public static void UpdateServerTime() { }

    public static void InitUserRemoteConfig() { }

    public static void PostKochavaFreeAppData(string body) { }

    public static string GetMarketUrl() => "";
}
