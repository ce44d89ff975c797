namespace Lumbrook.Content;

// Postures that suit any figure. Each takes an amount, where 0 is none of it and 1 the full posture.
internal sealed partial class Pose
{
    public void Ears(float back, float pricked)
    {
        RightEar += new Vector2(back, pricked);
        LeftEar += new Vector2(back, pricked);
    }

    /// <summary>Turns the face, sharing the turn between neck and head.</summary>
    public void Look(float down, float right, float tilt)
    {
        var turn = new Vector3(down, right, tilt);
        Neck += turn * .3f * Figure.Suppleness;
        Head += turn * .7f * Figure.Suppleness;
        Lean += turn * .3f * (1 - Figure.Suppleness);
    }

    /// <summary>Tips the trunk nose-down about a point, while the head keeps looking ahead.</summary>
    public void Tip(float degrees, Vector3 pivot)
    {
        var arm = Figure.Body.Bone.Position - pivot;
        Shift += Rotations.FromEuler(degrees, 0, 0).Rotate(arm) - arm;
        Lean.X += degrees;
        Neck.X -= degrees * .55f;
        Head.X -= degrees * .4f;
        Tail.X -= Math.Min(degrees, 0) * .5f;
    }

    public void Crouch(float amount) => Shift.Y -= Figure.Clearance * amount;

    /// <summary>Lowers the mouth towards the ground. It gets lower with the amount, which may pass 1.</summary>
    public void Stoop(float amount)
    {
        var stiffness = 1 - Figure.Suppleness;
        Lean.X += amount * ((Figure.HasHooves ? 6 : 9) + 20 * stiffness);
        Shift.Y += amount * (4 * stiffness - (Figure.HasHooves ? 0 : Figure.Clearance * .25f));
        Neck.X += amount * 62 * Figure.Suppleness;
        Head.X -= amount * (Figure.HasHooves ? 30 : 42) * Figure.Suppleness;
        if (Figure.Legs.Count == 0)
            Leap.Y -= Figure.Clearance * .5f * amount;
    }

    public void Sit(float amount)
    {
        var span = Figure.Breast.Position.Z - Figure.Rump.Position.Z;
        Tip(-MathF.Asin(Math.Min(Figure.Clearance / span, .75f)) * Maths.ToDegrees * amount, Figure.Breast.Position);
        StepPair(isFront: false, new Vector3(.14f, 0, .36f) * amount);
    }

    /// <summary>Rises on the hind legs with the forefeet tucked up.</summary>
    public void RearUp(float amount, float degrees)
    {
        Tip(-degrees * amount, Figure.Rump.Position);
        StepPair(isFront: true, new Vector3(-.08f, Figure.HasHooves ? .4f : .15f, Figure.HasHooves ? .15f : -.15f) * amount);
        for (var foot = 0; foot < 2; foot++)
            Feet[foot].Carried = Feet[foot].Limp = amount;
    }

    /// <summary>Chest down, rump up and forefeet stretched out.</summary>
    public void Bow(float amount)
    {
        var span = Figure.Breast.Position.Z - Figure.Rump.Position.Z;
        var slope = Math.Min(Figure.Clearance * .8f / span, Figure.HasHooves ? .25f : .45f);
        Tip(MathF.Asin(slope) * Maths.ToDegrees * amount, Figure.Rump.Position);
        Shift.Z -= Math.Min(Figure.Clearance * .4f, 12) * amount;
        Tail.X += 8 * amount;
    }

    public void Lie(float amount)
    {
        Crouch(amount * (Figure.Legs.Count == 0 ? .42f : 1.04f));
        if (Figure.HasHooves)
        {
            StepPair(isFront: true, new Vector3(.06f, 0, -.1f) * amount);
            StepPair(isFront: false, new Vector3(.2f, 0, .4f) * amount);
            for (var foot = 0; foot < Feet.Length; foot++)
                Feet[foot].Limp = amount;

            // A tail that hangs is swept back, out of the way of the ground.
            Tail.X += 44 * amount * Math.Max(Figure.WagAxis.Z, .2f);
        }
        else if (Figure.Legs.Count == 4)
        {
            StepPair(isFront: true, new Vector3(0, 0, .65f) * amount);
            StepPair(isFront: false, new Vector3(.26f, 0, .36f) * amount);
        }
    }

    /// <summary>Moves a pair of feet by a share of their legs' length; x is outwards.</summary>
    public void StepPair(bool isFront, Vector3 step)
    {
        foreach (var leg in Figure.Legs)
        {
            if (leg.IsFront == isFront)
                Step(leg, step);
        }
    }

    public void Step(Leg leg, Vector3 step) => Feet[leg.Index].Step += step with { X = step.X * leg.Side } * leg.Length;
}
