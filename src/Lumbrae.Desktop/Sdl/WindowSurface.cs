using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumbrae.Desktop;

/// <summary>The window's pixels. The engine draws straight into them, unless they are in a format it does not know.</summary>
internal sealed unsafe class WindowSurface(SDL_Window* window)
{
    private SDL_Surface* shown;
    private SDL_Surface* drawn;
    private int generation;

    public FrameBuffer? Acquire()
    {
        if (shown is null || SDL_GetWindowSurface(window) != shown)
            Renew();
        return drawn is null ? null : new(drawn->pixels, drawn->w, drawn->h, drawn->pitch, generation);
    }

    public void Present(ReadOnlySpan<PixelRect> changed)
    {
        fixed (SDL_Rect* areas = MemoryMarshal.Cast<PixelRect, SDL_Rect>(changed))
        {
            for (var i = 0; drawn != shown && i < changed.Length; i++)
                SDL_BlitSurface(drawn, areas + i, shown, areas + i);
            SDL_UpdateWindowSurfaceRects(window, areas, changed.Length);
        }
    }

    /// <summary>Shows the last frame again, after something has covered it.</summary>
    public void Repaint()
    {
        if (shown is not null)
            SDL_UpdateWindowSurface(window);
    }

    /// <summary>Lets go of the pixels, which SDL replaces when the window changes size.</summary>
    public void Forget()
    {
        if (drawn != shown)
            SDL_DestroySurface(drawn);
        shown = drawn = null;
    }

    private void Renew()
    {
        Forget();
        generation++;
        shown = drawn = SDL_GetWindowSurface(window);
        if (
            shown is not null
            && shown->format
                is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        )
            drawn = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }
}
