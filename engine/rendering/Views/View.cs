namespace Korvel.Engine;

/// <summary>Something that cameras draw while it is running.</summary>
[ListedWhileRunning]
public abstract class View : Behaviour
{
    private Material[] m_Materials;
    [NotCopied] private bool m_OwnsMaterials;

    private protected View(Material material) => m_Materials = [material];

    /// <summary>The first material, which other views may share.</summary>
    public Material Material
    {
        get => m_Materials[0];
        set => Materials = [value, .. m_Materials.AsSpan(1)];
    }

    /// <summary>Never empty; a mesh is drawn once with each, in order.</summary>
    public Material[] Materials
    {
        get => m_Materials;
        set => (m_Materials, m_OwnsMaterials) = (value.Length > 0 ? value : [Material.Plain], false);
    }

    /// <summary>The first material, as a copy that can be changed without changing other views.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    public Material[] OwnMaterials
    {
        get
        {
            if (!m_OwnsMaterials)
                (m_Materials, m_OwnsMaterials) = (Array.ConvertAll(m_Materials, material => material.Clone()), true);
            return m_Materials;
        }
    }

    /// <summary>Only opaque meshes ever do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it lies in the sight of any running camera.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = Running<Camera>();
            for (var i = 0; IsRunning && i < cameras.Count; i++)
            {
                if (cameras[i].Shows(Owner.Layer) && Frustum.Of(cameras[i].WorldToClip).Touches(Bounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Each material that it draws with, and the texture that it is drawn with then.</summary>
    public virtual IEnumerable<(Material Material, Texture? Texture)> DrawnWith =>
        Materials.Select(material => (material, material.Texture));

    /// <summary>What must have been computed before it can be drawn.</summary>
    public virtual IEnumerable<ComputedAsset> Assets => Materials.Select(material => material.Texture).OfType<Texture>();

    /// <summary>Which shadow map it is drawn into.</summary>
    internal virtual Shadowing Shadowing => Shadowing.None;

    private protected bool BlocksLight => CastsShadow && Material.Blend == BlendMode.Opaque;

    /// <summary>Called once in each drawn frame, before any camera looks.</summary>
    internal virtual void Track() { }

    internal abstract void Draw(Collector collector);
}

/// <summary>Whether a view's shadow is kept from frame to frame or drawn anew.</summary>
internal enum Shadowing { None, Still, Moving }
