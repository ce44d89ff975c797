global using static Lumbrook.Desktop.Gpu;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>The process's one OpenGL context.</summary>
internal static class Gpu
{
    /// <summary>Names the frame strategy, <c>card</c> or <c>software</c>, in place of the one that the renderer's name suggests.</summary>
    public const string StrategyVariable = "LUMBROOK_DRAWING";

    private static readonly ConcurrentQueue<GpuObject> s_Abandoned = [];

    /// <summary>Kept here, since the driver holds only a pointer to it.</summary>
    private static readonly DebugProc s_Listener = Hear;

    public static GL Gl { get; private set; } = null!;

    /// <summary>How frames are drawn: as a graphics card can afford them, or as the processor can.</summary>
    public static FrameStrategy Frames { get; private set; } = null!;

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        ListenIfDebugging();
        var name = Gl.GetStringS(StringName.Renderer);
        Frames = FrameStrategy.Choose(ChoosesSoftware(Environment.GetEnvironmentVariable(StrategyVariable), name));
        Log.Info($"Drawing with {name}, OpenGL {Gl.GetStringS(StringName.Version)}, with {Frames.Name}.");
    }

    /// <summary>Whether frames are drawn as a software rasteriser can afford them, as chosen or as the renderer suggests.</summary>
    internal static bool ChoosesSoftware(string? chosen, string renderer)
    {
        switch (chosen)
        {
            case "software":
                return true;
            case "card":
                return false;
            case not (null or ""):
                Log.Warning($"{StrategyVariable} is \"{chosen}\", where only \"card\" or \"software\" will do, so the renderer's own choice stands.");
                break;
        }
        return Array.Exists(
            ["llvmpipe", "soft", "basic render"], word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// A driver makes a debug context only when a developer asks it to, and then its messages go to the log: a refused call
    /// or undefined behaviour as an error, since a card's driver may draw nothing or crash where a lenient one carries on.
    /// </summary>
    private static void ListenIfDebugging()
    {
        if ((Gl.GetInteger(GetPName.ContextFlags) & (int)ContextFlagMask.DebugBit) == 0)
            return;
        Gl.Enable(EnableCap.DebugOutput);
        Gl.Enable(EnableCap.DebugOutputSynchronous);
        unsafe
        {
            Gl.DebugMessageCallback(s_Listener, null);
        }
    }

    private static void Hear(GLEnum source, GLEnum type, int id, GLEnum severity, int length, nint message, nint userParam)
    {
        var text = $"The graphics driver says: {Marshal.PtrToStringUTF8(message, length)}";
        switch (type)
        {
            case GLEnum.DebugTypeError or GLEnum.DebugTypeUndefinedBehavior:
                Log.Error(text);
                break;
            case GLEnum.DebugTypeDeprecatedBehavior or GLEnum.DebugTypePortability:
                Log.Warning(text);
                break;
        }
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
