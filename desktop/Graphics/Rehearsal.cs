using System.Diagnostics;
using Silk.NET.OpenGL;
using Shader = Korvel.Engine.Shader;
using Texture = Korvel.Engine.Texture;

namespace Lumbrook.Desktop;

/// <summary>
/// Draws each material of a new scene once, out of sight, into small targets like those that a scene target draws into. A
/// software rasteriser builds code of its own for each combination of program, blending, depth, sampling and target that it
/// first meets, which on a machine's first run holds up the frame that meets it, and a calm picture meets them again
/// with several samples a pixel. Rehearsed while the scene's first screen is on show, they fall in no frame of play.
/// </summary>
internal sealed class Rehearsal(ScenePainter painter)
{
    private const int k_Size = 4;
    /// <summary>A new scene's first picture is awaited, and the rehearsal is for what comes later, so it waits a little.</summary>
    private static readonly TimeSpan s_Delay = TimeSpan.FromSeconds(0.5);
    /// <summary>What it may add to a frame, unless a single material takes longer.</summary>
    private static readonly TimeSpan s_ShareOfAFrame = TimeSpan.FromMilliseconds(4);

    private readonly Target m_Pixels = new(k_Size, k_Size, GLEnum.Rgba8, hasDepth: true);
    private readonly Target m_Samples = new(k_Size, k_Size, GLEnum.Rgba8, hasDepth: true, multisampled: true);
    private readonly HashSet<Kind> m_Met = [];
    private readonly List<(Material Material, Texture? Texture)> m_Due = [];
    private readonly Dictionary<Sampling, Texture> m_StandIns = [];
    private long m_Begins;

    public bool IsDue => m_Due.Count > 0 && Stopwatch.GetElapsedTime(m_Begins) >= s_Delay;

    /// <summary>Notes the materials and textures that views draw with, inactive ones too, that haven't been rehearsed before.</summary>
    public void Add(IEnumerable<View> views)
    {
        foreach (var (material, texture) in views.SelectMany(view => view.DrawnWith))
        {
            var sampling = texture is null ? (Sampling?)null : Sampling.Of(texture);
            if (m_Met.Add(new Kind(material.Shader, material.Unlit, material.Blend, material.TwoSided, material.DepthTest,
                    material.Gloss > 0, sampling)))
                m_Due.Add((material, sampling is { } kind ? StandIn(kind) : null));
        }
        m_Begins = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Draws as many of the materials that are due as fit in a share of the frame, as travelling and as calm pictures draw them,
    /// after the pass has bound its shadow maps: the rasteriser's code depends on them too.
    /// </summary>
    public void Run(CameraPass pass) => painter.Rehearse(pass, TakeForThisFrame(), [m_Pixels, m_Samples]);

    private IEnumerable<(Material Material, Texture? Texture)> TakeForThisFrame()
    {
        for (var start = Stopwatch.GetTimestamp(); m_Due.Count > 0 && Stopwatch.GetElapsedTime(start) < s_ShareOfAFrame;)
        {
            var due = m_Due[^1];
            m_Due.RemoveAt(m_Due.Count - 1);
            yield return due;
        }
    }

    /// <summary>
    /// A tiny texture that is sampled as the real one is: the rasteriser's code depends on the filtering, the wrapping,
    /// whether the sides are powers of two and whether there are smaller levels, but not on the size or the pixels.
    /// </summary>
    private Texture StandIn(Sampling sampling)
    {
        if (m_StandIns.TryGetValue(sampling, out var standIn))
            return standIn;
        var (width, height) = (sampling.IsWidthPowerOfTwo ? 2 : 3, sampling.IsHeightPowerOfTwo ? 2 : 3);
        standIn = sampling.IsDrawn
            ? new RenderTexture(width, height)
            : new Texture("", width, height, () => new byte[width * height * Texture.BytesPerPixel]);
        (standIn.Filter, standIn.Wrap, standIn.Anisotropy) = (sampling.Filter, sampling.Wrap, sampling.Anisotropy);
        return m_StandIns[sampling] = standIn;
    }

    /// <summary>What decides the program and the state with which a material is drawn.</summary>
    private readonly record struct Kind(
        Shader? Shader, bool Unlit, BlendMode Blend, bool TwoSided, bool DepthTest, bool IsGlossy, Sampling? Sampling);

    /// <summary>What of a texture the rasteriser's code depends on, and so what a stand-in must share with it.</summary>
    private readonly record struct Sampling(
        bool IsDrawn, TextureFilter Filter, TextureWrap Wrap, int Anisotropy, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)
    {
        public static Sampling Of(Texture texture) => new(texture is RenderTexture, texture.Filter, texture.Wrap,
            texture.Anisotropy, BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));
    }
}
