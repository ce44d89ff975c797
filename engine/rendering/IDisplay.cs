namespace Korvel.Engine;

/// <summary>The surface that the host shows frames on.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    /// <summary>Null on a host that shows nothing, which then never makes a mesh or a texture either.</summary>
    IRenderer? Renderer { get; }

    void Resize(int width, int height);
}
