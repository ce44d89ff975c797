/// <summary>Extensions of 3D vectors.</summary>
public static class VudVector3
{
    /// <summary>
    /// Uses three decimals and a decimal point in any locale; (3, 4, 0) ends in magnitude:5.000,
    /// sqrMagnitude:25.000.
    /// </summary>
    public static string ToDebugString(this Vector3 v) => FormattableString.Invariant(
        $"x:{v.X:F3}, y:{v.Y:F3}, z:{v.Z:F3}, magnitude:{v.Length():F3}, sqrMagnitude:{v.LengthSquared():F3}");
}
