/*
 * Holds the lively motions as shared Motion objects, each a length in seconds and a function that
 * shapes a Pose for a phase t from 0 to 1. The functions mostly add to the pose, scaled by curves
 * from Beat that are 0 at both ends, so a clip starts and finishes at rest. They capture nothing,
 * which lets one Motion serve many animals. Jump and Beam carry the parts that several of them
 * share.
 */
using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>The ways in which animals answer a touch, a treat or a toy.</summary>
internal static class Frolics
{
    private const float k_Voice = 1;

    /// <summary>
    /// The landing dip of the first jump, .40 to .55, almost coincides with the take-off dip of the
    /// second, .41 to .56. They add up to one crouch of about .6 between the jumps.
    /// </summary>
    public static readonly Motion Bounce = new("Bounce", 1.7f, static (pose, t) =>
    {
        Jump(pose, t, .14f, .42f, height: 17);
        Jump(pose, t, .54f, .8f, height: 13);
        pose.Spin.Z += 9 * (Bump(t, .14f, .42f) - Bump(t, .54f, .8f));
        Beam(pose, t);
    })
    { Voice = k_Voice };

    /// <summary>Jumps and turns right round in the air.</summary>
    public static readonly Motion Twirl = new("Twirl", 1.7f, static (pose, t) =>
    {
        Jump(pose, t, .2f, .62f, height: 24);
        // The turn takes the same phases as the jump, so it is complete on landing. It then stays
        // at 360, which looks like 0; anything but whole turns would make the animal snap round
        // when the clip ends.
        pose.Spin.Y += 360 * Rise(t, .2f, .62f);
        pose.Look(0, 0, 12 * Bump(t, .66f, 1));
        Beam(pose, t);
    })
    { Voice = k_Voice };

    public static readonly Motion Wiggle = new("Wiggle", 2, static (pose, t) =>
    {
        var wiggling = Hold(t, 0, 1, .18f);
        pose.Bow(wiggling * .5f);
        pose.Hips += new Vector3(0, 15, 7) * wiggling * Wave(t, 5);
        pose.Look(-10 * wiggling, 0, 12 * wiggling * Wave(t, 2.5f));
        Beam(pose, t);
    })
    { Voice = k_Voice };

    /// <summary>Sits up, takes the treat between its paws and nibbles it.</summary>
    public static readonly Motion Beg = new("Beg", 3, static (pose, t) =>
    {
        // Nibbling starts at .25, well after the animal is up at .14. Paws, head and mouth all run
        // at 11 beats, so they stay in time with each other.
        var nibbling = Hold(t, .25f, .85f, .08f);
        Habits.SitUp(pose, Hold(t, 0, 1, .14f));
        pose.StepPair(isFront: true, new Vector3(-.14f, .15f, .4f + .06f * Wave(t, 11)) * nibbling);
        pose.Look(3 * nibbling * Wave(t, 11) - 14 * Bump(t, .05f, .35f), 0, 7 * nibbling * Wave(t, 2));
        pose.MouthOpen += Bump(t, 0, .3f) + nibbling * Pulse(t, 11) * .6f;
        pose.Gladness += nibbling;
        pose.Tail.Y += 18 * nibbling * Wave(t, 9);
    })
    { Voice = k_Voice };

    /// <summary>Reaches up for the treat and chews it blissfully.</summary>
    public static readonly Motion Munch = new("Munch", 3.2f, static (pose, t) =>
    {
        // Chewing eases in from .28 while reaching fades out until .34, so one blends into the
        // other.
        float reaching = Hold(t, 0, .34f, .14f), chewing = Hold(t, .28f, .96f, .1f);
        pose.Crane += new Vector3(0, 2, 4) * reaching;
        pose.Look(-20 * reaching + 3 * chewing * Wave(t, 9), 0, 10 * chewing * Wave(t, 2));
        pose.MouthOpen += reaching + chewing * Pulse(t, 9) * .55f;
        pose.Gladness += chewing;
        pose.Ears(0, 12 * chewing * Wave(t, 4));
        pose.Wings += 20 * chewing * Pulse(t, 8);
        pose.Tail.Y += 24 * chewing * Wave(t, 7);
    })
    { Voice = k_Voice };

    public static readonly Motion Rear = new("Rear", 2.4f, static (pose, t) =>
    {
        var up = Hold(t, .1f, .88f, .24f);
        pose.Crouch(.12f * (Bump(t, 0, .25f) + Bump(t, .78f, 1)) + .1f * up);
        pose.RearUp(up, degrees: 36);
        // The two forelegs get the same step with opposite signs, so they paddle in turn.
        pose.Step(pose.Figure.Legs[0], new Vector3(0, .08f, .16f) * up * Wave(t, 4));
        pose.Step(pose.Figure.Legs[1], new Vector3(0, .08f, .16f) * -up * Wave(t, 4));
        pose.Look(-6 * up, 0, 8 * up * Wave(t, 2));
        Beam(pose, t);
    })
    { Voice = k_Voice };

    /// <summary>Crouches, waggles its rump, and springs.</summary>
    public static readonly Motion Pounce = new("Pounce", 2.6f, static (pose, t) =>
    {
        var stalking = Hold(t, 0, .52f, .12f);
        pose.Bow(stalking + .7f * Bump(t, .68f, 1));
        pose.Hips.Y += 12 * stalking * Wave(t, 9);
        Jump(pose, t, .5f, .72f, height: 26);
        // Tips to -18 at phase .56 and to +18 at .66. The two bumps cancel at .61, the top of the
        // jump, so the body is level there.
        pose.Spin.X += 18 * (Bump(t, .58f, .74f) - Bump(t, .48f, .64f));
        pose.StepPair(isFront: true, new Vector3(0, .3f, .4f) * Bump(t, .5f, .72f));
        pose.MouthOpen += Hold(t, .5f, 1, .06f);
        pose.Tail.Y += 22 * Hold(t, 0, 1, .1f) * Wave(t, 8);
    })
    { Voice = k_Voice };

    /// <summary>Nudges the toy twice with its nose, then hops for joy.</summary>
    public static readonly Motion Nudge = new("Nudge", 3, static (pose, t) =>
    {
        var nudges = Bump(t, .16f, .32f) + Bump(t, .34f, .5f);
        pose.Stoop(.65f * Hold(t, 0, .62f, .15f));
        pose.Shift.Z += 4 * nudges;
        pose.Look(-20 * nudges, 0, 0);
        Jump(pose, t, .68f, .86f, height: 13);
        // Squeezes the whole of Beam into the time from .55 on, after the nudges: t = .775 is its
        // midpoint.
        Beam(pose, Maths.InverseLerp(.55f, 1, t));
    })
    { Voice = k_Voice };

    /// <summary>Draws in its head and feet, then pops out again.</summary>
    public static readonly Motion Peekaboo = new("Peekaboo", 3, static (pose, t) =>
    {
        // The head is fully hidden from .1 to .45, and surprise sets in at .5, before hiding has
        // quite ended at .58, so the head shoots out past its resting place.
        float hidden = Rise(t, 0, .1f) - Rise(t, .45f, .58f), surprise = Hold(t, .5f, 1, .14f);
        pose.Crouch(hidden);
        pose.Crane += new Vector3(0, -7, -10) * hidden + new Vector3(0, 4, 3) * surprise;
        pose.Look(20 * hidden - 10 * surprise, 0, 12 * surprise * Wave(t, 3));
        pose.Lean.Z += 5 * hidden * Wave(t, 5);
        pose.EyesShut += hidden;
        Beam(pose, Maths.InverseLerp(.55f, 1, t));
    })
    { Voice = k_Voice };

    public static readonly Motion Greet = new("Greet", 2.4f, static (pose, t) =>
    {
        var waving = Hold(t, 0, 1, .2f);
        pose.Tip(-12 * waving, pose.Figure.Rump.Position);
        pose.Lean.Z += 7 * waving;
        pose.Step(pose.Figure.Legs[0], new Vector3(.3f + .2f * Wave(t, 4), 1.1f, .45f) * waving);
        pose.Feet[0].Limp = waving;
        pose.Look(-6 * waving, 0, 10 * waving);
        Beam(pose, t);
    })
    { Voice = k_Voice };

    public static readonly Motion Flap = new("Flap", 2.2f, static (pose, t) =>
    {
        // The wings start at 0, before the body lifts at .08, and swing between 32 and 124 at full
        // strength. The body bobs on the same 11 beats.
        var aloft = Hold(t, .08f, .9f, .3f);
        pose.Crouch(.6f * (Bump(t, 0, .16f) + Bump(t, .84f, 1)));
        pose.Leap.Y += aloft * (24 + 1.5f * Wave(t, 11));
        pose.Wings += Hold(t, 0, 1, .12f) * (78 + 46 * Wave(t, 11));
        pose.Spin.Z += 8 * aloft * Wave(t, 2);
        pose.MouthOpen += Hold(t, 0, .6f, .08f);
    })
    { Voice = k_Voice };

    public static readonly Motion Somersault = new("Somersault", 2.4f, static (pose, t) =>
    {
        var turn = Rise(t, .05f, .9f);
        pose.Spin.X -= 360 * turn;
        // Driven by turn and not by t, so the path stays locked to the rotation: a quarter round
        // is 7 up and 10 forward, halfway is 14 up and 0 forward, and three quarters is 7 up and
        // 10 back.
        pose.Leap += new Vector3(0, 14 * Pulse(turn, 1), 10 * Wave(turn, 1));
        Beam(pose, t);
    })
    { Voice = k_Voice };

    /// <summary>Leans into the hand. The player's strokes set its speed.</summary>
    public static readonly Motion Nuzzle = new("Nuzzle", 2.6f, static (pose, t) =>
    {
        // Sway carries bliss already, so the terms built on it fade out at both ends without a
        // further factor.
        float bliss = Hold(t, 0, 1, .1f), sway = Wave(t, 1) * bliss;
        pose.Look(-14 * bliss, 12 * sway, 17 * sway);
        pose.Shift.X -= 2 * sway;
        pose.Lean.Z += 4 * sway;
        pose.Hips.Y += 7 * Wave(t, 2) * bliss;
        pose.Ears(18 * bliss, -8 * bliss);
        pose.Wings += 14 * bliss * Pulse(t, 4);
        pose.Tail += new Vector2(8, 24 * Wave(t, 5)) * bliss;
        pose.Gladness += Hold(t, 0, 1, .04f);
        pose.MouthOpen += Hold(t, .2f, .8f, .1f);
    });

    /// <summary>Dips before it leaves the ground and again as it lands.</summary>
    private static void Jump(Pose pose, float t, float takeOff, float landing, float height)
    {
        // The dips reach .13 beyond the jump on either side. Keep takeOff at .13 or more and
        // landing at .87 or less, or the clip cuts a crouch short.
        const float dip = .13f;
        pose.Leap.Y += height * Arc(t, takeOff, landing);
        pose.Crouch(.3f * (Bump(t, takeOff - dip, takeOff + .02f) + Bump(t, landing - .02f, landing + dip)));
        pose.Wings += 70 * Bump(t, takeOff, landing);
    }

    /// <summary>
    /// The shared look of delight: glad eyes, open mouth and five wags of the tail. It takes its
    /// own phase, so a caller can pass a part of its clip stretched to 0 to 1.
    /// </summary>
    private static void Beam(Pose pose, float t)
    {
        pose.Gladness += Hold(t, .1f, .85f, .06f);
        pose.MouthOpen += Hold(t, 0, 1, .1f);
        pose.Tail.Y += 24 * Hold(t, 0, 1, .15f) * Wave(t, 5);
    }
}
