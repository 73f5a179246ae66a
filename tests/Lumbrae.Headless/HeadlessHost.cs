using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lumbrae.Headless;

/// <summary>A machine without display, sound or wall clock. It outlasts the apps that run on it, as a device does.</summary>
public sealed class HeadlessHost : IHost, ISecretStore, IDisposable
{
    private readonly Dictionary<string, string> secrets = [];
    private uint[] pixels = [];
    private FrameBuffer? window;

    public HeadlessHost() => Http = Network;

    public ManualClock Clock { get; } = new();
    public FaultyDisk Disk { get; } = new();
    public ScriptedHttp Network { get; } = new();
    public HttpMessageHandler Http { get; set; }
    public ScreenFacts Screen { get; set; } = ScreenFacts.Phone;
    public DeviceFacts Device { get; set; } =
        new("Test phone", "test", "0123456789abcdef", "Test OS 1", "Headless", 2048, "English", "1.0.0");
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumbrae-").FullName;
    public bool IsNetworkReachable { get; set; }
    public ISecretStore Secrets => this;

    public ConcurrentQueue<string> Log { get; } = [];
    public List<Uri> Opened { get; } = [];
    public Queue<Exception> Faults { get; } = [];

    /// <summary>How many frames drew anything, once there is a window.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>The pixels that those frames handed to the display, counted once for each rectangle.</summary>
    public long PixelsPresented { get; private set; }

    /// <summary>The window's pixels, top row first, as 0xAARRGGBB.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    TimeProvider IHost.Time => Clock;
    IDisk IHost.Disk => Disk;

    /// <summary>From now on frames are drawn, into memory. Without a window they are not, which is faster.</summary>
    public void OpenWindow(int width = 540, int height = 960)
    {
        pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        window = new(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * sizeof(uint));
    }

    public void CloseWindow() => window = null;

    /// <summary>Makes the next frame draw everything, as after a resize.</summary>
    public void LoseWindowContents() => window = window!.Value with { Generation = window.Value.Generation + 1 };

    public FrameBuffer? AcquireFrame() => window;

    public void Present(ReadOnlySpan<PixelRect> changed)
    {
        FramesPresented++;
        foreach (var area in changed)
            PixelsPresented += (long)area.Width * area.Height;
    }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Write(LogLevel level, string line) => Log.Enqueue(line);

    public void Report(Exception fault) => Faults.Enqueue(fault);

    public string? Get(string name) => secrets.GetValueOrDefault(name);

    public void Set(string name, string secret) => secrets[name] = secret;

    public void Remove(string name) => secrets.Remove(name);

    public void Dispose()
    {
        Network.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
