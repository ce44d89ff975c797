namespace Lumbrook.Content;

/// <summary>Joins a hip to its foot.</summary>
/// <remarks>A leg bends when it has length to spare and stretches when it has not, so the foot always wins.</remarks>
internal static class LegSolver
{
    /// <summary>Keeps the knee from snapping as the leg straightens.</summary>
    private const float k_Softness = .1f;

    /// <param name="carrier">How the trunk has moved, in the root's space.</param>
    public static void Solve(Leg leg, Footing footing, Matrix4x4 carrier, Joint[] joints)
    {
        Vector3 thigh = leg.Lower.Position - leg.Upper.Position, shin = leg.Foot.Position - leg.Lower.Position;
        var hip = Vector3.Transform(leg.Upper.Position, carrier);
        var ankle = leg.Foot.Position + footing.Step;
        ankle = Vector3.Lerp(ankle, Vector3.Transform(ankle, carrier), footing.Carried);

        var span = ankle - hip;
        float extension = span.Length() / leg.Length, slack = Math.Max(1 - extension * extension, 0);
        var swing = Between(thigh + shin, span);
        var bulge = leg.Bend * leg.Length / 2 * slack / MathF.Sqrt(slack + k_Softness);
        var knee = hip + swing.Rotate(thigh * extension + Axis.Forward * bulge);
        knee.Y = Math.Max(knee.Y, leg.Foot.Position.Y * .8f);

        var shinTurn = Between(shin, ankle - knee);
        joints[leg.Upper.Index] = new Joint(hip, Between(thigh, knee - hip), Vector3.One);
        joints[leg.Lower.Index] = new Joint(ankle - shinTurn.Rotate(shin), shinTurn, Vector3.One);
        joints[leg.Foot.Index] = new Joint(ankle, Quaternion.Slerp(Quaternion.Identity, shinTurn, footing.Limp), Vector3.One);
    }

    private static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));
    }
}
