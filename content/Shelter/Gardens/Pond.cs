/*
 * Models the pond around its own centre and moves it to the plan at the end. Water, bank and
 * glints take their outline from the terrain's shore distance, negative over water and positive on
 * land, so they follow the real shoreline and not just the plan's oval. Lily pads are placed by
 * hand, and the boat runs on a looping clip along a smaller ellipse about the same centre. Heights
 * on the water are offsets from one shared level, which keeps the layers in order.
 */
namespace Lumbrook.Content;

/// <summary>The pond with its lilies, reeds and jetty, and a toy boat that sails round it.</summary>
public static class Pond
{
    private const float k_WaterLevel = -0.1f;

    private static readonly Color s_Shallows = Color.Hex(0xc4f0ee);
    private static readonly Vector2 s_Radii = ShelterPlan.Pond.Radii;
    /// <summary>
    /// The index of a place also picks its pad's size, turn, tint and flower, so reordering changes
    /// the look. A new place should clear the ellipse in Course, or the boat sails through the pad.
    /// </summary>
    private static readonly Vector2[] s_Lilies =
        [new(-3.5f, 0.3f), new(-2.9f, -0.6f), new(-3.9f, -0.4f), new(3.3f, 0.8f), new(2.6f, 1.25f), new(0, 0), new(3.4f, -0.9f)];

    public static SceneObject Build() => new SceneObject("Pond",
        Models.Still("Pond water", Water, castsShadow: false),
        Models.Still("Pond lilies", Lilies, castsShadow: false),
        Models.Still("Pond bank", Bank),
        Models.Still("Jetty", Jetty).At(-1.2f, 0, s_Radii.Y + 0.55f),
        Boat()).With([.. Ripples()]).At(ShelterPlan.Pond.Centre.OnGround());

    private static void Water(MeshBuilder m)
    {
        var size = 2 * s_Radii + Vector2.One;
        // The sheet is half a unit larger than the oval on each side and is then trimmed 0.05
        // beyond the shore, so that its edge runs in under the bank.
        m.Sheet(36, 20, (u, v) => (new Vector2(u - 0.5f, v - 0.5f) * size).OnGround(k_WaterLevel), Palette.Water)
            .Without((point, _) => Shore(point) > 0.05f).Glossy(0.5f)
            .Painted((point, water) => Color.Lerp(Palette.WaterDeep, water, Maths.SmoothStep(-2.1f, -0.6f, Shore(point))))
            .Painted((point, water) => Color.Lerp(water, s_Shallows, Maths.SmoothStep(-0.65f, -0.1f, Shore(point))));
    }

    /// <summary>
    /// Takes a point relative to the pond and adds the centre back, because the terrain measures in
    /// the plan's coordinates.
    /// </summary>
    private static float Shore(Vector3 point) => Terrain.ShoreDistance(ShelterPlan.Pond.Centre + new Vector2(point.X, point.Z));

    private static void Lilies(MeshBuilder m)
    {
        foreach (var (i, place) in s_Lilies.Index())
        {
            var radius = 0.3f + 0.07f * Noise.Hash(i);
            // The pad's centre replaces the first point of the oval, which cuts the notch of a
            // lily pad.
            m.Slab([Vector2.Zero, .. Outlines.Oval(radius, radius, 14)[1..]], 0.03f, Palette.Leaf.Varied(i, 0.1f))
                .Turned(90, i * 70, 0)
                .At(place.OnGround(k_WaterLevel + 0.005f));
            // Pads 0, 3, 5 and 6 flower: 0 and 6 in pink, 3 and 5 in white.
            if (i % 3 == 0 || i == 5)
                WaterLily(m, i % 2 == 0 ? Palette.Pink : Palette.White).At(place.OnGround(k_WaterLevel + 0.03f));
        }
    }

    public static Piece WaterLily(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Leaf(0.22f, 0.12f, color, -0.2f).Turned(-25, 0, 0).Around(6);
        m.Leaf(0.18f, 0.1f, Color.Lerp(color, Palette.White, 0.4f), -0.2f).Turned(-55, 30, 0).Around(4);
        m.Ball(0.04f, Palette.Gold, 6).At(0, 0.06f, 0);
    }).LitFrom(Vector3.UnitY, 0.6f);

    private static void Bank(MeshBuilder m)
    {
        foreach (var (i, edge) in Outlines.Oval(s_Radii.X, s_Radii.Y, 44).Index())
        {
            // Slides the oval's point along the line to the centre by its distance from the shore:
            // a point 0.3 out on land moves 0.3 inward, one over water moves outward.
            var place = edge.OnGround() - edge.OnGround().Normalized() * Shore(edge.OnGround());
            // The 1.2 repeats the jetty's offset in Build; the two must change together, or stones
            // block the jetty.
            var isByJetty = edge.Y > 0 && MathF.Abs(edge.X + 1.2f) < 0.9f;
            if (isByJetty || Noise.At(i * 0.45f, 3) < -0.6f)
                continue;
            // Reeds take two points in five, but none on the south side, which the north-looking
            // cameras see across.
            if (i % 5 < 2 && edge.Y > -1.2f)
                Plants.Reeds(m, i, 0.9f + 0.2f * Noise.Hash(i)).At(place with { Y = k_WaterLevel });
            else
                Farmyard.Stone(m, 0.26f + 0.11f * Noise.Hash(i, 1), i).At(place with { Y = k_WaterLevel + 0.02f });
        }
    }

    private static void Jetty(MeshBuilder m)
    {
        for (var i = 0; i < 6; i++)
            m.Box(new(1.1f + 0.05f * Noise.Hash(i), 0.07f, 0.25f), Palette.Wood.Varied(i, 0.08f), 0.02f).At(0, 0.09f, -i * 0.28f);
        // Two posts 1.15 apart, mirrored, make four.
        Fences.Post(m, 0.8f, Palette.WoodDark).At(0.56f, -0.4f, -0.2f).Repeated(2, new(0, 0, -1.15f)).Mirrored();
        // Equal signs of X and Z pick two opposite quarters for the red. The painting has to
        // precede the move, while the ring is still centred on zero.
        m.Ring(0.2f, 0.07f, Palette.White, 16).Painted((point, white) => point.X * point.Z > 0.001f ? Palette.Red : white)
            .At(0.1f, 0.19f, -0.5f);
    }

    private static SceneObject Boat()
    {
        // On this ellipse the point a quarter loop ahead, seen from the centre, is the direction
        // of travel: at phase 0 the boat is at +X and heads for +Z. The roll makes 18 whole swings
        // per loop, so it is zero at both ends and the loop closes without a jerk.
        var sailing = new AnimationClip("Boat sailing", 46, loop: true)
            .Position("", phase => Course(phase).OnGround(k_WaterLevel))
            .Rotation("", phase => Rotations.Look(Course(phase + 0.25f).OnGround(), Axis.Up)
                * Rotations.FromEuler(0, 0, 5 * float.SinPi(36 * phase)));
        return Models.Moving("Toy boat", m =>
        {
            // The negative Y scale turns the dome over into a hull, whose keel lies 0.07 below the
            // waterline at y = 0.
            m.Dome(1, Palette.Red, 12).Scaled(0.2f, -0.2f, 0.42f).Glossy(0.5f).At(0, 0.13f, 0);
            m.Cylinder(1, 0.03f, Palette.WoodLight, 12).Scaled(0.21f, 1, 0.43f).At(0, 0.12f, 0);
            m.Rod(new(0, 0.1f, 0.06f), new(0, 0.86f, 0.06f), 0.014f, Palette.WoodDark);
            m.Slab([new(-0.4f, 0.22f), new(0.03f, 0.22f), new(0.03f, 0.82f)], 0.02f, Palette.White).Turned(0, -80, 0);
            m.Slab([new(0.09f, 0.22f), new(0.38f, 0.2f), new(0.09f, 0.7f)], 0.02f, Palette.Yellow).Turned(0, -90, 0);
        }, castsShadow: false).With(new ClipPlayer { Clips = [sailing], AutoPlay = sailing.Name });

        static Vector2 Course(float phase) => s_Radii * 0.38f * new Vector2(float.CosPi(2 * phase), float.SinPi(2 * phase));
    }

    // Glints of sky on the water, in groups that come and go out of step.
    private static IEnumerable<SceneObject> Ripples() => Enumerable.Range(0, 3).Select(group => new SceneObject("Ripples",
        new MeshView
        {
            Mesh = new Mesh($"Ripples {group}", () => MeshBuilder.Build(m => Glints(m, group))),
            Material = new Material { Unlit = true, Blend = BlendMode.Alpha },
        },
        new AlphaBlender { mode = AlphaMode.Pulse, alpha = group / 2.5f, pulseDelta = 0.006f + group * 0.001f }));

    private static void Glints(MeshBuilder m, int group)
    {
        // The layer gives each of the three groups its own scatter. Their pulses start at alpha 0,
        // 0.4 and 0.8 and step at different rates, so they drift apart.
        foreach (var (point, seed) in Lawn.Scatter(Rect.Between(-s_Radii, s_Radii), 1.4f, layer: 10 + group))
        {
            if (Shore(point.OnGround()) < -0.55f)
                m.Patch(Outlines.Oval(0.2f + 0.18f * Noise.Share(seed), 0.035f, 8), Palette.White.WithAlpha(0.6f))
                    .Turned(90, 0, 0).At(point.OnGround(k_WaterLevel + 0.008f));
        }
    }
}
