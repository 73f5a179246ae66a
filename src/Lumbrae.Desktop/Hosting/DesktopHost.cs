/*
 * Adapts the window, the launch settings, the network and the console to the host interface
 * through which the game reaches its platform.
 */
using Lumbrae.StandIns;

namespace Lumbrae.Desktop;

internal sealed class DesktopHost(LaunchSettings settings, GameWindow window, Network network) : IHost
{
    public TimeProvider Time => TimeProvider.System;
    public ScreenFacts Screen => settings.Screen;
    /// <summary>
    /// Worked out at the first read and then kept, because describing the machine reads the device
    /// id's file and may write it.
    /// </summary>
    public DeviceFacts Device => field ??= Machine.Describe(FileStore.Data);
    public string DataFolder => settings.DataFolder;
    public IDisk Disk { get; } = new PhysicalDisk();
    public ISecretStore Secrets { get; } = new ProtectedSecretStore(settings.DataFolder, Console.Error.WriteLine);
    public HttpMessageHandler Http { get; } = StandInServices.WrapHttp(network);
    public bool IsNetworkReachable => network.IsReachable;

    public FrameBuffer? AcquireFrame() => window.Surface.Acquire();

    public void Present(ReadOnlySpan<PixelRect> changed) => window.Surface.Present(changed);

    public bool Open(Uri address) => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// Info goes to standard output and each other level to standard error, so the two can be
    /// redirected apart.
    /// </summary>
    public void Write(LogLevel level, string line) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);

    public void Report(Exception fault) => Console.Error.WriteLine(fault);
}
