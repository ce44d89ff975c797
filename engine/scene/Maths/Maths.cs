namespace Korvel.Engine;

/// <summary>The small sums that games need and the standard library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    private const float k_Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the span between its ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value lies between two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises softly from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value) => Ease.InOut(InverseLerp(fromEdge, toEdge, value));

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) <= k_Tiny * Math.Max(1, Math.Max(Math.Abs(a), Math.Abs(b)));

    /// <summary>The zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > 0 ? vector / length : default;

    /// <summary>The zero vector stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > 0 ? vector / length : default;

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}

/// <summary>The directions of our left-handed space.</summary>
public static class Axis
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;
}
