using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Korvel.Engine.Texture;

namespace Lumbrook.Desktop;

/// <summary>The native window and its OpenGL context; its measures are real pixels, however dense the screen.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const int LeastWidth = 800;
    public const int LeastHeight = 450;

    private const float k_PlainDpi = 96;
    private const float k_UsualRefreshRate = 60;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private int m_SwapInterval = -1;

    /// <summary>Whether the context is made for debugging, as tests make it to hear each complaint of the driver.</summary>
    internal static bool Debugs { get; set; }

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, LaunchOptions options)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException($"{title} needs a desktop to open its window on, and found no display.", boxTitle: title);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var contextFlags = SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
            | (Debugs ? SDL_GLContextFlag.SDL_GL_CONTEXT_DEBUG_FLAG : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)contextFlags);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = WindowSize.Fit(options.Size);
        m_Window = SDL_CreateWindow(title, width, height, flags);
        m_Context = m_Window is null ? null : SDL_GL_CreateContext(m_Window);
        if (m_Context is null)
        {
            // Else it would stand empty behind the box that says why.
            SDL_DestroyWindow(m_Window);
            throw new LaunchException($"{title} needs OpenGL 3.3, which this computer's graphics driver doesn't offer.",
                boxTitle: title);
        }

        Connect(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(m_Window, LeastWidth, LeastHeight);
        if (options.IsFullScreen)
            ToggleFullScreen();
        Measure();
    }

    public SDL_Window* Handle => m_Window;
    public int Width { get; private set; }
    public int Height { get; private set; }
    public float Dpi { get; private set; }
    public float RefreshRate { get; private set; }

    /// <summary>Pixels to one of the units in which the system gives positions.</summary>
    public float PixelDensity { get; private set; }

    /// <summary>Reads the size, the density and the refresh rate again, which the system changes without asking.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        (PixelDensity, Dpi) = (SDL_GetWindowPixelDensity(m_Window), k_PlainDpi * SDL_GetWindowDisplayScale(m_Window));
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Window));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : k_UsualRefreshRate;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(m_Window, (int)(width / PixelDensity), (int)(height / PixelDensity));
        SDL_SyncWindow(m_Window);
        Measure();
        // Some drivers give the window's buffers their new size only after a swap.
        ShowBlank();
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(m_Window, !SDL_GetWindowFlags(m_Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Data)
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_SetWindowIcon(m_Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Fills whatever is being drawn into with the colour of the horizon.</summary>
    public static void ClearToSky()
    {
        var sky = Atmosphere.Current.Horizon;
        Gl.ClearBuffer(GLEnum.Color, 0, [sky.R, sky.G, sky.B, 1]);
    }

    /// <summary>Shows nothing but a colour: the least that a frame can be.</summary>
    public void ShowBlank()
    {
        Target.BeginWindow(Width, Height);
        ClearToSky();
        Swap();
    }

    /// <summary>
    /// Shows what has been drawn into the window, on this thread: the window's buffers belong to the driver's drawable,
    /// which a software rasteriser reallocates without a lock when the window changes, so a swap from a second context
    /// on another thread could read freed pixels.
    /// </summary>
    public void Swap()
    {
        if (m_SwapInterval != Rendering.VSyncCount)
            SDL_GL_SetSwapInterval(m_SwapInterval = Rendering.VSyncCount);
        SDL_GL_SwapWindow(m_Window);
        Frames.AfterSwap();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }
}
