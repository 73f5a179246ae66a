using System.Runtime.InteropServices;
using SDL;

namespace Lumbrae.Desktop;

/// <summary>Makes Ctrl+C and the system's requests to end act like closing the window, so that all is saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit),
    ];

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private static unsafe void Quit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
