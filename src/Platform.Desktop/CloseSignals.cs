using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FinToFur.Platform.Desktop;

/// <summary>
/// Turns the system's requests to end the program (a logout or shutdown, <c>kill</c>, Ctrl+C, a closed terminal) into a
/// close of the window, so that they too wait for the last save instead of cutting it off.
/// </summary>
public sealed unsafe class CloseSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;

    public CloseSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Request),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Request),
    ];

    public bool IsRequested => isRequested;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Request(PosixSignalContext signal)
    {
        // A second request, while closing waits on a disk that does not answer, ends the program at once.
        if (isRequested)
        {
            return;
        }

        signal.Cancel = true;
        isRequested = true;

        // Wakes a window that waits for events in the background; before the window opens there is none to wake.
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }
}
