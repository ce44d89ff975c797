/*
 * Keeps one entry per texture in a weak table and brings its copy on the card up to date as it is
 * bound. Bind finds or makes the entry, binds the pixels or, for a render texture, the colour of
 * its target, and then sets the sampling of whatever is bound. Pixels are sent again only when the
 * revision differs or a halved copy no longer suffices, and smaller levels go with them while the
 * texture is unchanged. Release takes the entry out, so a later use starts afresh.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Korvel.Engine.Texture;

namespace Lumbrook.Desktop;

/// <summary>A texture's pixels on the graphics card, sent there when they are first used and again when they change.</summary>
internal sealed unsafe class GpuTexture(Texture source) : UploadedAsset
{
    private const GLEnum k_Anisotropy = (GLEnum)0x84FE;

    /// <summary>
    /// Keys are held weakly, and a value that refers back to its key, as these do through their
    /// source, doesn't by itself keep that key alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, GpuTexture> s_Uploaded = [];
    private static readonly Texture s_White = new("", 1, 1, () => [255, 255, 255, 255]);
    private static readonly bool s_HasAnisotropy = Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    private readonly uint m_Handle = Gl.GenTexture();
    /// <summary>
    /// An unchanged texture is at revision 0, so -1 makes the first bind upload.
    /// </summary>
    private int m_Revision = -1;
    private bool m_IsHalved;
    private (TextureFilter, TextureWrap, int)? m_Sampling;
    private Target? m_Target;
    private SceneTarget? m_SceneTarget;

    /// <summary>No texture at all counts as white.</summary>
    /// <param name="isSmall">Says that half its size will do; while that is all it is used at, no more is kept.</param>
    public static void Bind(Sampler sampler, Texture? texture, bool isSmall = false)
    {
        texture ??= s_White;
        // The unit has to be chosen before anything is bound: the uploads and sampling calls below
        // act on the texture bound to the active unit.
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        var uploaded = Of(texture);
        if (texture is RenderTexture drawn)
            TargetOf(drawn).BindColor(sampler);
        else
            uploaded.BindPixels(texture, isSmall && HasLevels(texture) && texture.SmallerLevels is null);
        uploaded.ApplySampling(texture);
    }

    public static Target TargetOf(RenderTexture texture) =>
        Of(texture).m_Target ??= new Target(texture.Width, texture.Height, GLEnum.Rgba8, hasDepth: false);

    /// <summary>Where cameras draw what then goes into a render texture.</summary>
    public static SceneTarget SceneTargetOf(RenderTexture texture, ScenePainter painter) =>
        Of(texture).m_SceneTarget ??= Frames.NewSceneTarget(painter);

    public static void Release(Texture texture)
    {
        if (!s_Uploaded.TryGetValue(texture, out var uploaded))
            return;
        // Once the entry is gone, the next use makes a new one with a new handle instead of
        // finding one that has been disposed.
        s_Uploaded.Remove(texture);
        uploaded.m_Target?.Dispose();
        uploaded.m_SceneTarget?.Dispose();
        uploaded.Dispose();
    }

    protected override void Drop() => Release(source);

    protected override void Delete() => Gl.DeleteTexture(m_Handle);

    private static GpuTexture Of(Texture texture) => s_Uploaded.GetValue(texture, static texture => new GpuTexture(texture));

    /// <summary>Smaller copies are worth making only of pixels that stay as they are.</summary>
    private static bool HasLevels(Texture texture) => texture is not RenderTexture && texture.Revision == 0;

    private static void Upload(int level, int width, int height, byte[] pixels)
    {
        fixed (byte* bytes = pixels)
            Gl.TexImage2D(
                GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
    }

    /// <summary>
    /// When halved, the first round is level -1, which sends nothing and only halves: an 8x4
    /// picture goes up as 4x2, 2x1 and 1x1, at levels 0 to 2. Ready-made levels are used where
    /// there are any, entry 0 being level 1. They can't be combined with halved, which would ask
    /// for entry -1; Bind rules that out.
    /// </summary>
    private static void UploadAllLevels(Texture texture, bool halved)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Data);
        // Sized for the first halving; later ones write over the start of the same buffer.
        var spare = ArrayPool<byte>.Shared.Rent(Halving.Half(width) * Halving.Half(height) * Texture.BytesPerPixel);
        for (var level = halved ? -1 : 0; ; level++)
        {
            if (level >= 0)
                Upload(level, width, height, pixels);
            if (level >= 0 && (width * height == 1 || level == texture.SmallerLevels?.Count))
            {
                // Ready-made levels may stop before 1x1, and without this limit such a chain would
                // count as incomplete and not be sampled properly.
                Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, level);
                break;
            }
            if (texture.SmallerLevels is null)
                Halving.Halve(pixels, width, height, spare);
            (width, height, pixels) = (Halving.Half(width), Halving.Half(height), texture.SmallerLevels?[level] ?? spare);
        }
        ArrayPool<byte>.Shared.Return(spare);
    }

    private void BindPixels(Texture texture, bool halved)
    {
        Gl.BindTexture(GLEnum.Texture2D, m_Handle);
        NoteUse();
        // A full copy also serves small uses, but a halved one is replaced once full size is
        // wanted.
        if (m_Revision == texture.Revision && (halved || !m_IsHalved))
            return;
        (m_Revision, m_IsHalved, m_Sampling) = (texture.Revision, halved, null);
        // The sampling was forgotten just above because a changed revision can end the use of
        // levels, and the shrinking filter depends on that.
        ApplySampling(texture);
        if (HasLevels(texture))
            UploadAllLevels(texture, halved);
        else
            Upload(0, texture.Width, texture.Height, texture.Data);
        // The smaller levels add a third.
        NoteUpload(texture, texture.Data.Length / (halved ? 4 : 1) * 4L / 3, readAgain: texture.Data.Length);
        // Comes last, since the upload and the count above still read the pixels.
        texture.Unload();
    }

    /// <summary>
    /// Works on the bound texture and skips settings it already has. The bias for Linear moves the
    /// switch from level 0 to level 1 from a shrinking of about 1.4 times (2^0.5) to about 1.9
    /// times (2^0.95).
    /// </summary>
    private void ApplySampling(Texture texture)
    {
        if (m_Sampling == (texture.Filter, texture.Wrap, texture.Anisotropy))
            return;
        m_Sampling = (texture.Filter, texture.Wrap, texture.Anisotropy);

        var enlarging = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // With only level 0 sent, a mipmap filter would leave the texture incomplete, so shrinking
        // then uses the plain filter.
        var shrinking = !HasLevels(texture) ? enlarging : texture.Filter switch
        {
            TextureFilter.Nearest => GLEnum.NearestMipmapNearest,
            TextureFilter.Linear => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)enlarging);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        // Of two levels the larger is taken, since a level that has to be enlarged looks blurred.
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, texture.Filter == TextureFilter.Linear ? -0.45f : 0);
        if (s_HasAnisotropy)
            Gl.TexParameter(GLEnum.Texture2D, k_Anisotropy, (float)Math.Max(texture.Anisotropy, 1));
    }
}
