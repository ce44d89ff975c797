namespace Lumbrook.Content;

/// <summary>Tells where the plan leaves room for things to grow.</summary>
public static class Lawn
{
    private static readonly Rect[] s_Built =
        [ShelterPlan.House, ShelterPlan.Stable, ShelterPlan.KitchenGarden, .. ShelterPlan.Boxes.Select(box => box.Area)];

    /// <summary>How far a point is from the nearest building or box; negative inside one.</summary>
    public static float WallDistance(Vector2 point) => s_Built.Min(area => area.DistanceTo(point));

    public static float RunDistance(Vector2 point) => ShelterPlan.Runs.Min(run => run.Area.DistanceTo(point));

    public static float SpotDistance(Vector2 point) =>
        ShelterPlan.DecorationSpots.Min(spot => Vector3.Distance(spot.Centre, point.OnGround()) - spot.Radius);

    /// <summary>The radius of the free lawn around a point.</summary>
    public static float Room(Vector2 point) =>
        MathF.Min(MathF.Min(WallDistance(point), RunDistance(point)), MathF.Min(SpotDistance(point), Terrain.SandDistance(point)));

    /// <summary>Whether a bush here would stand between a box and its camera.</summary>
    public static bool IsInSightLine(Vector2 point, float radius) =>
        ShelterPlan.Boxes.Any(box => box.Approach.DistanceTo(point) < radius);

    /// <summary>
    /// One point in each cell of a grid over an area, shifted at random but the same every time, with a seed of its own.
    /// </summary>
    public static IEnumerable<(Vector2 Point, int Seed)> Scatter(Rect area, float spacing, int layer)
    {
        for (var row = (int)MathF.Ceiling(area.Min.Y / spacing); row * spacing < area.Max.Y; row++)
        {
            for (var column = (int)MathF.Ceiling(area.Min.X / spacing); column * spacing < area.Max.X; column++)
            {
                var shift = new Vector2(Noise.Hash(column, row, layer), Noise.Hash(row, layer, column)) * 0.42f;
                yield return ((new Vector2(column, row) + shift) * spacing, (int)(Noise.Share(layer, column, row) * 10000));
            }
        }
    }
}
