using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRoad.Desktop.Display;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GpuPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    // These drivers have no GPU behind them, and are three times slower than drawing in bands.
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GpuPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string driver)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        Description = $"on the GPU ({driver})";
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where there is surely none, which spares loading a software driver only to turn it down.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidia0") || Path.Exists("/dev/dxg");

    public string Description { get; }
    public bool WaitsForDisplay { get; }

    /// <summary>Must be called before the window is opened.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GpuPresenter? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string driver = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (evenInSoftware || !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            // GLX answers for any name at all, and Skia would crash calling what it got for EGL's functions.
            using var functions = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new GpuPresenter(window, gl, context, driver);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(Host host)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target?.Width != width || target.Height != height)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;

        host.Draw(surface.Canvas, width, height);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
