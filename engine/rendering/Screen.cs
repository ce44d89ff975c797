/*
 * Forwards each read and resize straight to the host's display, caching nothing; before the engine
 * has a host, these throw.
 */
namespace Korvel.Engine;

/// <summary>The display's current measures, in real pixels.</summary>
public static class Screen
{
    public static int Width => App.Host.Display.Width;

    public static int Height => App.Host.Display.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => App.Host.Display.Dpi;

    public static void SetResolution(int width, int height) => App.Host.Display.Resize(width, height);
}
