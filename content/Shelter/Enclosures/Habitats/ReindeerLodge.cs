/*
 * Dresses a winter enclosure. Lay, Enclose and Furnish add snowy ground, log walls and furniture
 * to the mesh they are given, while Extras adds falling snow as a scene object. SnowyFir and
 * Sledge model two of the furnishings around their own origin, and Furnish then places them.
 */
namespace Lumbrook.Content;

/// <summary>A log cabin where it is always winter, with snowy firs and a sledge.</summary>
internal sealed class ReindeerLodge : Habitat
{
    private static readonly Color s_SnowShadow = Color.Hex(0xd9e8fa);

    public override Color Accent => Palette.Red;
    public override Meal Meal => Meal.Moss;
    public override Vessel Vessel => Vessels.Tub;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Palette.Snow, s_SnowShadow);
        Layout.Strew(m, 70, Outlines.Star(0.035f, 4, 0.3f), Palette.Glass, Palette.White);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // One wall builder serves the back wall and, under a cap of snow, the first of the fence's
        // two walls, so their logs match.
        var logs = Walls.Logs(Color.Hex(0xf0d2a4));
        Layout.BackWall(m, logs);
        Layout.Roof(m, Palette.Snow, Palette.Wood);
        Layout.Fence(m, Walls.Capped(logs, Palette.Snow), Walls.Capped(Walls.Logs(Palette.Wood, 0.18f), Palette.Snow),
            Palette.Red, 0.42f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        SnowyFir(m, 1.9f).At(Spot(Left + 0.5f, 0.5f));
        SnowyFir(m, 0.85f).At(Spot(Right - 0.35f, 2));
        // The player is on the negative Z side, so this draws the wreath 0.06 out from the wall.
        Hangings.Wreath(m, 0.6f).At(OnWall(-0.8f, 1.4f) - new Vector3(0, 0, 0.06f));
        Hangings.Lamp(m, 0.9f).At(OnWall(-0.1f, 1.6f));
        Sledge(m).At(Spot(-0.75f, 0.34f));
        // Cutting away what lies below Y 0 leaves a mound with its foot on the ground.
        Layout.Edge(m, 8, i => m.Lump(new(0.2f, 0.12f, 0.36f), Palette.Snow, i, sides: 8).Without((point, _) => point.Y < 0));
    }

    protected override IEnumerable<SceneObject> Extras() => [Weather.Snow(Layout)];

    /// <summary>
    /// Tree and snow are modelled for a height of 1 and scaled together at the end, so the snow
    /// fits at whatever height is asked for.
    /// </summary>
    private static Piece SnowyFir(MeshBuilder m, float height) => m.Group(_ =>
    {
        Trees.Fir(m, 1, 1);
        for (var tier = 0; tier < 4; tier++)
        {
            // Higher tiers are narrower and shorter: tier 0 has radius 0.31 and starts at 0.16,
            // tier 3 has 0.124 and starts at 0.73, its tip ending just above 1.
            var (radius, tall) = (0.31f - tier * 0.062f, 0.34f - tier * 0.025f);
            // The bend lifts and lowers the snow in eight waves around the trunk. On the axis the
            // 1e-4 keeps the angle at 0, so the points of the tip rise together.
            m.Lathe([(radius * 0.78f, tall * 0.25f), (radius * 0.76f, tall * 0.33f), (radius * 0.5f, tall * 0.58f),
                (0, tall * 1.05f)], Palette.Snow, 16)
                .Bent(point => point with { Y = point.Y + 0.012f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X + 1e-4f)) })
                .At(0, 0.16f + tier * 0.19f, 0);
        }
    }).Scaled(height);

    private static Piece Sledge(MeshBuilder m) => m.Group(_ =>
    {
        // One runner is drawn at Z 0.18 and the repeat puts its twin at -0.18.
        m.Tube([new(-0.42f, 0.03f, 0.18f), new(0.25f, 0.03f, 0.18f), new(0.48f, 0.16f, 0.18f), new(0.38f, 0.34f, 0.18f)], 0.025f,
            Palette.Gold)
            .Glossy().Repeated(2, new(0, 0, -0.36f));
        m.Block(new(0.05f, 0.18f, 0.38f), Palette.WoodDark, 0.01f).At(0.22f, 0.02f, 0).Mirrored();
        // The deck starts at 0.19, just under the 0.2 where the struts end, so they join without a
        // gap. Its top at 0.26 is where the sack rests.
        m.Block(new(0.76f, 0.07f, 0.42f), Palette.Red).At(0, 0.19f, 0);
        Farmyard.Sack(m, Palette.Sand, 0.45f).At(-0.14f, 0.26f, 0);
    });
}
