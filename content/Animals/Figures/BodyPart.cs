namespace Lumbrook.Content;

/// <summary>Sculpts one part of a figure: shapes are given from the part's origin and follow its bone.</summary>
internal sealed class BodyPart(Sculpt sculpt, Bone bone, Vector3 origin)
{
    private const float k_FarOutside = 60;

    public Bone Bone => bone;
    public Vector3 Origin => origin;

    public void Add(Pigment pigment, Shape shape) => sculpt.Add(pigment, Place(shape));

    public void Carve(Pigment? pigment, Shape shape) => sculpt.Carve(pigment, Place(shape));

    public void Paint(Pigment pigment, Shape shape) => sculpt.Paint(pigment, Place(shape));

    public void Bead(Pigment pigment, Shape shape) => sculpt.Bead(pigment, Place(shape));

    /// <summary>The shape in the figure's own space.</summary>
    public Shape Place(Shape shape) => (shape.Bones is [] ? shape.On(bone) : shape).Moved(origin);

    /// <summary>The skin that is seen at x and y from straight ahead.</summary>
    public SurfacePoint Front(float x, float y) => Surface(new Vector3(x, y, k_FarOutside), Axis.Forward);

    public SurfacePoint Surface(Vector3 from, Vector3 direction)
    {
        var surface = sculpt.Surface(origin + from, direction);
        return surface with { Position = surface.Position - origin };
    }

    /// <summary>Points spread evenly over the skin round a centre, as the seeds lie in a sunflower.</summary>
    public SurfacePoint[] Scatter(Vector3 center, int count, Vector3 stretch) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            float height = 1 - (2 * i + 1f) / count, ring = MathF.Sqrt(1 - height * height);
            var (sin, cos) = float.SinCosPi(i * (3 - MathF.Sqrt(5)));
            return Surface(center, new Vector3(sin * ring, height, cos * ring) * stretch);
        }),
    ];
}
