namespace Korvel.Engine;

/// <summary>Quaternions from and to angles in degrees, applied about z, then x, then y; in a * b, b turns first.</summary>
public static class Rotations
{
    private const float k_StraightUp = 0.999999f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>Each angle lies in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

        // Looking straight up or down, yaw and roll are the same turn; it all goes to the yaw.
        var (yaw, roll) = Math.Abs(m.M32) < k_StraightUp
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (radians * Maths.ToDegrees + 360) % 360;
    }

    /// <summary>Points the forward axis along a direction, keeping the up axis as near to the given one as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Math.Abs(z.X) < 0.5f ? Vector3.Cross(z, Vector3.Cross(Axis.Right, z)).Normalized() : Axis.Forward;
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
