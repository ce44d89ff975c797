namespace Korvel.Framework;

/// <summary>Smooth, repeatable noise between 0 and 1, blended from a slope of its own at each whole-numbered point.</summary>
internal static class GradientNoise
{
    /// <summary>With slopes of length 1, the blend stays within the square root of a half.</summary>
    private const float k_ToHalfRange = 0.7071f;

    public static float At(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var (across, up) = (Ease.InOut(point.X - cell.X), Ease.InOut(point.Y - cell.Y));
        var below = float.Lerp(Rise(cell, point), Rise(cell + Vector2.UnitX, point), across);
        var above = float.Lerp(Rise(cell + Vector2.UnitY, point), Rise(cell + Vector2.One, point), across);
        return 0.5f + float.Lerp(below, above, up) * k_ToHalfRange;
    }

    private static float Rise(Vector2 corner, Vector2 point)
    {
        var bits = (uint)((int)corner.X * 73856093 ^ (int)corner.Y * 19349663);
        bits = (bits ^ bits >> 15) * 2654435761;
        var (sin, cos) = MathF.SinCos((bits ^ bits >> 13) / (float)uint.MaxValue * MathF.Tau);
        return Vector2.Dot(new Vector2(cos, sin), point - corner);
    }
}
