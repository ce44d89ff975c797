/*
 * Builds a windmill out of a still tower and sails that turn on their own, and tells which points
 * are too close to it. Build and IsNear share s_Place, so moving the mill also moves the strip
 * that IsNear claims.
 */
namespace Lumbrook.Content;

/// <summary>The windmill on the slope behind the paddock.</summary>
public static class Windmill
{
    /// <summary>
    /// Half the width of the strip along the line from the origin to the mill, and how far it runs
    /// on past the mill. At Y 23.5, halfway there, the middle is at X 10.5, so X between 6 and 15
    /// counts if that Y is beyond the grounds.
    /// </summary>
    private const float k_Clearing = 4.5f;

    private static readonly Vector2 s_Place = new(21, 47);

    public static SceneObject Build() => new SceneObject("Windmill",
        Models.Still("Windmill tower", Tower),
        Models.Moving("Windmill sails", Sails).With(new RotatingObject { m_RotationPerSecond = new(0, 0, 16) }).At(0, 6.6f, -2.1f))
        .At(Terrain.PointAt(s_Place)).Turned(0, 18, 0);

    /// <summary>Whether a tree at the point would crowd the mill or hide it from the yard.</summary>
    public static bool IsNear(Vector2 point) =>
        point.Y > ShelterPlan.Grounds.Max.Y && point.Y < s_Place.Y + k_Clearing
        && MathF.Abs(point.X - s_Place.X * point.Y / s_Place.Y) < k_Clearing;

    private static void Tower(MeshBuilder m)
    {
        m.Lathe([(2.2f, -1), (1.85f, 2.5f), (1.35f, 6.2f)], Palette.Trim, 16).Shaded(0.85f);
        m.Lathe([(1.3f, 6), (1.7f, 6.05f), (1.4f, 7), (0.7f, 7.9f), (0, 8.3f)], Palette.Barn, 16);
        m.Slab(Outlines.Arch(1, 1.8f), 0.5f, Palette.Roof).At(0, -0.2f, -1.9f);
        m.Slab(Outlines.Arch(0.55f, 0.8f), 0.4f, Palette.Roof).At(0, 3.3f, -1.58f);
    }

    private static void Sails(MeshBuilder m)
    {
        m.Rod(new(0, 0, -0.2f), new(0, 0, 0.9f), 0.26f, Palette.WoodDark, 8);
        var sail = m.Group(_ =>
        {
            m.Block(new(0.16f, 4.6f, 0.14f), Palette.WoodDark, 0);
            m.Block(new(1.05f, 3.4f, 0.05f), Palette.White, 0).At(0.58f, 1.1f, 0.04f);
            m.Block(new(1.1f, 0.07f, 0.08f), Palette.Wood, 0).At(0.58f, 1.1f, 0).Repeated(5, new(0, 0.84f, 0));
        });
        // Starts at 1 because the group itself is the sail at 0 degrees; the copies add 90, 180
        // and 270.
        for (var quarter = 1; quarter < 4; quarter++)
            sail.Copy().Turned(0, 0, quarter * 90);
    }
}
