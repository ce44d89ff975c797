namespace Lumbrook.Content;

/// <summary>Striped cloth roofs.</summary>
internal static class Canopies
{
    /// <summary>
    /// A round roof with a scalloped hem and its eaves at height 0. It bulges like a parasol, or below 0 sags like a tent.
    /// </summary>
    public static Piece Round(MeshBuilder m, float radius, float rise, float bulge, Color first, Color second,
        int gores = 12) => m.Group(_ =>
    {
        for (var gore = 0; gore < gores; gore++)
        {
            var (from, width, color) = (gore * 360f / gores, 360f / gores, gore % 2 == 0 ? first : second);
            m.Sheet(2, m.IsFine ? 4 : 2,
                (u, v) => Beds.Round(radius * (1 - v), from + u * width, rise * v * (1 + bulge * (1 - v))), color)
                .TwoSided();
            m.Sheet(4, 1, (u, v) => Beds.Round(radius, from + u * width,
                (v - 1) * radius * (.06f + .1f * MathF.Sqrt(Math.Abs(float.SinPi(u))))), color)
                .TwoSided();
        }
        m.Ball(radius * .07f, Palette.Gold).Glossy().At(0, rise, 0);
    });

    /// <summary>A flag that flies east from the origin.</summary>
    public static void Pennant(MeshBuilder m, Color color) =>
        m.Sheet(6, 1, (u, v) => new(u * .42f, (v - .5f) * .22f * (1 - u), .04f * Mover.Wave(u)), color).TwoSided();
}
