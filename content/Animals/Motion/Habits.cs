/*
 * Holds the calm motions as shared Motion objects, built like those in Frolics: a function adds to
 * a Pose for a phase from 0 to 1. Most open with a Hold that fades the whole movement in and out,
 * and multiply faster waves by it so that nothing jumps at the ends. Wash and Peek rest on SitUp,
 * which Frolics.Beg uses too. Some set a Weight, and a design can copy a motion to give it
 * another.
 */
using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>The quiet things that only some kinds do.</summary>
internal static class Habits
{
    public static readonly Motion Sniff = new("Sniff", 3.4f, static (pose, t) =>
    {
        var down = Hold(t, 0, 1, .2f);
        pose.Stoop(down * (.55f + .02f * Wave(t, 12)));
        pose.Look(0, 16 * down * Wave(t, 1.5f), 0);
        pose.NoseTwitch += down * Wave(t, 16);
    });

    /// <summary>
    /// Head and jaw share 14 beats, so the panting moves both; the mouth stays between .7 and 1
    /// open.
    /// </summary>
    public static readonly Motion Sit = new("Sit", 5, static (pose, t) =>
    {
        var seated = Hold(t, 0, 1, .12f);
        pose.Sit(seated);
        pose.Look(-9 * seated + 1.2f * Wave(t, 14) * seated, 0, 13 * Hold(t, .4f, .8f, .08f));
        pose.MouthOpen += Hold(t, .14f, .86f, .04f) * (.85f + .15f * Wave(t, 14));
    })
    { Weight = 3 };

    public static readonly Motion LickPaw = new("LickPaw", 4.6f, static (pose, t) =>
    {
        // Licking begins at .14, just after the animal is seated at .13. Paw, head and mouth keep
        // the same 7 beats.
        var licking = Hold(t, .14f, .86f, .1f);
        pose.Sit(Hold(t, 0, 1, .13f));
        pose.Step(pose.Figure.Legs[0], new Vector3(-.1f, 1.15f + .06f * Wave(t, 7), .6f) * licking);
        pose.Feet[0].Limp = licking * .7f;
        pose.Look(licking * (16 + 6 * Wave(t, 7)), 14 * licking, -10 * licking);
        pose.EyesShut += Hold(t, .2f, .8f, .04f);
        pose.MouthOpen += licking * Pulse(t, 7) * .7f;
    });

    public static readonly Motion Stretch = new("Stretch", 3.4f, static (pose, t) =>
    {
        // The yawn lies inside the bow, which is at its deepest from .24 to .48.
        float bowed = Hold(t, 0, .72f, .24f), yawning = Hold(t, .2f, .6f, .08f);
        pose.Bow(bowed);
        pose.Shift.Z += 4 * Bump(t, .62f, 1);
        pose.Look(-14 * yawning, 0, 0);
        pose.Ears(24 * yawning, -8 * yawning);
        pose.EyesShut += yawning;
        pose.MouthOpen += yawning;
    })
    { Weight = 1 };

    public static readonly Motion Shake = new("Shake", 1.8f, static (pose, t) =>
    {
        var shaking = Hold(t, .05f, .85f, .2f);
        pose.Look(5 * shaking, 8 * shaking * Wave(t, 7), 22 * shaking * Wave(t, 7));
        // The chest trails the head by .02 and the hips by .05, about a third of a swing at 7
        // swings, so the shake runs from head to rump. The hips also start and stop later.
        pose.Chest.Z += 7 * shaking * Wave(t - .02f, 7);
        pose.Hips.Z += 9 * Hold(t, .25f, 1, .2f) * Wave(t - .05f, 7);
        pose.Ears(0, 20 * shaking);
        pose.Wings += 25 * shaking;
        pose.EyesShut += shaking;
    })
    { Weight = 1 };

    /// <summary>Sits up and rubs its face with both paws.</summary>
    public static readonly Motion Wash = new("Wash", 3.8f, static (pose, t) =>
    {
        var washing = Hold(t, .14f, .8f, .08f);
        SitUp(pose, Hold(t, 0, 1, .13f));
        pose.StepPair(isFront: true, new Vector3(-.1f, .25f, .55f + .22f * Wave(t, 9)) * washing);
        pose.Look(washing * (16 + 5 * Wave(t, 9)), 0, 6 * washing * Wave(t, 2));
        pose.Ears(18 * washing, 0);
        pose.EyesShut += washing;
    });

    /// <summary>Sits up to see what is going on.</summary>
    public static readonly Motion Peek = new("Peek", 3.8f, static (pose, t) =>
    {
        var up = Hold(t, 0, 1, .12f);
        SitUp(pose, up);
        // Looks to one side, then the other, and tilts the head in the pause between.
        pose.Look(-4 * up, 24 * (Hold(t, .14f, .42f, .05f) - Hold(t, .56f, .86f, .05f)), 8 * Hold(t, .38f, .62f, .06f));
        pose.Ears(-5 * up, 6 * up);
        pose.NoseTwitch += up * Wave(t, 20);
    });

    public static readonly Motion PawGround = new("PawGround", 2.8f, static (pose, t) =>
    {
        var pawing = Hold(t, .05f, .9f, .16f);
        // Pulse lags Wave by a quarter beat, so the hoof draws a loop: .12 forward on the ground,
        // back to -.04 while rising, .12 at the top, .28 while coming down.
        pose.Step(pose.Figure.Legs[0], new Vector3(0, .26f * Pulse(t, 4), .12f - .16f * Wave(t, 4)) * pawing);
        pose.Feet[0].Limp = pawing * Pulse(t, 4);
        pose.Look(pawing * (14 + 3 * Wave(t, 4)), 6 * pawing, 0);
        pose.Lean.Z += 2 * pawing;
    });

    public static readonly Motion TossHead = new("TossHead", 2, static (pose, t) =>
    {
        var tossing = Hold(t, 0, 1, .25f);
        pose.Look(tossing * (15 * Wave(t, 2.5f) - 6), 9 * tossing * Wave(t, 1), 12 * tossing * Wave(t, 2));
        pose.Tail += new Vector2(16, 30 * Wave(t, 2)) * tossing;
    })
    { Weight = 1 };

    public static readonly Motion Preen = new("Preen", 3.2f, static (pose, t) =>
    {
        var preening = Hold(t, 0, .9f, .15f);
        pose.Look(preening * (20 + 5 * Wave(t, 9)), 62 * preening, 0);
        // The bump at the end gives a last flick of the wings as preening fades out.
        pose.Wings += 34 * preening + 30 * Bump(t, .85f, 1);
        pose.EyesShut += Hold(t, .15f, .75f, .05f);
    });

    public static readonly Motion Bob = new("Bob", 2.6f, static (pose, t) =>
    {
        var bobbing = Hold(t, 0, 1, .15f);
        // Pulse never goes below 0, so the body tips one way and returns, four times, pivoting on
        // the rump.
        pose.Tip(-11 * bobbing * Pulse(t, 4), pose.Figure.Rump.Position);
        pose.Look(0, 0, 8 * bobbing * Wave(t, 2));
        pose.MouthOpen += Hold(t, .3f, .8f, .08f);
    });

    /// <summary>Stretches its neck as far as it goes and looks about.</summary>
    public static readonly Motion Crane = new("Crane", 4.6f, static (pose, t) =>
    {
        var craning = Hold(t, 0, 1, .25f);
        pose.Crane += new Vector3(0, 5, 4) * craning;
        pose.Look(-10 * craning, 22 * craning * Wave(t, 1), 0);
    });

    public static readonly Motion Gulp = new("Gulp", 3, static (pose, t) =>
    {
        var rising = Bump(t, 0, 1);
        pose.Leap.Y += 7 * rising;
        pose.Spin.X -= 16 * rising;
        // No Hold scales this, so the number of beats must stay whole for the mouth to be shut at
        // the end.
        pose.MouthOpen += Pulse(t, 4);
    });

    /// <summary>
    /// Raises the animal on its hind legs by an amount from 0, which adds nothing, to 1. It moves
    /// the hind feet a little out and forward but leaves the forefeet to the caller, as Wash does
    /// with its own StepPair.
    /// </summary>
    public static void SitUp(Pose pose, float amount)
    {
        pose.Crouch(amount * .7f);
        pose.RearUp(amount, degrees: 52);
        pose.Tail.X += 9 * amount;
        pose.StepPair(isFront: false, new Vector3(.05f, 0, .1f) * amount);
    }
}
