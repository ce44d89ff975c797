namespace Lumbrook.Content;

/// <summary>Every tree and bush: those planted by hand inside the fence, the wood around it and the copses on the hills.</summary>
public static class Woods
{
    private const float k_TreeHeight = 4.5f;
    private const float k_BeltWidth = 15;

    private static readonly Color s_Evergreen = Color.Hex(0x4fa352);
    private static readonly Stock s_Oak = Broadleaf("Oak", Palette.Leaf, seed: 1);
    private static readonly Stock s_Lime = Broadleaf("Lime tree", Color.Hex(0x86c450), seed: 4);
    private static readonly Stock s_Maple = Broadleaf("Maple", Color.Hex(0xe9c04e), seed: 7);
    private static readonly Stock s_Apple = Broadleaf("Apple tree", Palette.Leaf, seed: 2, fruit: Palette.Red);
    private static readonly Stock s_Cherry = Tree("Cherry tree", Palette.Blossom, m => Trees.Cherry(m, k_TreeHeight, 3));
    private static readonly Stock s_Birch = Tree("Birch", Palette.LeafLight, m => Trees.Birch(m, k_TreeHeight, 5));
    private static readonly Stock s_Fir =
        Tree("Fir", Palette.LeafDark, m => Trees.Fir(m, k_TreeHeight * 1.15f, 6)) with { Sign = MapSigns.Fir };

    private static readonly Stock[] s_Broadleaves = [s_Oak, s_Lime, s_Oak, s_Birch, s_Lime, s_Fir, s_Cherry, s_Oak, s_Maple];
    private static readonly Stock[] s_Forest = [s_Fir, s_Fir, s_Oak, s_Fir, s_Birch];

    private static readonly Stock[] s_Bushes =
    [
        Bush("Box bush", m => Plants.Bush(m, 1, 1, s_Evergreen)),
        Bush("Rose bush", m => Plants.Bush(m, 1, 2, s_Evergreen, Palette.Pink)),
        Bush("Hazel bush", m => Plants.Bush(m, 1, 3)),
        Bush("Elder bush", m => Plants.Bush(m, 1, 4, s_Evergreen, Palette.White)),
        Bush("Broom bush", m => Plants.Bush(m, 1, 5, blooms: Palette.Yellow)),
    ];

    private static readonly Stock s_Bracken = Bush("Bracken", m =>
    {
        Plants.Fern(m, 1, 1.1f).At(-0.2f, 0, 0.1f);
        Farmyard.Stone(m, 0.5f, 4).At(0.5f, 0, -0.35f);
    });

    // Each stands where its crown hides no box, run or decoration from the south.
    private static readonly Planting[] s_Planted =
    [
        // Behind the house, and on the green beyond it
        new(s_Cherry, -2.6f, 11.5f, 0.8f), new(s_Apple, 3.4f, 11.5f, 0.8f),
        new(s_Cherry, 1.2f, 22.6f, 1.3f), new(s_Birch, -2.9f, 24.4f, 1.1f), new(s_Lime, 5, 25.2f, 1),
        // The wood's edge
        new(s_Oak, -25.4f, 20.8f, 1.15f), new(s_Birch, -19.4f, 21.6f, 1),
        new(s_Fir, -22.2f, 21.4f, 0.95f), new(s_Fir, -20.4f, 25, 1.15f), new(s_Fir, -24.2f, 25, 1.1f),
        // Along the fences
        new(s_Birch, -26.4f, 9.6f, 0.95f), new(s_Lime, -26.4f, 3.6f, 0.8f), new(s_Cherry, -26, -14.4f, 0.85f),
        new(s_Cherry, -14.5f, 28.6f, 1.35f), new(s_Cherry, 11.5f, 29, 1.2f), new(s_Oak, 17.6f, 25, 1),
        new(s_Apple, 29, 14.4f, 0.85f), new(s_Birch, 29.8f, -5.4f, 0.85f),
        // The orchards in the southern corners
        new(s_Apple, -23.6f, -19.4f, 0.85f), new(s_Birch, -20, -19.8f, 0.8f),
        new(s_Apple, 22, -20, 0.7f), new(s_Apple, 25.8f, -19.8f, 0.75f), new(s_Cherry, 29.2f, -18.4f, 0.75f),
    ];

    public static IReadOnlyList<Planting> Standing { get; } = [.. s_Planted, .. Belt()];

    public static IEnumerable<Planting> Shrubs()
    {
        var grounds = ShelterPlan.Grounds;
        foreach (var (point, seed) in Lawn.Scatter(grounds.Grown(4), 1.3f, layer: 3))
        {
            var fence = grounds.DistanceTo(point);
            var size = MathF.Min(0.45f + (fence > 0 ? 0.75f : 0.4f) * Noise.Share(seed, 1), MathF.Abs(fence) - 0.05f);
            var chance = fence > 2 ? 0.08f : fence > 0 ? 0.45f : 0.32f;
            if (Noise.Share(seed) > chance || size < 0.4f || Lawn.Room(point) < size || Lawn.IsInSightLine(point, size)
                || Gardens.IsTaken(point, size))
                continue;
            var stock = Terrain.Woodiness(point) > 0.4f && seed % 3 > 0 ? s_Bracken : s_Bushes[seed % s_Bushes.Length];
            yield return new(stock, point.X, point.Y, size);
        }
    }

    /// <summary>
    /// The far trees, too small on any screen to be more than a few triangles, as one mesh for each stretch of hills.
    /// </summary>
    public static IEnumerable<Mesh> Copses() =>
        from west in (float[])[-105, -70, -35, 0, 35, 70]
        select new Mesh(FormattableString.Invariant($"Copses {west:0}"),
            () => MeshBuilder.Build(m => Copses(m, new(west, -10, 35, 125))));

    private static void Copses(MeshBuilder m, Rect hills)
    {
        foreach (var (point, seed) in Lawn.Scatter(hills, 4.2f, layer: 4))
        {
            if (ShelterPlan.Grounds.DistanceTo(point) < k_BeltWidth + 6 || Noise.At(point.X / 13, point.Y / 10 + 3) < 0.36f
                || Windmill.IsNear(point))
                continue;
            var crown = seed % 3 == 0
                ? m.Lathe([(1.3f, 0), (0.6f, 1.5f), (0.95f, 1.45f), (0, 3.8f)], Palette.LeafDark.Varied(seed), 6)
                : m.Ball(new Vector3(1.7f, 1.6f, 1.7f), Palette.Leaf.Varied(seed, 0.1f), 8).At(0, 1.2f, 0);
            crown.Shaded().Without((_, normal) => normal.Z > 0.6f || normal.Y < -0.6f).Scaled(0.8f + 0.5f * Noise.Share(seed))
                .At(Terrain.PointAt(point));
        }
    }

    // Dense in the north-west, where the wood begins; elsewhere in groups with views of the hills between them.
    private static IEnumerable<Planting> Belt()
    {
        foreach (var (point, seed) in Lawn.Scatter(ShelterPlan.Grounds.Grown(k_BeltWidth), 3.7f, layer: 2))
        {
            var (outside, wood) = (ShelterPlan.Grounds.DistanceTo(point), Terrain.Woodiness(point));
            // The camera passes over the south, and trees there would fill its view.
            var isInTheWay = point.Y < ShelterPlan.Grounds.Min.Y && point.X > ShelterPlan.Grounds.Min.X - 1
                && point.X < ShelterPlan.Grounds.Max.X + 1;
            if (outside < 1.6f || isInTheWay || Noise.Share(seed) > 0.72f - outside * 0.045f + wood * 0.45f
                || Windmill.IsNear(point))
                continue;
            if (s_Planted.Any(tree => Vector2.Distance(point, new(tree.X, tree.Z)) < 3))
                continue;
            var stocks = wood > 0.4f ? s_Forest : s_Broadleaves;
            yield return new(stocks[seed % stocks.Length], point.X, point.Y, 0.85f + 0.45f * Noise.Share(seed, 1));
        }
    }

    private static Stock Broadleaf(string name, Color color, int seed, Color? fruit = null) =>
        Tree(name, color, m => Trees.Leafy(m, k_TreeHeight, seed, color, fruit));

    private static Stock Tree(string name, Color color, Action<MeshBuilder> build) =>
        new(MeshBuilder.CloseModel(name, build), k_TreeHeight * 0.4f, s => MapSigns.Tree(s, color));

    private static Stock Bush(string name, Action<MeshBuilder> build) =>
        new(MeshBuilder.CloseModel(name, build), 1, MapSigns.Bush);
}

/// <summary>A kind of tree or bush, with the radius of its crown and its sign on the map.</summary>
public sealed record Stock(Mesh Mesh, float Radius, Action<Sketch> Sign);

/// <summary>One tree or bush in its place.</summary>
public sealed record Planting(Stock Stock, float X, float Z, float Size)
{
    // Fruit and blossoms are only on the south side, so it is turned just enough to differ from its neighbours.
    public SceneObject Build() =>
        Models.Still(Stock.Mesh).At(Terrain.PointAt(new(X, Z))).Turned(0, 35 * Noise.At(X * 3, Z * 3), 0).Scaled(Size);
}
