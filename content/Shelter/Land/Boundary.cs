/*
 * Runs the fence around the plan's grounds as five straight sides, leaving a gap for the gate.
 * Each side is divided into equal stretches that share one model, built from its own origin along
 * the step to the next, so a side costs one mesh however long it is. The gate is modelled apart
 * and fills the gap, whose half-width both use.
 */
namespace Lumbrook.Content;

/// <summary>The fence around the grounds, white pickets in front and rails elsewhere, and the arch over the gate.</summary>
public static class Boundary
{
    private const float k_Stretch = 7;
    private const float k_HalfGate = 1.75f;

    public static IEnumerable<SceneObject> Build()
    {
        var (min, max) = (ShelterPlan.Grounds.Min, ShelterPlan.Grounds.Max);
        Vector3 southWest = min.OnGround(), northWest = new(min.X, 0, max.Y), northEast = max.OnGround(),
            southEast = new(max.X, 0, min.Y);
        var halfGate = new Vector3(k_HalfGate, 0, 0);
        return
        [
            .. Side("Front fence west", southWest, ShelterPlan.Gate - halfGate, Pickets),
            .. Side("Front fence east", ShelterPlan.Gate + halfGate, southEast, Pickets),
            .. Side("West fence", southWest, northWest, Rails),
            .. Side("North fence", northWest, northEast, Rails),
            .. Side("East fence", southEast, northEast, Rails),
            Models.Still("Gate", Gate).At(ShelterPlan.Gate),
        ];
    }

    private static IEnumerable<SceneObject> Side(string name, Vector3 from, Vector3 to, Action<MeshBuilder, Vector3> build)
    {
        // Rounds to the nearest whole number of stretches and then fits their length: 24 units
        // give 3 stretches of 8. A side must be longer than 3.5, since a shorter one rounds to
        // zero and gets no fence.
        var count = (int)MathF.Round(Vector3.Distance(from, to) / k_Stretch);
        var step = (to - from) / count;
        var stretch = MeshBuilder.Model(name, m => build(m, step));
        return Enumerable.Range(0, count).Select(i => Models.Still(stretch).At(from + step * i));
    }

    private static void Pickets(MeshBuilder m, Vector3 to) => Fences.Picket(m, Vector3.Zero, to, 1);

    /// <summary>
    /// Leaves out the first post because the previous stretch, or the side before, already ends
    /// there. The direction of each side in Build matters for this: reversing the west one would
    /// take the post from the north-west corner.
    /// </summary>
    private static void Rails(MeshBuilder m, Vector3 to) => Fences.Rail(m, Vector3.Zero, to, 1.05f, firstPost: false);

    private static void Gate(MeshBuilder m)
    {
        const float postHeight = 2.3f;
        m.Group(_ =>
        {
            m.Block(new(0.5f, 0.45f, 0.5f), Palette.Stone, 0.08f).Shaded().At(k_HalfGate, 0, 0);
            m.Block(new(0.26f, postHeight, 0.26f), Palette.Trim).Shaded(0.88f).At(k_HalfGate, 0, 0);
            // The leaf runs mostly along z, so the gate stands open into the grounds.
            Fences.Picket(m, new(k_HalfGate - 0.2f, 0.06f, 0.2f), new(k_HalfGate - 0.05f, 0.06f, 1.6f), 0.9f, Palette.Roof);
        }).Mirrored();
        m.Tube([.. Enumerable.Range(0, 7).Select(i => OnArch(i / 6f))], 0.12f, Palette.Trim, 8);
        // The posies gather at the two ends and leave the top free for the sign.
        foreach (var (i, along) in ((float[])[-0.02f, 0.1f, 0.23f, 0.78f, 0.9f, 1.02f]).Index())
            Plants.Posy(m, 0.42f, i, blooms: Palette.Pink).At(OnArch(along));
        m.Group(_ =>
        {
            m.Slab(Outlines.Oval(0.85f, 0.56f, 24), 0.14f, Palette.Wood, 0.04f);
            m.Slab(Outlines.Oval(0.74f, 0.46f, 24), 0.17f, Palette.Trim);
            Carpentry.Paw(m, 0.72f, Palette.Barn, 0.06f).At(0, 0, -0.09f);
        }).Turned(14, 0, 0).At(OnArch(0.5f) + new Vector3(0, 0, -0.2f));

        // Runs from the left post at 0 over the top at 0.5, which is (0, 3.15), to the right post
        // at 1. Values just outside that range carry on down past the ends. Starting 0.1 below the
        // post tops hides the tube's ends in the posts.
        static Vector3 OnArch(float along) => new(-k_HalfGate * float.CosPi(along),
            postHeight - 0.1f + 0.95f * float.SinPi(along), 0);
    }
}
