using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>
/// Swaps a window's buffers on a thread of its own, with a context of its own that shares the main one's objects. It waits
/// for a fence that the main context set after the frame, so that the main thread can send the next frame's triangles
/// while the rasteriser is still filling this one and its pixels are being copied out.
/// </summary>
internal sealed unsafe class Swapper : IDisposable
{
    /// <summary>A frame that takes longer than this to fill is shown as far as it has got, rather than the window hanging.</summary>
    private const ulong k_PatienceNanoseconds = 1_000_000_000;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly Thread m_Thread;
    private readonly SemaphoreSlim m_Owed = new(0);
    private readonly ManualResetEventSlim m_Idle = new(true);
    private nint m_Fence;
    private int m_WantedInterval;
    private bool m_IsClosing;

    private Swapper(SDL_Window* window, SDL_GLContextState* context)
    {
        m_Window = window;
        m_Context = context;
        m_Thread = new Thread(Run) { Name = "Swaps", IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>A swapper for a window whose context is current on this thread, or null where the driver won't give one.</summary>
    public static Swapper? Open(SDL_Window* window, SDL_GLContextState* main)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, main);
        return context is null ? null : new Swapper(window, context);
    }

    /// <summary>Has the frame that the main context has drawn so far shown once it is filled.</summary>
    public void Begin(int swapInterval)
    {
        Finish();
        m_Fence = Gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u);
        Gl.Flush();
        m_WantedInterval = swapInterval;
        m_Idle.Reset();
        m_Owed.Release();
    }

    /// <summary>Waits until the last frame is on the screen.</summary>
    public void Finish() => m_Idle.Wait();

    public void Dispose()
    {
        Finish();
        m_IsClosing = true;
        m_Owed.Release();
        m_Thread.Join();
        SDL_GL_DestroyContext(m_Context);
        m_Owed.Dispose();
        m_Idle.Dispose();
    }

    private void Run()
    {
        SDL_GL_MakeCurrent(m_Window, m_Context);
        var interval = -1;
        while (true)
        {
            m_Owed.Wait();
            if (m_IsClosing)
                break;
            Gl.ClientWaitSync(m_Fence, 0u, k_PatienceNanoseconds);
            Gl.DeleteSync(m_Fence);
            if (interval != m_WantedInterval)
                SDL_GL_SetSwapInterval(interval = m_WantedInterval);
            SDL_GL_SwapWindow(m_Window);
            m_Idle.Set();
        }
        SDL_GL_MakeCurrent(m_Window, null);
    }
}
