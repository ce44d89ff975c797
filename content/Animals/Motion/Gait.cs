using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>A way of getting about.</summary>
/// <remarks>A foot on the ground moves back at exactly the animal's speed, so it never slides.</remarks>
/// <param name="Stride">The ground covered in one cycle, in the figure's units.</param>
/// <param name="Seconds">The length of one cycle.</param>
/// <param name="Contact">The share of the cycle that each foot spends on the ground.</param>
/// <param name="Footfalls">When in the cycle each foot lands, in the order of <see cref="Leg.Index"/>.</param>
/// <param name="Carriage">What the rest of the body does in one cycle.</param>
internal sealed record Gait(float Stride, float Seconds, float Contact, float[] Footfalls, Action<Pose, float> Carriage)
{
    private const float k_ClipSeconds = 3;

    private static readonly float[] s_Ambling = [.45f, .95f, .7f, .2f];
    private static readonly float[] s_Diagonal = [.25f, .75f, .75f, .25f];
    private static readonly float[] s_Crawling = [.19f, .69f, .64f, .14f];
    private static readonly float[] s_Galloping = [.08f, .17f, .7f, .79f];
    private static readonly float[] s_Hopping = [.76f, .77f, .84f, .84f];

    /// <summary>How high a foot swings, as a share of its leg's length.</summary>
    public float Lift { get; init; } = .22f;

    public float Speed => Stride / Seconds;

    /// <summary>One foot after another, with a nodding head.</summary>
    public static Gait Amble(float stride, float seconds) => new(stride, seconds, .6f, s_Ambling, static (pose, t) =>
    {
        pose.Shift.Y -= .6f + 1.2f * Pulse(t + .12f, 2);
        pose.Lean.Z += 2 * Wave(t, 1);
        pose.Hips.Y += 4 * Wave(t + .2f, 1);
        pose.Neck.X += 3 + 3 * Wave(t, 2);
        pose.Tail.Y += 14 * Wave(t, 1);
    });

    /// <summary>Diagonal pairs, with a spring.</summary>
    public static Gait Trot(float stride, float seconds) => new(stride, seconds, .5f, s_Diagonal, static (pose, t) =>
    {
        pose.Shift.Y -= 2.2f * Pulse(t + .22f, 2);
        pose.Lean.Z += 2.5f * Wave(t, 1);
        pose.Hips.Y += 5 * Wave(t, 1);
        pose.Look(2.5f * Wave(t + .05f, 2), 0, -4 * Wave(t - .1f, 1));
        pose.Tail.Y += 22 * Wave(t, 1);
    })
    { Lift = .26f };

    /// <summary>Quick little steps under a rolling body.</summary>
    public static Gait Waddle(float stride, float seconds) => new(stride, seconds, .5f, s_Diagonal, static (pose, t) =>
    {
        pose.Shift.Y += .9f * Pulse(t, 2);
        pose.Lean.Z += 4 * Wave(t + .25f, 1);
        pose.Hips.Y += 6 * Wave(t, 1);
        pose.Head.Z -= 3 * Wave(t + .2f, 1);
        pose.Tail.Y += 16 * Wave(t, 1);
    })
    { Lift = .26f };

    /// <summary>Low and sprawling, with the spine swinging by that many degrees.</summary>
    public static Gait Crawl(float stride, float seconds, float swing) => new(stride, seconds, .62f, s_Crawling, (pose, t) =>
    {
        pose.Chest.Y -= swing * Wave(t, 1);
        pose.Hips.Y += swing * Wave(t, 1);
        pose.Neck.Y += swing * .8f * Wave(t, 1);
        pose.Lean.Z += 3 * Wave(t + .25f, 1);
        pose.Crane.Z += 1.2f * Wave(t, 2);
        pose.Tail.Y += (10 + swing * 1.5f) * Wave(t - .15f, 1);
    })
    { Lift = .3f };

    /// <summary>Hind feet, forefeet, then a moment in the air.</summary>
    public static Gait Gallop(float stride, float seconds) => new(stride, seconds, .3f, s_Galloping, static (pose, t) =>
    {
        pose.Leap.Y += 4 * Arc(t, .47f, .7f);
        pose.Shift.Y += 2.5f * Wave(t - .3f, 1) - 2;
        pose.Lean.X += 8 * Wave(t - .15f, 1);
        pose.Neck.X += 10 - 6 * Wave(t - .2f, 1);
        pose.Head.X -= 9;
        pose.Ears(18, 6);
        pose.Tail.X += 14 * Wave(t - .3f, 1);
        pose.MouthOpen = pose.Figure.HasHooves ? 0 : 1;
    })
    { Lift = .34f };

    /// <summary>Leaps from both hind feet. The body hangs back while it is down, and makes up the ground in the air.</summary>
    public static Gait Hop(float stride, float seconds, float height) => new(stride, seconds, .36f, s_Hopping, (pose, t) =>
    {
        pose.Leap.Y += height * Arc(t, .2f, .76f);
        pose.Shift.Z -= stride * .1f * Wave(t, 1);
        pose.Crouch((pose.Figure.HasHooves ? .18f : .4f) * MathF.Pow(Pulse(t + .5f, 1), 2));
        pose.Tip(-13 * Bump(t, .02f, .5f) + 11 * Bump(t, .48f, .95f), pose.Figure.Body.Bone.Position);
        pose.Ears(10, 0);
    })
    { Lift = .12f };

    public static Gait Flutter(float stride, float seconds) => new(stride, seconds, 0, [], static (pose, t) =>
    {
        pose.Leap.Y += 20 + 3 * Wave(t, 1);
        pose.Spin.X += 24;
        pose.Look(-20, 0, 0);
        // Beyond about 90 degrees the near wing would sweep up past the lifted head.
        pose.Wings += 58 + 32 * Wave(t, 2);
    });

    public static Gait Swim(float stride, float seconds) => new(stride, seconds, 0, [], static (pose, t) =>
    {
        pose.Lean.Y += 5 * Wave(t + .3f, 1);
        pose.Hips.Y -= 15 * Wave(t + .1f, 1);
        pose.Tail.Y += 36 * Wave(t, 1);
        pose.Wings += 18 * Wave(t, 1);
    });

    /// <summary>Several cycles in one clip, which leaves room for a blink and a breath.</summary>
    public Motion ToMotion(string name)
    {
        var cycles = (int)MathF.Round(k_ClipSeconds / Seconds);
        return new Motion(name, cycles * Seconds, (pose, phase) => Perform(pose, phase * cycles % 1)) { Strides = cycles };
    }

    private void Perform(Pose pose, float t)
    {
        Carriage(pose, t);
        if (Contact == 0)
            return;
        foreach (var leg in pose.Figure.Legs)
        {
            var sinceLanding = Maths.Repeat(t - Footfalls[leg.Index], 1);
            var swing = Maths.Clamp01((sinceLanding - Contact) / (1 - Contact));
            ref var foot = ref pose.Feet[leg.Index];

            // Over the ground the foot stands, then moves on by a stride; the animal passes over it at an even pace.
            var moved = float.Lerp(swing, Rise(swing, 0, 1), Math.Min(Contact * 1.4f, 1));
            foot.Step.Z += Stride * (moved - sinceLanding + Contact / 2);
            foot.Step.Y += Lift * leg.Length * float.SinPi(swing);
            foot.Limp = float.SinPi(swing) * .9f;
        }
    }
}
