namespace Lumbrae.Engine;

/// <summary>Everything that the engine takes from the world outside it. Input is pushed in through <see cref="App.Input"/>.</summary>
public interface IHost
{
    TimeProvider Time { get; }
    ScreenFacts Screen { get; }
    DeviceFacts Device { get; }
    string DataFolder { get; }
    IDisk Disk { get; }
    ISecretStore Secrets { get; }
    HttpMessageHandler Http { get; }
    bool IsNetworkReachable { get; }

    /// <summary>The pixels to draw this frame into, still holding the last frame; null when nobody is looking.</summary>
    FrameBuffer? AcquireFrame();

    /// <summary>Shows the parts of the frame that were drawn anew.</summary>
    void Present(ReadOnlySpan<PixelRect> changed);

    /// <summary>Hands a web or mail address to the system. False when nothing took it.</summary>
    bool Open(Uri address);

    /// <summary>May be called on any thread.</summary>
    void Write(LogLevel level, string line);

    /// <summary>An exception ended a callback or a routine; the game goes on.</summary>
    void Report(Exception fault);
}

/// <summary>Premultiplied 32-bit BGRA pixels, top row first.</summary>
/// <param name="Generation">Changes when the pixels were lost, which the address alone may not show.</param>
public readonly record struct FrameBuffer(nint Pixels, int Width, int Height, int Stride, int Generation = 0);

/// <summary>A part of a <see cref="FrameBuffer"/>, measured from its upper-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
