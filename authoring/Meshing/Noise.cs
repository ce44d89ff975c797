namespace Lumbrook.Authoring;

/// <summary>Smooth, repeatable unevenness between -1 and 1, with about one hill per unit.</summary>
public static class Noise
{
    public static float At(float x, float z) => At(new Vector3(x, 0, z));

    public static float At(Vector3 point)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        return float.Lerp(Layer(y), Layer(y + 1), t.Y);

        float Layer(int level) => float.Lerp(
            float.Lerp(Hash(x, level, z), Hash(x + 1, level, z), t.X),
            float.Lerp(Hash(x, level, z + 1), Hash(x + 1, level, z + 1), t.X), t.Z);
    }

    /// <summary>Like <see cref="Hash"/>, but between 0 and 1.</summary>
    public static float Share(int x, int y = 0, int z = 0) => (Hash(x, y, z) + 1) / 2;

    /// <summary>An unrelated value for every whole number, to vary the planks of a wall or the stones of a path.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1274126177 + 1013904223);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
