namespace Lumbrook.Content;

/// <summary>The portrait at the front of a box, which tells a child who can't read yet whose box it is.</summary>
internal static class Signs
{
    private const float k_Radius = 0.3f;

    public static SceneObject Build(Habitat habitat)
    {
        var (layout, portrait) = (habitat.Layout, habitat.Layout.Animal.Picture);
        // It leans far back and lies in the middle, where the item bar covers it in the view of the box.
        return new SceneObject("Sign",
            Models.Still($"{layout.Plot.Name}: sign", m => Plaque(m, habitat.Accent)),
            new SceneObject("Portrait", new SpriteView { Sprite = portrait }).At(0, 0, -0.04f).Scaled(1.7f * k_Radius / portrait.Size.X))
            .At(layout.Pose.X, 0.18f, layout.Front - 0.44f).Turned(58, 0, 0);
    }

    private static void Plaque(MeshBuilder m, Color frame)
    {
        m.Ring(k_Radius, 0.04f, frame, 20).Turned(90, 0, 0);
        m.Slab(Outlines.Oval(k_Radius, k_Radius, 20), 0.04f, Palette.Trim, 0);
    }
}
