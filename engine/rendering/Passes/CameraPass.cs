namespace Korvel.Engine;

/// <summary>
/// All that a renderer needs to draw one camera's picture: culled, sorted and valid until the next pass is filled.
/// </summary>
public sealed class CameraPass
{
    public Camera Camera { get; private set; } = null!;
    public QualityLevel Quality { get; private set; } = null!;

    /// <summary>Near to far.</summary>
    public List<DrawItem> Opaque { get; } = [];
    /// <summary>Far to near, followed by whatever was drawn through <see cref="ImmediateDraw"/>.</summary>
    public List<DrawItem> Blended { get; } = [];

    /// <summary>Null when nothing casts shadows.</summary>
    public ShadowPlan? Shadows { get; internal set; }

    public VertexList<PosedVertex> Posed { get; } = new();
    public LooseGeometry Loose { get; } = new();

    /// <summary>Tells this filling of the pass from the ones before, so that what was written for it can be found again.</summary>
    internal int Filling { get; private set; }

    internal void Begin(Camera camera, QualityLevel quality)
    {
        (Camera, Quality, Shadows) = (camera, quality, null);
        Filling++;
        Opaque.Clear();
        Blended.Clear();
        Posed.Clear();
        Loose.Clear();
    }
}

/// <summary>One run of triangles or lines with one material.</summary>
public readonly record struct DrawItem
{
    /// <summary>Null for a run of the pass's loose vertices.</summary>
    public Mesh? Mesh { get; init; }
    /// <summary>With <see cref="Count"/>, a range of the indices of the mesh's layout, or of the loose vertices.</summary>
    public int First { get; init; }
    public int Count { get; init; }
    /// <summary>Where the posed vertices begin that stand in for the mesh's own.</summary>
    public int? FirstPosed { get; init; }
    /// <summary>Whether it is a coarser version, for which half its texture's size will do.</summary>
    public bool IsDistant { get; init; }
    public bool IsLines { get; init; }
    public Matrix4x4 World { get; init; }
    public Material Material { get; init; }
    public Texture? Texture { get; init; }
    public Color Color { get; init; }
    public Shader? Shader { get; init; }
    public Bounds Bounds { get; init; }
    /// <summary>Whether it belongs to a static batch, which stands where it stood and looks as it looked until it is remade.</summary>
    public bool IsStatic { get; init; }
    internal float Distance { get; init; }
    internal int Sequence { get; init; }
}
