/*
 * Raises a barred cage with a half-round vault over its back part and fills it for birds. Enclose
 * makes the walls up to the eaves, then bends a hoop over the back and ties it to a copy further
 * forward with rods. The eaves and the rise set the height of the vault and also of the swing,
 * which is hung in Extras because it moves. The furniture stands on the floor by distances from
 * the back wall.
 */
namespace Lumbrook.Content;

/// <summary>An airy white cage before flowering bushes, with a perch, a swing and a bird house.</summary>
internal sealed class Aviary : Habitat
{
    private const float k_Eaves = 1.35f;
    private const float k_Rise = 0.75f;

    public override Color Accent => Palette.Mint;
    public override Meal Meal => Meal.Seeds;
    /// <summary>
    /// Zero, because the bars can be seen through from the ground up.
    /// </summary>
    public override float SolidHeight => 0;
    public override Color FoodColor => Palette.Pink;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xf6e7c0), Palette.Sand);
        Layout.Strew(m, 260, Outlines.Oval(0.018f, 0.009f, 4), Palette.Straw, Palette.Wood, Palette.Trim);
        Layout.FallenLeaves(m, 22, Palette.Blossom, Palette.Glass, Palette.Yellow);
        Layout.Nest(m, Outlines.Oval(0.11f, 0.016f, 4), Palette.WoodLight, Palette.Wood, Palette.Straw);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // A wall maker rather than a wall: boards up to 0.22 and bars above, called below with the
        // length and height of each side.
        var cage = Walls.Above(0.22f, Walls.Boards(Accent), Walls.Bars(Palette.Trim, 0.17f));
        for (var i = 0; i < 4; i++)
        {
            // The negative gap puts the bushes behind the back wall, outside the cage, at x =
            // -1.2, -0.4, 0.4 and 1.2.
            Plants.Posy(m, 0.8f, i, Palette.Leaf.Varied(i, 0.1f), Palette.Blossom).Scaled(0.9f, 1.15f, 0.55f)
                .At(Spot((i - 1.5f) * 0.8f, -0.5f, 0.48f));
        }
        cage(m, Layout.Width, k_Eaves).At(Spot(0, 0));
        cage(m, Layout.Depth, k_Eaves).Turned(0, 90, 0).At(Right, 0, 0).Mirrored();
        Walls.Capped(Walls.Boards(Accent), Palette.Trim)(m, Layout.Width, 0.22f).At(0, 0, Layout.Front);
        // One post becomes two by mirroring, and half a turn takes that pair to the front, which
        // gives the four corners.
        Fences.Post(m, k_Eaves + 0.08f, Accent, 0.06f).At(Right, 0, Layout.Back).Mirrored().Around(2);

        // The front stays open, to be seen into from above.
        var hoop = Outlines.Oval(Right, k_Rise, 20)[..11].Select(point => new Vector3(point.X, point.Y + k_Eaves, 0)).ToArray();
        m.Tube(hoop, 0.035f, Accent, 6, smoothing: 1).At(Spot(0, 0)).Repeated(2, new(0, 0, -0.8f));
        // The two ends are left out: they lie at the eaves, where an upright would have no length.
        // The Y of a point already includes the eaves.
        foreach (var point in hoop[1..^1])
        {
            // Its length of 0.8 must match the distance between the two hoops, or the rods miss
            // the front one.
            m.Rod(Spot(point.X, 0, point.Y), Spot(point.X, 0.8f, point.Y), 0.014f, Palette.Trim, 4);
            m.Rod(Spot(point.X, 0, point.Y), Spot(point.X, 0, k_Eaves), 0.014f, Palette.Trim, 4);
        }
        m.Ball(0.1f, Palette.Gold).Glossy().At(Spot(0, 0, k_Eaves + k_Rise + 0.1f));
    }

    protected override void Furnish(MeshBuilder m)
    {
        Playthings.Branches(m, Palette.Wood).At(Spot(-0.55f, 0.35f));
        Fences.Post(m, 0.5f, Palette.Trim, 0.035f).At(Spot(Left + 0.42f, 0.55f));
        // Sits on the post at the same spot, sunk 0.02 into its top; move the two together.
        Homes.Cottage(m, Palette.Yellow, Palette.Barn).Scaled(0.46f).Turned(0, -20, 0).At(Spot(Left + 0.42f, 0.55f, 0.48f));
        m.Group(_ =>
        {
            // The profile climbs the outside, crosses the rim at 0.33 and comes back down to 0.3
            // inside, where it stays open. The water at 0.315 closes it, and is just wide enough
            // to cut into the bowl.
            m.Lathe([(0.15f, 0), (0.06f, 0.07f), (0.05f, 0.2f), (0.24f, 0.3f), (0.25f, 0.33f), (0.21f, 0.33f), (0.19f, 0.3f)],
                Palette.Trim, 14).Shaded(0.8f);
            m.Disc(0.21f, Palette.Water, 14).Glossy().At(0, 0.315f, 0);
        }).At(Spot(Right - 0.36f, 1.75f));
        Layout.Edge(m, 8, i => Plants.Spire(m, i % 3 == 0 ? Palette.Pink : Palette.Lilac, i, 0.4f));
        Plants.Bush(m, 0.26f, 2, blooms: Palette.Yellow).At(Spot(Left + 0.3f, 1.25f));
    }

    /// <summary>
    /// Hung at 2.02 with ropes of 1.5, so the seat is at 0.52, and midway between the hoops. It
    /// rocks mainly about X, to the front and back.
    /// </summary>
    protected override IEnumerable<SceneObject> Extras() =>
        [Playthings.Swaying("Bird swing", m => Playthings.Swing(m, 1.5f), new(5, 0, 1), 2.6f)
            .At(Spot(0.6f, 0.4f, k_Eaves + k_Rise - 0.08f))];
}
