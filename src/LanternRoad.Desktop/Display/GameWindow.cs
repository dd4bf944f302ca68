/*
 * Starts SDL, opens the window and picks what draws into it, then serves as the game's device for
 * coordinates, clipboard, icon and text input. The constructor tries OpenGL first and falls back
 * on the CPU, and either path sets the window field that the other members use. The window opens
 * hidden and stays so until Show is called. Sizes are asked of SDL at each use, so a resize needs
 * no bookkeeping here.
 */
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop.Display;

/// <summary>The game's window, with its clipboard and input method. SDL lives as long as it does.</summary>
internal sealed unsafe class GameWindow : IDevice, IDisposable
{
    private const SDL_WindowFlags AtOpening =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly IPresenter presenter;
    /// <summary>
    /// Set by TryGpu, and replaced by UseCpu when TryGpu gives up, so it is only settled once the
    /// presenter is chosen.
    /// </summary>
    private SDL_Window* window;

    public GameWindow(string title, RendererChoice renderer, ILogger log)
    {
        StartSdl(title);
        presenter = TryGpu(title, renderer, log) ?? UseCpu(title);
        log.LogInformation("Drawing {How}", presenter.Description);
        SDL_SetWindowMinimumSize(window, Viewport.Width / 2, Viewport.Height / 2);
    }

    public bool IsSeen => (SDL_GetWindowFlags(window) & OutOfSight) == 0;
    public bool WaitsForDisplay => presenter.WaitsForDisplay;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // The game checks what it opens; a system with nothing to open it with simply says no.
    public void OpenAddress(string address) => SDL_OpenURL(address);

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Pixels to a window coordinate.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    public void Show() => SDL_ShowWindow(window);

    public void Present(Host host) => presenter.Present(host);

    /// <summary>
    /// SDL reports positions in window coordinates, while the viewport is fitted to pixels. At a
    /// density of 2, x = 100 becomes pixel 200 before it is mapped to the canvas.
    /// </summary>
    public Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * Density);

    public void SetIcon(Art art)
    {
        using var pixels = art.Raster(128 / art.Size.Y).PeekPixels();
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        // SDL copies the icon, so the surface can go at once.
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void StartTextInput(Rect area)
    {
        // The reverse of ToCanvas: canvas to pixels, then divided by the density, because SDL
        // wants the area in window coordinates. The input method uses it to place its candidate
        // list.
        var (min, size) = (Viewport.ToPixels(area.Min) / Density, area.Size * Viewport.Scale / Density);
        var rect = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &rect, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextInput()
    {
        // Clearing first discards a half-composed text before input stops.
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        // The presenter draws through the window, and on the GPU holds a context made for it, so
        // it goes first; SDL_Quit comes last because both need SDL running.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartSdl(string title)
    {
        // Hints come before SDL_Init, which already acts on some of them. With SDL's own signal
        // handlers off, SIGINT and SIGTERM are left to EndSignals. The "composition" hint means
        // the game draws unfinished text itself, from the editing events that EventPump passes on.
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Merely looking for Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing, and calls that success.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    private IPresenter? TryGpu(string title, RendererChoice renderer, ILogger log)
    {
        // Only Auto trusts the hardware check; an explicit Gpu tries regardless, and then accepts
        // a software driver too. If that fails as well, the constructor still goes on to the CPU.
        if (renderer == RendererChoice.Cpu || (renderer == RendererChoice.Auto && !GpuPresenter.MayHaveHardware))
            return null;

        GpuPresenter.RequestFramebuffer();
        window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GpuPresenter.TryCreate(window, evenInSoftware: renderer == RendererChoice.Gpu) is { } gpu)
            return gpu;

        log.LogInformation("Found no GPU to draw with");
        // UseCpu opens a fresh window without the OpenGL flag, so this one must not linger.
        SDL_DestroyWindow(window);
        return null;
    }

    private CpuPresenter UseCpu(string title)
    {
        // Otherwise X11's window surface goes by way of the very software GL that is being avoided. Elsewhere the
        // accelerated way is as good, or the only one.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        window = Open(title, default);
        return window is not null && SDL_GetWindowSurface(window) is not null
            ? new CpuPresenter(window)
            : throw new LaunchException($"The window can't be opened: {SDL_GetError()}");
    }

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        // The display's content scale, at least 1, is capped by what fits its usable area: 2 with
        // room for 1.5 gives 1.5. On a small display the result may fall below 1.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, Viewport.Fit(room.w, room.h).Scale);

        return SDL_CreateWindow(title, (int)(Viewport.Width * scale), (int)(Viewport.Height * scale), flags | AtOpening);
    }
}
