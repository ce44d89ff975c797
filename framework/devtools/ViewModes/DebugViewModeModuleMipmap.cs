using System.Runtime.InteropServices;

namespace Korvel.Framework;

/// <summary>Hands its shader a texture with a tint in each mip level, to show the level that a surface is drawn with.</summary>
public sealed class DebugViewModeModuleMipmap : DebugViewModeModule
{
    private const int k_Size = 32;

    // From too coarse for its place on the screen, through just right, to needlessly fine; the alpha is the tint's strength.
    private static readonly Color[] s_LevelColors =
    [
        new(0, 0, 1, 0.8f), new(0, 0.5f, 1, 0.4f), new(1, 1, 1, 0),
        new(1, 0.7f, 0, 0.2f), new(1, 0.3f, 0, 0.6f), new(1, 0, 0, 0.8f),
    ];

    // Mipmap Settings
    public int m_AnisoLevel = 1;
    public TextureFilter m_FilterMode = TextureFilter.Trilinear;
    public TextureWrap m_WrapMode = TextureWrap.Clamp;

    [NotCopied]
    private readonly Texture m_MipmapTexture = new("", k_Size, k_Size, () => FillLevel(0))
    {
        SmallerLevels = [.. Enumerable.Range(1, s_LevelColors.Length - 1).Select(FillLevel)],
    };

    public override void DestroyNow()
    {
        m_MipmapTexture.DestroyNow();
        base.DestroyNow();
    }

    protected override void OnActivate(Camera camera)
    {
        base.OnActivate(camera);
        (m_MipmapTexture.Filter, m_MipmapTexture.Anisotropy, m_MipmapTexture.Wrap) = (m_FilterMode, m_AnisoLevel, m_WrapMode);
        Shader.SetGlobalTexture(k_Texture0PropertyName, m_MipmapTexture);
    }

    private static byte[] FillLevel(int level)
    {
        var (size, color) = (k_Size >> level, s_LevelColors[level]);
        var pixels = new byte[size * size * Texture.BytesPerPixel];
        MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()).Fill(color * color.A);
        return pixels;
    }
}
