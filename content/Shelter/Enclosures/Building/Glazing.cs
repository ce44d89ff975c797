namespace Lumbrook.Content;

/// <summary>The frame and the panes of a glass tank that fills a box.</summary>
internal static class Glazing
{
    private static readonly Material s_Glass = new() { Name = "Glass", Unlit = true, Blend = BlendMode.Alpha, TwoSided = true };

    /// <summary>Has no rail across the top of its front, which would be in the way from above.</summary>
    public static void TankFrame(this BoxLayout box, MeshBuilder m, float height, Color color)
    {
        foreach (var (y, thickness) in ((float, float)[])[(0.06f, 0.2f), (height, 0.1f)])
        {
            m.Box(new(box.Width + 0.12f, thickness, 0.12f), color).At(0, y, box.Back);
            m.Box(new(0.12f, thickness, box.Depth), color).At(box.Right, y, 0).Mirrored();
        }
        m.Box(new(box.Width + 0.12f, 0.2f, 0.12f), color).At(0, 0.06f, box.Front);
        m.Block(new(0.09f, height, 0.09f), color).At(box.Right, 0, box.Back).Mirrored().Around(2);
    }

    /// <summary>A flat skyline for the painted back of a tank.</summary>
    public static Piece Hills(MeshBuilder m, float width, float height, Color color, int seed) =>
        m.Sheet(m.IsFine ? 28 : 10, 1, (u, v) => new((u - 0.5f) * width, v * height * (1 + 0.45f * Noise.At(u * 6, seed)), 0),
            color);

    /// <summary>Something seen through, whose colours carry its opacity.</summary>
    public static SceneObject Sheer(string name, Action<MeshBuilder> build) => new(name, new MeshView
    {
        Mesh = new Mesh(name, () => MeshBuilder.Build(build)), Material = s_Glass, CastsShadow = false,
    });

    /// <summary>A pane that stands on the origin, with a slanting gleam near its left edge.</summary>
    public static Piece Pane(MeshBuilder m, float width, float height, Color tint) => m.Group(_ =>
    {
        m.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, v * height, 0), tint);
        foreach (var (from, across) in ((float, float)[])[(0.08f, 0.12f), (0.25f, 0.04f)])
        {
            m.Sheet(1, 1, (u, v) => new(from + u * across + v * 0.2f - width / 2, (0.15f + 0.75f * v) * height, -0.005f),
                Palette.White.WithAlpha(0.25f));
        }
    });
}
