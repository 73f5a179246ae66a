namespace Lumbrae.Engine;

/// <param name="SystemLanguage">The language's English name, such as "Turkish".</param>
public sealed record DeviceFacts(
    string Model,
    string Name,
    string UniqueId,
    string OperatingSystem,
    string Platform,
    int MemoryMegabytes,
    string SystemLanguage,
    string AppVersion
);

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => App.Current.Host.Device;

    public static bool IsNetworkReachable => App.Current.Host.IsNetworkReachable;

    /// <summary>The protected store for credentials.</summary>
    public static ISecretStore Secrets => App.Current.Host.Secrets;

    /// <summary>Opens an http, https or mailto address. False for anything else, and when nothing took it.</summary>
    public static bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && App.Current.Host.Open(uri);
}
