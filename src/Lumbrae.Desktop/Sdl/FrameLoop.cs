using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumbrae.Desktop;

/// <summary>Runs frames at the app's rate and sleeps between them, until the window closes or the game quits.</summary>
internal sealed unsafe class FrameLoop(App app, GameWindow window, Speaker speaker)
{
    private const int DefaultFrameRate = 60;
    private const int SavingLookSeconds = 1;

    private readonly InputTranslator input = new(app.Input, window);
    private ulong nextFrameAt;

    public void Run()
    {
        while (!app.QuitRequested)
        {
            if (window.IsMinimised)
                PauseUntilRestored();
            app.RunFrame();
            window.AcceptsText = Input.Focus is not null;
            window.KeepsScreenAwake = app.KeepsScreenAwake;
            SleepUntilNextFrame();
            HandleEvents();
        }
    }

    private void PauseUntilRestored()
    {
        app.Pause();
        speaker.IsPaused = true;
        // No frame will come to save what the pause has stored, so the loop looks in on the writes until they are done.
        while (window.IsMinimised && !app.QuitRequested)
        {
            if (app.SavePreferences())
            {
                if (SDL_WaitEventTimeout(null, SavingLookSeconds * 1000))
                    HandleEvents();
            }
            else if (SDL_WaitEvent(null))
                HandleEvents();
            else
                break;
        }
        speaker.IsPaused = false;
        app.Resume();
    }

    // A late frame is not made up for.
    private void SleepUntilNextFrame()
    {
        var now = SDL_GetTicksNS();
        var rate = app.TargetFrameRate > 0 ? app.TargetFrameRate : DefaultFrameRate;
        nextFrameAt = Math.Max(now, nextFrameAt + (ulong)(SDL_NS_PER_SECOND / rate));
        SDL_DelayNS(nextFrameAt - now);
    }

    private void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EVENT_QUIT)
                app.Quit();
            else if (happening.Type == SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                window.Surface.Forget();
            else if (happening.Type == SDL_EVENT_WINDOW_EXPOSED)
                window.Surface.Repaint();
            else
                input.Translate(happening);
        }
    }
}
