global using static Lumbrook.Desktop.Gpu;
using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>The process's one OpenGL context.</summary>
internal static class Gpu
{
    private static readonly ConcurrentQueue<GpuObject> s_Abandoned = [];

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor itself does the drawing.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var name = Gl.GetStringS(StringName.Renderer);
        IsSoftware =
            Array.Exists(["llvmpipe", "soft", "basic render"], word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
        Log.Info($"Drawing with {name}, OpenGL {Gl.GetStringS(StringName.Version)}.");
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Keeps drawing and clearing within some pixels, or with null lets them go anywhere again.</summary>
    public static void Clip(Rect? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is not { } area)
            return;
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>Takes an object from the finaliser's thread, which has no context to delete it in.</summary>
    public static void Abandon(GpuObject item) => s_Abandoned.Enqueue(item);

    public static void DeleteAbandoned()
    {
        while (s_Abandoned.TryDequeue(out var item))
            item.Dispose();
    }
}

/// <summary>Something in the graphics card's memory, deleted when it is disposed of or after it has been collected.</summary>
internal abstract class GpuObject : IDisposable
{
    ~GpuObject() => Abandon(this);

    public void Dispose()
    {
        Delete();
        GC.SuppressFinalize(this);
    }

    protected abstract void Delete();
}
