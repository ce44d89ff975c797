/*
 * Track compares a snapshot of mesh, materials, pose, layer and light blocking with the last one
 * before cameras draw. A difference drops the kept shadow and the batch and restarts the count of
 * still frames; at k_FramesToSettle the shadow turns from Moving to Still. Draw lets the batch go
 * first and otherwise submits the mesh once per material.
 */
namespace Korvel.Engine;

/// <summary>
/// Draws a rigid mesh. While it stands still its shadow is kept, and a small static one is batched with its neighbours.
/// </summary>
public sealed class MeshView() : View(Material.Plain)
{
    private const int k_FramesToSettle = 120;

    public Mesh? Mesh;

    [NotCopied] private TrackedState m_Tracked;
    [NotCopied] private Bounds m_TrackedBounds;
    [NotCopied] private int m_StillFrames;

    public override Bounds Bounds =>
        Mesh == m_Tracked.Mesh && Transform.Version == m_Tracked.PoseVersion ? m_TrackedBounds : Measure();

    public override IEnumerable<ComputedAsset> Assets => base.Assets.Concat(Mesh?.Versions.Select(version => version.Layout) ?? []);

    [field: NotCopied]
    internal StaticBatch? Batch { get; set; }

    internal override Shadowing Shadowing =>
        !m_Tracked.BlocksLight ? Shadowing.None : IsSettled ? Shadowing.Still : Shadowing.Moving;

    private bool IsSettled => m_StillFrames >= k_FramesToSettle;

    internal override void Track()
    {
        var state = new TrackedState(Mesh, Materials, Transform.Version, Owner.Layer, Mesh is not null && BlocksLight);
        if (state == m_Tracked)
        {
            // The count stops at 120, so the newly still shadow asks for a redraw just once.
            if (!IsSettled && ++m_StillFrames == k_FramesToSettle)
                RedrawShadow();
            return;
        }

        // The default state marks a view not tracked since it was created or disabled, so a static
        // object skips the wait only on arrival.
        var arrivesStatic = m_Tracked == default && Owner.IsStatic;
        // Must precede the assignment below, because the area to redraw and the old Shadowing come
        // from the previous state.
        Disturb();
        (m_Tracked, m_TrackedBounds) = (state, Measure());
        if (!arrivesStatic)
            return;
        m_StillFrames = k_FramesToSettle;
        RedrawShadow();
        StaticBatch.Offer(this);
    }

    internal override void Draw(Collector collector)
    {
        if (Mesh is null || Batch?.TryDraw(collector) == true)
            return;
        foreach (var material in Materials)
            collector.AddMesh(Mesh, material, Transform.LocalToWorld, Bounds, IsSettled);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Disturb();
        m_Tracked = default;
    }

    private Bounds Measure() => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private void Disturb()
    {
        // Goes before the reset, since a count of zero makes Shadowing Moving and nothing would be
        // invalidated.
        RedrawShadow();
        Batch?.Dissolve();
        m_StillFrames = 0;
    }

    private void RedrawShadow()
    {
        if (Shadowing == Shadowing.Still)
            Rendering.Shadows.Invalidate(m_TrackedBounds);
    }

    /// <summary>All that, when it changes, disturbs the view's kept shadow and its batch.</summary>
    private readonly record struct TrackedState(Mesh? Mesh, Material[] Materials, int PoseVersion, int Layer, bool BlocksLight);
}
