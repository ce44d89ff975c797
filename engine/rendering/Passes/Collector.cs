using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>Looks at the views for a camera or for the sun, and turns what it sees into draw items of the right fineness.</summary>
internal sealed class Collector(CameraPass pass)
{
    // Shadows are blurred, so their casters can be rough.
    private const float k_CasterDetail = 0.6f;
    private const float k_CasterTolerance = 1;
    /// <summary>In texels; the shadow of anything smaller is lost in the blur.</summary>
    private const float k_SmallestCaster = 3;

    private readonly List<Frustum> m_Hidden = [];
    private List<DrawItem> m_Opaque = null!;
    private Camera? m_Camera;
    private Frustum m_Frustum;
    private float m_PixelsPerUnit;
    private float m_Detail;
    private float m_Tolerance;

    public CameraPass Pass => pass;
    public Vector3 Eye { get; private set; }
    public Quaternion Facing { get; private set; }

    /// <summary>Differs for each round of collecting, so that what several views share is drawn once.</summary>
    public int Round { get; private set; }

    public void CollectSeenBy(Camera camera)
    {
        var pixelsPerUnit = camera.PixelSize.Y / (2 * camera.HalfExtentAt(1).Y);
        Begin(camera, camera.WorldToClip, pixelsPerUnit * Quality.LodBias, pass.Opaque);
        (m_Detail, m_Tolerance) = (pass.Quality.Detail, pass.Quality.Tolerance);
        (Eye, Facing) = (camera.Transform.Position, camera.Transform.Rotation);
        foreach (var portal in Behaviour.Running<OcclusionPortal>())
        {
            if (camera is { UseOcclusion: true, Orthographic: false } && !portal.Open)
                m_Hidden.Add(portal.HiddenFrom(Eye));
        }

        foreach (var view in Behaviour.Running<View>())
        {
            if (camera.Shows(view.Owner.Layer) && Sees(view.Bounds))
                view.Draw(this);
        }
        CollectionsMarshal.AsSpan(pass.Opaque).Sort(static (a, b) => Order(a.Distance, b.Distance, a.Sequence - b.Sequence));
        CollectionsMarshal.AsSpan(pass.Blended).Sort(static (a, b) => Order(b.Distance, a.Distance, a.Sequence - b.Sequence));
    }

    /// <summary>Adds the shadow casters that fall on a part of a shadow map.</summary>
    public void CollectCasters(List<View> views, in Matrix4x4 worldToClip, float texel, List<DrawItem> casters)
    {
        Begin(null, worldToClip, 1 / texel, casters);
        (m_Detail, m_Tolerance) = (k_CasterDetail, k_CasterTolerance);
        foreach (var view in views)
        {
            var bounds = view.Bounds;
            if (Sees(bounds) && bounds.Size.Length() >= k_SmallestCaster * texel)
                view.Draw(this);
        }
    }

    /// <summary>The coarsest version of a mesh that will do at its size in the picture.</summary>
    public Mesh Choose(Mesh mesh, in Matrix4x4 world, in Bounds bounds) => mesh.VersionFor(PixelsPerUnit(world, bounds) * m_Detail);

    public void AddMesh(Mesh finest, Material material, in Matrix4x4 world, in Bounds bounds, bool isStatic)
    {
        var pixelsPerUnit = PixelsPerUnit(world, bounds);
        var mesh = finest.VersionFor(pixelsPerUnit * m_Detail);
        var level = mesh.LevelWithin(m_Tolerance / pixelsPerUnit);
        var item = new DrawItem { Mesh = mesh, World = world, Texture = material.Texture, IsStatic = isStatic };
        if (m_Hidden.Count == 0 && m_Frustum.Test(bounds) == Overlap.Wholly)
        {
            Add(item with { First = level.First, Count = level.Count, Bounds = bounds }, material);
            return;
        }

        // Patches that follow one another in the indices are drawn as one run.
        foreach (var patch in level.Patches)
        {
            var placed = patch.Bounds.Transformed(world);
            if (!Sees(placed))
            {
                Add(item, material);
                item = item with { Count = 0 };
            }
            else if (item.Count == 0)
                item = item with { First = patch.First, Count = patch.Count, Bounds = placed };
            else
                item = item with { Count = item.Count + patch.Count, Bounds = item.Bounds.Including(placed) };
        }
        Add(item, material);
    }

    /// <summary>
    /// The view was let in by the reach of its limbs; <paramref name="bounds"/> are where they are, and often fall outside.
    /// </summary>
    public void AddPosed(Mesh mesh, bool isDistant, Material material, int firstPosed, in Bounds bounds)
    {
        if (!Sees(bounds))
            return;
        var item = new DrawItem
        {
            Mesh = mesh, Count = mesh.Levels[0].Count, FirstPosed = firstPosed,
            IsDistant = isDistant,
            World = Matrix4x4.Identity, Texture = material.Texture, Bounds = bounds,
        };
        Add(item, material);
    }

    /// <summary>Adds the loose vertices from <paramref name="first"/> on.</summary>
    public void AddLoose(int first, Material material, Texture? texture, in Bounds bounds)
    {
        var run = new DrawItem { First = first, Count = pass.Loose.Count - first, World = Matrix4x4.Identity };
        Add(run with { Texture = texture, Bounds = bounds }, material);
    }

    private static int Order(float first, float second, int tie) => first == second ? tie : first.CompareTo(second);

    private void Begin(Camera? camera, in Matrix4x4 worldToClip, float pixelsPerUnit, List<DrawItem> opaque)
    {
        (m_Camera, m_Frustum, m_PixelsPerUnit, m_Opaque) = (camera, Frustum.Of(worldToClip), pixelsPerUnit, opaque);
        m_Hidden.Clear();
        Round++;
    }

    /// <summary>To one unit of a mesh, where it is nearest.</summary>
    private float PixelsPerUnit(in Matrix4x4 world, in Bounds bounds)
    {
        var scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        var distance = m_Camera is { Orthographic: false } ? MathF.Max(MathF.Sqrt(bounds.SquaredDistanceTo(Eye)), m_Camera.Near) : 1;
        return m_PixelsPerUnit * scale / distance;
    }

    private bool Sees(in Bounds bounds)
    {
        if (!m_Frustum.Touches(bounds))
            return false;
        foreach (var hidden in m_Hidden)
        {
            if (hidden.Test(bounds) == Overlap.Wholly)
                return false;
        }
        return true;
    }

    private void Add(in DrawItem item, Material material)
    {
        var isOpaque = material.Blend == BlendMode.Opaque;
        if (item.Count == 0 || (m_Camera is null && !isOpaque))
            return;

        var shader = material.Shader;
        if (m_Camera?.ReplacementShader is { } replacement && (shader = replacement.For(material, m_Camera.ReplacementTag)) is null)
            return;

        // Counting an opaque thing from its far side lets what stands on the ground be drawn before the ground.
        var distance = Vector3.Distance(item.Bounds.Center, Eye) + (isOpaque ? item.Bounds.Size.Length() / 2 : 0);
        var list = isOpaque ? m_Opaque : pass.Blended;
        list.Add(item with
        {
            Material = material,
            Color = material.Color,
            Shader = shader,
            Distance = distance,
            Sequence = list.Count,
        });
    }
}
