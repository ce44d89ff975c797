/*
 * Works out a joint for each bone from a motion and a phase. At has the Manner fill two poses, one
 * for now and one for a moment earlier, resets the joints to rest, and then poses spine, face,
 * loose parts and legs in that order. Moved chains the finished joints from a bone up towards the
 * root, and Freeze uses it to bake a mesh. All of them work on the one Joints array, so call At
 * before the others.
 */
namespace Lumbrook.Content;

/// <summary>Turns motions into the local pose of each bone.</summary>
/// <remarks>It keeps the last result, so one belongs to one thread.</remarks>
internal sealed class Puppet
{
    /// <summary>Ears and tails answer to what the body did this long ago.</summary>
    private const float k_LagSeconds = .07f;

    /// <summary>
    /// Stays above zero, since a scale of zero would leave the normals without a direction.
    /// </summary>
    private const float k_Hidden = .02f;
    private const float k_HiddenLids = .35f;
    private const float k_LidsMeet = .8f;

    private readonly Figure m_Figure;
    private readonly Manner m_Manner;
    private readonly Pose m_Now;
    private readonly Pose m_Before;
    /// <summary>
    /// Spares repeated work: Repertoire samples position, rotation and scale of each bone
    /// separately at the same phase.
    /// </summary>
    private (Motion? Motion, float Phase) m_Last;

    public Puppet(Figure figure, Manner manner)
    {
        (m_Figure, m_Manner) = (figure, manner);
        (m_Now, m_Before) = (new Pose(figure), new Pose(figure));
        Joints = new Joint[figure.Skeleton.Bones.Count];
    }

    /// <summary>
    /// Indexed by Bone.Index. The next At with another motion or phase overwrites this same array,
    /// so read what you need before then.
    /// </summary>
    public Joint[] Joints { get; }

    public Puppet At(Motion motion, float phase)
    {
        if (ReferenceEquals(m_Last.Motion, motion) && m_Last.Phase == phase)
            return this;
        m_Last = (motion, phase);
        // For a motion of 1.4 seconds the lag is .05 of the phase. At phase .02 that gives -.03,
        // which a gait wraps to .97 because it loops in mid-stride, while other motions stop at 0,
        // where they begin.
        var earlier = phase - k_LagSeconds / motion.Seconds;
        m_Manner.Perform(m_Now, motion, phase);
        m_Manner.Perform(m_Before, motion, motion.Strides > 0 ? Maths.Repeat(earlier, 1) : Math.Max(earlier, 0));

        // The steps below add to positions and scales and leave some bones alone, so without this
        // reset the previous pose would leak in.
        for (var i = 0; i < Joints.Length; i++)
            Joints[i] = new Joint(m_Figure.Skeleton.Bones[i].LocalPosition, Quaternion.Identity, Vector3.One);
        PoseSpine(m_Now);
        PoseFace(m_Now);
        PoseLooseParts(m_Now, m_Before);
        // Comes after the spine, because the hips ride on the trunk's finished joints. Stopping at
        // the root leaves out Leap and Spin, which the root then applies to trunk and feet alike.
        foreach (var leg in m_Figure.Legs)
            LegSolver.Solve(leg, m_Now.Feet[leg.Index], Moved(leg.Carrier, within: m_Figure.Skeleton.Root), Joints);
        return this;
    }

    /// <summary>Takes a point of the resting figure to where its bone has carried it.</summary>
    public Matrix4x4 Moved(Bone bone, Bone? within = null)
    {
        // Bones rest unrotated, so undoing the position is enough to enter the bone's own space.
        // The loop then applies child before parent. A bone passed as within must be an ancestor,
        // or the walk runs past the root and fails on null.
        var matrix = Matrix4x4.CreateTranslation(-bone.Position);
        for (var link = bone; link != within; link = link.Parent)
            matrix *= Joints[link!.Index].Matrix;
        return matrix;
    }

    /// <summary>The mesh frozen in the current pose.</summary>
    public MeshData Freeze(MeshData mesh)
    {
        Matrix4x4[] bones = [.. m_Figure.Skeleton.Bones.Select(bone => Moved(bone))];
        // Blends up to four bones for each vertex. The shares must add up to 1, or the vertex is
        // drawn towards the origin.
        var matrices = Array.ConvertAll(mesh.Weights!, w =>
            bones[w.Bone0] * w.Shares.X + bones[w.Bone1] * w.Shares.Y + bones[w.Bone2] * w.Shares.Z + bones[w.Bone3] * w.Shares.W);
        return new MeshData
        {
            Positions = [.. mesh.Positions.Zip(matrices, Vector3.Transform)],
            Normals = [.. mesh.Normals.Zip(matrices, (normal, matrix) => Vector3.TransformNormal(normal, matrix).Normalized())],
            Colors = mesh.Colors,
            Gloss = mesh.Gloss,
            Uvs = mesh.Uvs,
            Indices = mesh.Indices,
        };
    }

    /// <summary>
    /// Returns a reference, so that changing a member writes to the array and not to a copy of the
    /// struct.
    /// </summary>
    private ref Joint this[Bone bone] => ref Joints[bone.Index];

    private void PoseSpine(Pose pose)
    {
        var (spin, middle) = (Rotations.FromEuler(pose.Spin), m_Figure.Body.Bone.Position);
        // Spins about the body bone instead of the origin. With the body at height 10, a half turn
        // about z takes it to -10, and the offset of 10 + 10 brings it back to 10.
        Joints[0] = new Joint(pose.Leap + middle - spin.Rotate(middle), spin, Vector3.One);
        this[m_Figure.Body.Bone].Position += pose.Shift;
        this[m_Figure.Body.Bone].Rotation = Rotations.FromEuler(pose.Lean);
        this[m_Figure.Chest.Bone].Rotation = Rotations.FromEuler(pose.Chest);
        this[m_Figure.Hips.Bone].Rotation = Rotations.FromEuler(pose.Hips);
        this[m_Figure.Hips.Bone].Scale += new Vector3(.02f, .02f, 0) * pose.Breath;
        this[m_Figure.Neck.Bone].Position += pose.Crane * .4f;
        this[m_Figure.Neck.Bone].Rotation = Rotations.FromEuler(pose.Neck);
        this[m_Figure.Head.Bone].Position += pose.Crane * .6f;
        this[m_Figure.Head.Bone].Rotation = Rotations.FromEuler(pose.Head);
    }

    private void PoseFace(Pose pose)
    {
        var shut = Math.Max(pose.EyesShut, pose.Gladness);
        // Gladness wins when both are high: the eyes shrink away and only the glad lids grow to
        // full size. Up to .8 the eyes just flatten, so .5 leaves them half as high.
        bool isShut = shut > k_LidsMeet, isGlad = pose.Gladness > k_LidsMeet;
        this[m_Figure.Eye].Scale = this[m_Figure.Eye.Twin].Scale = isShut ? new Vector3(k_Hidden) : new Vector3(1, 1 - shut, 1);
        this[m_Figure.SleepyLids].Scale = new Vector3(isShut && !isGlad ? 1 : k_HiddenLids);
        this[m_Figure.GladLids].Scale = new Vector3(isGlad ? 1 : k_HiddenLids);

        var open = Maths.Clamp01(pose.MouthOpen);
        // The root makes the area of the opening grow evenly: an open of .25 gives half the width
        // and height.
        if (m_Figure.OpenMouth is { } mouth)
            this[mouth].Scale = new Vector3(Math.Max(MathF.Sqrt(open), k_Hidden));
        if (m_Figure.Jaw is { } jaw)
            this[jaw].Rotation = Rotations.FromEuler(38 * open, 0, 0);
        if (m_Figure.NoseTip is { } nose)
            this[nose].Position += Axis.Up * .45f * pose.NoseTwitch;
    }

    private void PoseLooseParts(Pose now, Pose before)
    {
        // Height gained during the lag, limited so that a fast leap can't fling the ears and tail
        // about. A rise of 5 adds 5 and -12 to the ears' flop and takes 4 degrees off the tail's
        // lift.
        var rise = Math.Clamp(now.Leap.Y + now.Shift.Y - before.Leap.Y - before.Shift.Y, -7, 7);
        var turn = now.Lean + now.Neck + now.Head - before.Lean - before.Neck - before.Head;
        var sway = Math.Clamp(turn.Z * .6f, -16, 16);
        var flop = new Vector2(Math.Clamp(turn.X, -14, 14) + rise, rise * -2.4f);
        foreach (var ear in m_Figure.EarBones)
        {
            var share = ear == m_Figure.EarBones[0] ? .7f : .45f;
            Vector2 right = (now.RightEar + flop) * share, left = (now.LeftEar + flop) * share;
            this[ear].Rotation = Rotations.FromEuler(-right.X, right.X * .6f, right.Y - sway);
            // Mirrors the right ear, except for the sway, which tilts both ears the same way.
            this[ear.Twin].Rotation = Rotations.FromEuler(-left.X, -left.X * .6f, -left.Y - sway);
        }

        for (var i = 0; i < m_Figure.TailBones.Length; i++)
        {
            // Each bone further along trails more: the first follows the present pose, the second
            // lies halfway and the third is a full lag behind.
            var swing = Vector2.Lerp(now.Tail, before.Tail, i * .5f) * (i == 0 ? .6f : .35f);
            var lift = Rotations.FromEuler(swing.X - rise * .8f, 0, 0);
            // The right-hand rotation acts first, so the tail wags about its own axis before it is
            // lifted.
            this[m_Figure.TailBones[i]].Rotation = lift * Rotations.Around(m_Figure.WagAxis, swing.Y);
        }

        if (m_Figure.Wing is { } wing)
        {
            this[wing].Rotation = Rotations.FromEuler(0, 0, now.Wings) * Rotations.FromEuler(-now.Wings * .35f, 0, 0);
            // Only the lift changes sign for the other wing; the pitch is the same on both sides.
            this[wing.Twin].Rotation = Rotations.FromEuler(0, 0, -now.Wings) * Rotations.FromEuler(-now.Wings * .35f, 0, 0);
        }
    }
}

/// <summary>A bone's pose within its parent.</summary>
internal record struct Joint(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Leads from the bone's space to its parent's, one link of the chain that Moved multiplies.
    /// </summary>
    public readonly Matrix4x4 Matrix => Maths.Placement(Position, Rotation, Scale);
}
