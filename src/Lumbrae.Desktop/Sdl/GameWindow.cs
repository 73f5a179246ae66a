using SDL;
using static SDL.SDL3;

namespace Lumbrae.Desktop;

/// <summary>
/// The one window, hidden until there is a first picture to show. It ends with the process: destroying it earlier
/// races with an X11 window manager taking its frame away, and the X error that follows sets the exit code to 1.
/// </summary>
internal sealed unsafe class GameWindow
{
    private const float PreferredHeight = 960;

    // Leaves room for the title bar, which the usable area does not know of.
    private const float LargestShareOfDisplay = 0.92f;

    private readonly SDL_Window* window;
    private readonly ScreenFacts screen;

    public GameWindow(ScreenFacts screen)
    {
        this.screen = screen;
        OpenDisplay();
        var size = FirstSize(screen);
        window = SDL_CreateWindow(
            "Lumbrae",
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (window is null || SDL_GetWindowSurface(window) is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, screen.Width / 6, screen.Height / 6);
        Surface = new WindowSurface(window);
    }

    public WindowSurface Surface { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units that mouse positions come in, which need not be pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>On only while a text field has the keyboard, since it may bring up an input method.</summary>
    public bool AcceptsText
    {
        set
        {
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public bool KeepsScreenAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Show() => SDL_ShowWindow(window);

    public void SetIcon(byte[] iconPng)
    {
        fixed (byte* file = iconPng)
        {
            var icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)file, (nuint)iconPng.Length), closeio: true);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>A point of the window, on the game's virtual screen.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var density = SDL_GetWindowPixelDensity(window);
        var pixels = Vector2.Round(Size * density);
        return Viewport.Fit(screen.Size, (int)pixels.X, (int)pixels.Y).ToScreen(point * density);
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata("Lumbrae", Program.Version, "lumbrae");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Merely looking for Wayland makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        // These take plain pixels. On other systems SDL passes them through a texture of its own.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    private static Vector2 FirstSize(ScreenFacts screen)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)) / screen.Height;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            var room = new Vector2(usable.w, usable.h) * LargestShareOfDisplay / screen.Size;
            scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        }
        return screen.Size * scale;
    }
}
