namespace Lumbrook.Content;

/// <summary>The ground of one box: x and z of the world, its front to the south and its door, if any, in the north side.</summary>
public sealed record BoxPlot(string Name, AnimalType Kind, Rect Area, RunPlot? Run)
{
    /// <summary>The middle of the plot on the ground.</summary>
    public Vector3 Centre => Area.Center.OnGround();

    public float Width => Area.Width;

    public float Depth => Area.Height;

    /// <summary>The ground before the box, over which its camera looks in.</summary>
    public Rect Approach => new(Area.X, Area.Y - ShelterPlan.ClearView, Width, ShelterPlan.ClearView);
}

/// <summary>The ground of an outdoor run, whose south side is the north side of the boxes that share it.</summary>
public sealed record RunPlot(string Name, Rect Area)
{
    public Vector3 Centre => Area.Center.OnGround();
}

/// <summary>A level round of lawn that is kept free for one decoration.</summary>
public sealed record DecorationSpot(Vector3 Centre, float Radius);

/// <summary>A sandy path along a smooth curve through its points.</summary>
public sealed record PathPlan(float Width, params Vector2[] Points)
{
    private const int k_Smoothing = 6;

    /// <summary>The middle of the path in short straight steps.</summary>
    public Vector2[] Line { get; } =
        [.. Spline.Through([.. Points.Select(point => point.OnGround())], k_Smoothing)
            .Select(point => new Vector2(point.X, point.Z))];

    /// <summary>How far a point is from the path's edge; negative on the path.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < Line.Length; i++)
        {
            var (step, offset) = (Line[i] - Line[i - 1], point - Line[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, step) / step.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, step * along));
        }
        return MathF.Sqrt(nearest) - Width / 2;
    }
}

/// <summary>An oval piece of ground.</summary>
public sealed record OvalPlot(Vector2 Centre, Vector2 Radii)
{
    /// <summary>Roughly how far a point is outside the oval; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var reach = (offset / Radii).Length();
        return reach < 0.001f ? -MathF.Min(Radii.X, Radii.Y) : reach * (reach - 1) / (offset / (Radii * Radii)).Length();
    }
}
