namespace Lumbrook.Content;

/// <summary>The bits of garden that decorations stand in.</summary>
internal static class Beds
{
    /// <summary>A round bed of flowers, edged with pebbles.</summary>
    public static void Flowers(MeshBuilder m, float radius, int count)
    {
        m.Dome(radius, Palette.Soil).Scaled(1, .08f, 1);
        Pebbles(m, radius);
        for (var i = 0; i < count; i++)
            Bloom(m, i).At(Round(radius * .85f * MathF.Sqrt((i + .5f) / count), i * MeshBuilder.GoldenAngle, .03f));
    }

    public static void Pebbles(MeshBuilder m, float radius, float size = .12f)
    {
        var count = (int)(radius * MathF.PI / size * 1.1f);
        for (var i = 0; i < count; i++)
            m.Lump(new(size, size * .75f, size), Palette.Stone.Varied(i, .08f), i, sides: 7)
                .At(Round(radius, i * 360f / count, size * .3f));
    }

    /// <summary>Flowers and tufts round the foot of something.</summary>
    public static void Fringe(MeshBuilder m, float radius, int count, int seed = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Round(radius * (1 + .12f * Noise.Hash(i, seed)), (i + .4f * Noise.Hash(seed, i)) * 360 / count);
            Plants.Tuft(m, i).At(place + new Vector3(.07f, 0, .04f));
            Bloom(m, i + seed).At(place);
        }
    }

    /// <summary>A point on a circle, in degrees from the south towards the east.</summary>
    public static Vector3 Round(float radius, float degrees, float height = 0) =>
        new(radius * float.SinPi(degrees / 180), height, -radius * float.CosPi(degrees / 180));

    public static Piece Bloom(MeshBuilder m, int seed)
    {
        var color = Plants.PetalColors[seed % Plants.PetalColors.Count];
        return seed % 5 < 2 ? Plants.Tulip(m, color, seed, .32f) : Plants.Flower(m, color, seed);
    }
}
