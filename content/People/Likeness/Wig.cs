using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>
/// A place on the scalp, in degrees round from the nose towards +x and up from the ears, with a lock's radius there.
/// </summary>
internal readonly record struct Root(float Round, float Up, float Radius);

/// <summary>Sculpts hair and beards over the skull that all people share.</summary>
internal sealed class Wig(Color color)
{
    public static readonly Vector3 Skull = new(21, 20, 19.5f);

    private const float k_Gloss = .22f;

    private int m_Locks;

    public Sculpt Sculpt { get; } = new(cell: .9f, blend: .9f);

    public static Vector3 Scalp(float round, float up, float lift = 0) =>
        Rotations.FromEuler(-up, round, 0).Rotate(Axis.Forward) * (Skull + new Vector3(lift)) + Axis.Up;

    /// <summary>Close hair all over, down to a height on the forehead.</summary>
    public void Cap(float hairline = 12, float thickness = 2.2f)
    {
        Add(Egg(new(0, 2, -.5f), Skull + new Vector3(thickness)));
        Sculpt.Carve(null, Egg(new(0, hairline - 19, 17), new(20.5f, 19.5f, 22)).Blend(2));
        Sculpt.Carve(null, Egg(new(17, -15, 5), new(17, 17, 17)).Blend(2).Mirrored());
    }

    /// <summary>Each shape is a slightly different shade, which tells the locks apart.</summary>
    public void Add(Shape shape) => Sculpt.Add(new Pigment(color.Varied(m_Locks++, .035f), k_Gloss), shape);

    public void Lock(params Root[] roots) => Add(Along(roots));

    public void Locks(params Root[] roots) => Add(Along(roots).Mirrored());

    /// <summary>Balls spread evenly over the scalp, but for the face and the ears.</summary>
    public void Curls(int count, float radius, float lift, float lowest = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var up = MathF.Asin(1 - (2 * i + 1f) / count) * Maths.ToDegrees;
            var round = Maths.DeltaAngle(0, i * 137.508f);
            var hairline = float.Lerp(33, lowest, Maths.SmoothStep(25, 95, Math.Abs(round)));
            if (up > hairline && Math.Abs(round) < 150)
                Add(Ball(Scalp(round, up, lift), radius * (1 + .14f * Noise.Hash(i))).Blend(1.3f));
        }
    }

    /// <summary>A plait from one point to another, and its twin on the other side.</summary>
    public void Braids(Vector3 from, Vector3 to)
    {
        const int turns = 6;
        for (var i = 0; i < turns; i++)
        {
            var side = i % 2 * 2 - 1;
            var strand = Egg(Vector3.Lerp(from, to, i / (turns - 1f)) + Axis.Right * side,
                new Vector3(3.2f, 4.8f, 3.4f) * (1.1f - .04f * i));
            Add(strand.Turned(0, 0, side * -35).Mirrored());
        }
    }

    public void Tie(Color tie, Vector3 place, Vector3 along) => Sculpt.Bead(tie, Band(place, along));

    public void Ties(Color tie, Vector3 place, Vector3 along) => Sculpt.Bead(tie, Band(place, along).Mirrored());

    private static Shape Band(Vector3 place, Vector3 along) => Egg(place, new(4.6f, 4.6f, 1.9f)).Facing(along);

    private static Shape Along(Root[] roots) =>
        Curve(Array.ConvertAll(roots, root => new Knot(Scalp(root.Round, root.Up, 1.3f - root.Radius * .15f), root.Radius)));
}
