/*
 * Supplies motions with no state of their own, which shape a Pose for a given phase; Repertoire
 * puts LookRound, Wonder and Call in its idle set, and Posing is the portrait that a Manner falls
 * back on.
 */
using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>What every animal does to pass the time.</summary>
internal static class Idling
{
    /// <summary>
    /// Repertoire.Standing reads this motion at phase 0 as the resting pose, so nothing here may
    /// act at the very start.
    /// </summary>
    public static readonly Motion LookRound = new("LookRound", 4.2f, static (pose, t) =>
    {
        // The two holds overlap from .4 to .46, so the turn runs straight across from 28 to -28
        // without a rest in the middle.
        float right = Hold(t, .06f, .46f, .1f), left = Hold(t, .4f, .84f, .12f);
        pose.Look(-5 * right + 3 * left, 28 * (right - left), 5 * (right - left));
        pose.Lean.Y += 3 * (right - left);
        pose.RightEar += new Vector2(22, -14) * Bump(t, .24f, .3f);
        pose.LeftEar += new Vector2(22, -14) * (Bump(t, .86f, .92f) + Bump(t, .92f, .98f));
    })
    { Weight = 3 };

    /// <summary>Looks up at the player and tilts its head one way, then the other.</summary>
    public static readonly Motion Wonder = new("Wonder", 3.6f, static (pose, t) =>
    {
        float held = Hold(t, 0, 1, .16f), tilt = Hold(t, .1f, .55f, .1f) - Hold(t, .47f, .93f, .12f);
        pose.Look(-12 * held, 5 * tilt, 17 * tilt);
        pose.Ears(-6 * held, 8 * held);
        pose.MouthOpen += Hold(t, .55f, .92f, .06f);
    })
    { Weight = 3 };

    /// <summary>
    /// With three calls, Repertoire enters this three times at weight 1, against a single entry of
    /// weight 9 for LookRound.
    /// </summary>
    public static readonly Motion Call = new("Call", 1.7f, static (pose, t) =>
    {
        var calling = Hold(t, 0, .55f, .12f);
        pose.Look(-18 * calling, 0, 7 * Bump(t, .45f, 1));
        pose.Crane += new Vector3(0, 1, 2) * calling;
        pose.Shift.Z += 2 * calling;
        pose.Ears(14 * calling, 0);
        pose.Wings += 22 * calling;
        pose.MouthOpen += Hold(t, 0, .5f, .07f);
    })
    { Voice = .7f, Weight = 1 };

    /// <summary>The look that an animal puts on for its picture.</summary>
    public static readonly Motion Posing = new("Posing", 1, static (pose, _) =>
    {
        pose.Look(-5, 14, 7);
        pose.Tail.Y += 30;
        pose.MouthOpen = 1;
    });

    public static readonly Motion PosingUpright = new("PosingUpright", 1, static (pose, t) =>
    {
        // Act is called directly because Manner.Perform would clear the pose.
        Posing.Act(pose, t);
        Habits.SitUp(pose, 1);
    });
}
