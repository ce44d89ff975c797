namespace Lumbrook.Content;

/// <summary>The shape of the land: level inside the fence but for the pond, and rolling up to hills all round.</summary>
public static class Terrain
{
    /// <summary>How far the land reaches from the yard.</summary>
    public const float Reach = 150;

    private const float k_LevelMargin = 3;
    private const float k_PondDepth = 0.45f;
    private const float k_BeachWidth = 0.42f;

    public static float HeightAt(Vector2 point)
    {
        var outside = ShelterPlan.Grounds.DistanceTo(point);
        if (outside < k_LevelMargin)
            return -k_PondDepth * Maths.SmoothStep(0.1f, -0.9f, ShoreDistance(point));
        var slopes = Maths.SmoothStep(k_LevelMargin, 34, outside) * (3 + 3.2f * Noise.At(point.X / 19, point.Y / 15));
        var hills = Maths.SmoothStep(38, 85, outside) * (8.5f + 8 * Noise.At(point.X / 27 + 5, point.Y / 40));
        return slopes + hills;
    }

    public static Vector3 PointAt(Vector2 point) => point.OnGround(HeightAt(point));

    public static Vector3 NormalAt(Vector2 point)
    {
        const float step = 0.25f;
        var east = HeightAt(point + new Vector2(step, 0)) - HeightAt(point - new Vector2(step, 0));
        var north = HeightAt(point + new Vector2(0, step)) - HeightAt(point - new Vector2(0, step));
        return new Vector3(-east, 2 * step, -north).Normalized();
    }

    /// <summary>How far a point is from the pond's water; negative in it.</summary>
    public static float ShoreDistance(Vector2 point) =>
        ShelterPlan.Pond.DistanceTo(point) + 0.3f * Noise.At(point.X * 0.45f, point.Y * 0.45f);

    /// <summary>How far a point is from the sand of the paths, the yard and the pond's beach; negative on it.</summary>
    public static float SandDistance(Vector2 point)
    {
        const float cornerRounding = 0.7f;
        var distance = ShelterPlan.Yard.DistanceTo(point);
        foreach (var path in ShelterPlan.Paths)
        {
            var other = path.DistanceTo(point);
            var blend = MathF.Max(0, 1 - MathF.Abs(distance - other) / cornerRounding);
            distance = MathF.Min(distance, other) - blend * blend * cornerRounding / 4;
        }
        return MathF.Min(distance + 0.1f * Noise.At(point.X * 0.8f, point.Y * 0.8f), ShoreDistance(point) - k_BeachWidth);
    }

    /// <summary>How deep in the wood a point is, from 0 on the open lawn to 1.</summary>
    public static float Woodiness(Vector2 point) =>
        Maths.SmoothStep(-3, -17, point.X) * Maths.SmoothStep(9, 19, point.Y) * Maths.SmoothStep(70, 45, point.Length());
}
