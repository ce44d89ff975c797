/*
 * Passes size, density and resizing through to the window, and offers the renderer only while
 * Draws is true, so Renderer can be null.
 */
namespace Lumbrook.Desktop;

/// <summary>The window, as the engine sees it.</summary>
internal sealed class Display(Window window, GlRenderer renderer) : IDisplay
{
    public int Width => window.Width;
    public int Height => window.Height;
    public float Dpi => window.Dpi;
    public IRenderer? Renderer => Draws ? renderer : null;

    public bool Draws { get; set; } = true;

    public void Resize(int width, int height) => window.Resize(width, height);
}
