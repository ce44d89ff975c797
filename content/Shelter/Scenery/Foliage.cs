namespace Lumbrook.Content;

/// <summary>Clouds of leaves: puffs that melt into one crown, sunlit above and cool below.</summary>
public static class Foliage
{
    private const float k_GoldenAngle = 2.39996f;

    private static readonly Color s_Shadow = Color.Hex(0x2c6e55);
    private static readonly Color s_Sunlight = Color.Hex(0xfff7b0);

    /// <summary>A crown about the origin that reaches about as far as the radii.</summary>
    public static Piece Crown(MeshBuilder m, Vector3 radii, Color color, int seed, int puffs = 11, int sides = 12,
        Color? shadow = null)
    {
        var balls = Puffs(puffs, seed);
        var (dark, light) = (Color.Lerp(color, shadow ?? s_Shadow, 0.55f), Color.Lerp(color, s_Sunlight, 0.24f));
        return m.Group(_ =>
        {
            foreach (var (i, ball) in balls.Index())
            {
                float Gap(Vector3 point) => balls.Where(other => other != ball)
                    .Min(other => Vector3.Distance(point, other.Centre) - other.Radius);

                m.Ball(ball.Radius, color, sides).At(ball.Centre).Without((point, _) => Gap(point) < -0.02f)
                    .LitFrom((ball.Centre + new Vector3(0, 0.3f, 0)).Normalized(), 0.25f)
                    .Painted((point, _) =>
                    {
                        var crease = Maths.InverseLerp(0.14f, 0, Gap(point));
                        var sun = 0.5f + point.Y * 0.36f + (point.Y - ball.Centre.Y) * 0.4f - 0.2f * crease;
                        return (sun < 0.5f ? Color.Lerp(dark, color, sun * 2) : Color.Lerp(color, light, sun * 2 - 1))
                            .Varied(seed + i, 0.03f);
                    });
            }
        }).Scaled(radii);
    }

    /// <summary>Sprigs of single leaves that break the outline of the crown of the same seed.</summary>
    public static Piece Sprigs(MeshBuilder m, Vector3 radii, Color color, int seed, int count, int puffs = 11) => m.Group(_ =>
    {
        var size = radii.X * 0.135f;
        foreach (var (i, (point, facing)) in Dots(radii, seed, m.IsFine ? count : 0, puffs, turn: 2)
            .Where(dot => dot.Facing.Z < 0.45f).Index())
        {
            var tint = Color.Lerp(color, s_Sunlight, 0.16f + 0.2f * facing.Y).Varied(i, 0.07f);
            for (var side = -1; side <= 1; side += 2)
            {
                m.Patch([new(0, 0), new(0.3f, 0.3f), new(0.26f, 0.68f), new(0, 1), new(-0.26f, 0.68f), new(-0.3f, 0.3f)], tint)
                    .Scaled(size).Turned(-14, 0, 0).Turned(0, 0, 180 + side * 34 + 40 * Noise.Hash(i, seed))
                    .Aimed(-facing).At(point + facing * size * 0.06f);
            }
        }
    });

    /// <summary>Points on the outside of the crown of the same seed, for fruit and blossoms, each with the way it faces.</summary>
    public static IEnumerable<(Vector3 Point, Vector3 Facing)> Dots(Vector3 radii, int seed, int count, int puffs = 11,
        int turn = 1)
    {
        var balls = Puffs(puffs, seed);
        for (var i = 0; i < count; i++)
        {
            var direction = Spiral(i, count, seed + turn);
            var (reach, centre) = balls.Select(ball => (Reach: Exit(direction, ball), ball.Centre)).MaxBy(hit => hit.Reach);
            yield return (direction * reach * radii, (direction * reach - centre).Normalized());
        }
    }

    private static (Vector3 Centre, float Radius)[] Puffs(int count, int seed) =>
    [
        (Vector3.Zero, 0.7f),
        .. Enumerable.Range(0, count).Select(i =>
            (Spiral(i, count, seed) * (0.56f + 0.06f * Noise.Hash(i, seed)),
                0.3f + 0.44f / MathF.Sqrt(count) + 0.06f * Noise.Hash(seed, i, 1))),
    ];

    // Evenly spread directions from the top down to a little below the middle.
    private static Vector3 Spiral(int i, int count, int seed)
    {
        var y = 1 - 1.55f * (i + 0.4f) / count;
        var (sin, cos) = MathF.SinCos(i * k_GoldenAngle + seed);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + new Vector3(0, y, 0);
    }

    // How far from the origin a ray leaves a puff.
    private static float Exit(Vector3 direction, (Vector3 Centre, float Radius) ball)
    {
        var nearest = Vector3.Dot(direction, ball.Centre);
        var inside = ball.Radius * ball.Radius - (ball.Centre.LengthSquared() - nearest * nearest);
        return inside > 0 ? nearest + MathF.Sqrt(inside) : 0;
    }
}
