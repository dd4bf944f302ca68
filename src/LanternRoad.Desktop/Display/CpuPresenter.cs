/*
 * Rasterises the host's picture into the window's surface in memory and then has SDL show it; a
 * frame for which SDL gives no surface is skipped.
 */
using static SDL.SDL_PixelFormat;

namespace LanternRoad.Desktop.Display;

/// <summary>Draws with all cores into the window's own pixels.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private readonly BandedRasteriser rasteriser = new();

    public string Description => $"on the CPU ({Environment.ProcessorCount} cores)";
    public bool WaitsForDisplay => false;

    public void Present(Host host)
    {
        // A resize replaces the surface.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        bool isBgra = screen->format is SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888;
        // Any other pixel format gets a temporary surface, which the blit converts from. Only that
        // one is destroyed below, since the screen surface belongs to the window.
        var target = isBgra ? screen : SDL_CreateSurface(screen->w, screen->h, SDL_PIXELFORMAT_XRGB8888);
        rasteriser.Draw(host, target->pixels, target->w, target->h, target->pitch);
        if (!isBgra)
        {
            SDL_BlitSurface(target, null, screen, null);
            SDL_DestroySurface(target);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => rasteriser.Dispose();
}
