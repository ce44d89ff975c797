namespace Korvel.Engine;

/// <summary>A ribbon that its object leaves behind as it moves, narrowing and fading with age.</summary>
public sealed class Trail() : View(Material.Flat)
{
    /// <summary>How many seconds a piece of the ribbon lasts.</summary>
    public float Lifetime = 0.5f;
    public float Width = 0.1f;
    public Color Color = Color.White;
    /// <summary>How far the object moves before the ribbon gets a new joint.</summary>
    public float Spacing = 0.05f;
    /// <summary>Destroys the object once the ribbon that it drew has faded.</summary>
    public bool DestroysItself;

    [NotCopied] private readonly List<(Vector3 Position, float Time)> m_Joints = [];
    [NotCopied] private Vector3? m_Last;

    /// <summary>The number of joints.</summary>
    public int Count => m_Joints.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Transform.Position);
            foreach (var joint in m_Joints)
                bounds = bounds.Including(joint.Position);
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(Width));
        }
    }

    public void Clear()
    {
        m_Joints.Clear();
        m_Last = null;
    }

    internal override void Draw(Collector collector)
    {
        var loose = collector.Pass.Loose;
        var first = loose.Count;
        for (var i = 0; i < m_Joints.Count; i++)
        {
            var (from, to) = (Edge(i, collector.Eye), Edge(i + 1, collector.Eye));
            loose.AddQuad(from.Left, from.Right, to.Right, to.Left);
        }
        collector.AddLoose(first, Material, Material.Texture, Bounds);
    }

    protected override void OnLateFrame()
    {
        var last = m_Last ??= Transform.Position;
        if (Vector3.Distance(last, Transform.Position) >= Spacing)
        {
            m_Joints.Add((last, Clock.Time));
            m_Last = Transform.Position;
        }

        var faded = 0;
        while (faded < m_Joints.Count && Clock.Time - m_Joints[faded].Time >= Lifetime)
            faded++;
        m_Joints.RemoveRange(0, faded);
        if (DestroysItself && faded > 0 && m_Joints.Count == 0)
            Owner.Destroy();
    }

    /// <summary>The object itself counts as one more joint, the youngest.</summary>
    private (Vector3 Position, float Time) Joint(int index) =>
        index < m_Joints.Count ? m_Joints[Math.Max(index, 0)] : (Transform.Position, Clock.Time);

    private (LooseVertex Left, LooseVertex Right) Edge(int index, Vector3 eye)
    {
        var (position, time) = Joint(index);
        var youth = Maths.Clamp01(1 - (Clock.Time - time) / Lifetime);
        var along = Joint(index + 1).Position - Joint(index - 1).Position;
        var side = Vector3.Cross(along, eye - position).Normalized() * (Width * youth / 2);
        var color = Color.WithAlpha(Color.A * youth);
        return (new(position - side, new(1 - youth, 0), color), new(position + side, new(1 - youth, 1), color));
    }
}
