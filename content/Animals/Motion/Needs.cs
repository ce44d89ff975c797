/*
 * Builds the motions for eating, drinking and sleeping around two amounts measured on the figure
 * itself. The constructor poses a puppet again and again to find the stoop and the nod that bring
 * the lips to the wanted heights, then reads Reach off the finished stoop. The motions scale those
 * stored amounts over time. Each read of a motion property builds a new Motion, and Puppet knows a
 * repeat only by reference, so keep one instance, as Repertoire does.
 */
using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>Eating, drinking and sleeping, fitted to one figure so that its mouth meets the bowl and its chin the bed.</summary>
internal sealed class Needs
{
    private const float k_DeepestStoop = 1.5f;
    private const float k_DeepestNod = 50;

    /// <summary>
    /// The lips stay this far above the food and short of the bowl's middle, which leaves room for the chin and paws.
    /// </summary>
    private static readonly Vector3 s_LipsFromFood = new(0, 3, -4);

    private readonly float m_Stoop;
    private readonly float m_Nod;

    /// <param name="bowlHeight">In the figure's units.</param>
    public Needs(Figure figure, Manner manner, float bowlHeight)
    {
        var puppet = new Puppet(figure, manner);
        m_Stoop = AmountThatLowers(figure.Lips, bowlHeight + s_LipsFromFood.Y, k_DeepestStoop,
            static (pose, stoop) => pose.Stoop(stoop));
        var chinHeight = figure.Skull.Y * (figure.HasHooves ? 1.3f : .85f);
        m_Nod = AmountThatLowers(figure.Lips, chinHeight, k_DeepestNod, static (pose, nod) => Doze(pose, 1, 1, nod));
        // Depends on m_Stoop, so it must follow that search. Lips that end at Z 20 give a reach of
        // 24.
        Reach = Follow(figure.Lips, pose => pose.Stoop(m_Stoop)).Z - s_LipsFromFood.Z;

        // Each trial needs a new Motion: Puppet.At would answer a reused one at phase 0 with its
        // old joints.
        Vector3 Follow(Vector3 point, Action<Pose> posture) =>
            Vector3.Transform(point, puppet.At(new Motion("Trial", 1, (pose, _) => posture(pose)), 0).Moved(figure.Head.Bone));

        // Halves its way to the amount, which works only while more of the posture lowers the
        // point. With a most of 1.5 it starts at .75 and takes seven steps, from .375 down to
        // about .006; a height out of reach ends close to 0 or to most.
        float AmountThatLowers(Vector3 point, float height, float most, Action<Pose, float> posture)
        {
            var amount = most / 2;
            for (float step = most / 4; step > most / 500; step /= 2)
                amount += Follow(point, pose => posture(pose, amount)).Y > height ? step : -step;
            return amount;
        }
    }

    /// <summary>How far ahead of the origin the mouth is when it is in the bowl, in the figure's units.</summary>
    public float Reach { get; }

    public Motion Eat => new("Eat", 5, (pose, t) =>
    {
        float down = Hold(t, 0, .8f, .12f), savouring = Hold(t, .74f, 1, .06f);
        pose.Stoop(m_Stoop * down * (1 - .12f * Pulse(t, 9)));
        pose.Look(2.5f * savouring * Wave(t, 16), 0, 5 * down * Wave(t, 3));
        pose.MouthOpen += Hold(t, .08f, 1, .05f) * Pulse(t, 18) * .6f;
        pose.Gladness += savouring;
        pose.Ears(8 * down, 5 * down * Wave(t, 9));
        pose.Tail.Y += 14 * down * Wave(t, 10);
    });

    public Motion Drink => new("Drink", 4.4f, (pose, t) =>
    {
        float down = Hold(t, 0, .86f, .14f), lapping = Hold(t, .12f, .74f, .04f);
        pose.Stoop(m_Stoop * down);
        pose.Look(2 * lapping * Wave(t, 15) - 12 * Bump(t, .76f, 1), 0, 0);
        pose.MouthOpen += lapping * Pulse(t, 15) + Bump(t, .84f, .98f);
        pose.EyesShut += Hold(t, .2f, .7f, .05f);
        pose.Ears(12 * down, 0);
    });

    public Motion LieDown => new("LieDown", 2.2f, (pose, t) =>
    {
        var yawning = Hold(t, .08f, .55f, .14f);
        Doze(pose, Rise(t, 0, .5f), Rise(t, .45f, 1), m_Nod);
        pose.Look(-14 * yawning, 0, 0);
        pose.MouthOpen += yawning;
        // Takes the larger value, because Doze has already added to EyesShut and a sum could pass
        // 1.
        pose.EyesShut = Math.Max(pose.EyesShut, yawning);
    });

    public Motion Sleep => new("Sleep", 6.6f, (pose, t) =>
    {
        Doze(pose, 1, 1, m_Nod);
        // Manner.Perform adds a wave of 6.6 / 2.2 = 3 breaths, so this one must also run 3 times
        // to deepen it in step.
        pose.Breath += Wave(t, 3);
        pose.RightEar += new Vector2(16, 12) * (Bump(t, .55f, .59f) + Bump(t, .6f, .64f));
    });

    public Motion WakeUp => new("WakeUp", 1.9f, (pose, t) =>
    {
        Doze(pose, 1 - Rise(t, .3f, .7f), 1 - Rise(t, 0, .35f), m_Nod);
        pose.Look(0, 0, 13 * Bump(t, .6f, 1) * Wave(t, 7));
    });

    private static void Doze(Pose pose, float lying, float asleep, float nod)
    {
        pose.Lie(lying);
        pose.Neck.X += nod * asleep * pose.Figure.Suppleness;
        // Takes back .85 of the neck's nod: with a suppleness of 1, a nod of 40 leaves the face
        // only 6 degrees lower.
        pose.Head.X -= nod * asleep * pose.Figure.Suppleness * .85f;
        pose.Look(0, 12 * asleep, -11 * asleep);
        pose.Hips.Y -= 10 * asleep;
        pose.Ears(20 * asleep, -10 * asleep);
        pose.Tail += new Vector2(-12, 46) * asleep;
        pose.EyesShut += asleep;
    }
}
