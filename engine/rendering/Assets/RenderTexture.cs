namespace Korvel.Engine;

/// <summary>A texture that cameras and <see cref="Rendering.Blit"/> draw into; its pixels stay with the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture("", width, height, () => [])
{
    /// <summary>A copy of what has been drawn; clear on a host that draws nothing.</summary>
    public Texture Read()
    {
        var pixels = Rendering.Renderer?.ReadPixels(this) ?? new byte[Width * Height * BytesPerPixel];
        return new Texture("", Width, Height, () => pixels);
    }

    /// <summary>Gives its memory back at once; it is blank when it is next used.</summary>
    public void Release() => Rendering.Renderer?.Release(this);
}
