namespace Korvel.Engine;

/// <summary>Turns passes and the UI's triangles into pixels.</summary>
public interface IRenderer
{
    /// <summary>The name of the graphics interface.</summary>
    string Api { get; }

    /// <summary>What it can afford of a quality level for a camera's next pass.</summary>
    QualityLevel Afford(QualityLevel wanted, Camera camera);

    void Draw(CameraPass pass);

    /// <summary>Lays the UI over the cameras' pictures and shows the frame.</summary>
    void Present(UIDrawList ui);

    void Blit(Texture source, RenderTexture target, Material? material);

    /// <summary>In the layout of <see cref="Texture"/>.</summary>
    byte[] ReadPixels(RenderTexture texture);

    void Release(Texture texture);
}
