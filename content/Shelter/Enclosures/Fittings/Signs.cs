namespace Lumbrook.Content;

/// <summary>The portrait at the front of a box, which tells a child who can't read yet whose box it is.</summary>
internal static class Signs
{
    private const float k_Radius = 0.33f;

    public static SceneObject Build(AnimalBox box, Habitat habitat)
    {
        var (layout, portrait) = (habitat.Layout, habitat.Layout.Animal.Picture);
        var picture = new SceneObject("Portrait", new SpriteView { Sprite = portrait }).Scaled(1.7f * k_Radius / portrait.Size.X);
        return new SceneObject("Sign", new Ducking { Box = box },
            Models.Moving($"{layout.Plot.Name}: sign", m => Plaque(m, habitat.Accent), castsShadow: false),
            picture.At(0, k_Radius, -0.04f)).At(0, 0.02f, layout.Front - 0.55f).Turned(50, 0, 0);
    }

    private static void Plaque(MeshBuilder m, Color frame) => m.Group(_ =>
    {
        m.Ring(k_Radius, 0.04f, frame, 20).Turned(90, 0, 0);
        m.Slab(Outlines.Oval(k_Radius, k_Radius, 20), 0.04f, Palette.Trim, 0);
    }).At(0, k_Radius, 0);

    /// <summary>
    /// Shrinks the sign out of the picture while the player is in its box, and while the title shows: the title frames the
    /// yard, and a sign at its edge stood cut off.
    /// </summary>
    private sealed class Ducking : Behaviour
    {
        private const float k_Seconds = 0.3f;
        private const float k_Smallest = 0.01f;

        public AnimalBox Box = null!;

        private float m_Size = 1;

        protected override void OnFrame()
        {
            var onTitle = UISystem.currentState?.id is UIStateID.start or UIStateID.savegames;
            var wanted = AnimalBox.selected == Box || onTitle ? k_Smallest : 1;
            if (m_Size == wanted)
                return;
            m_Size = Maths.MoveTowards(m_Size, wanted, Clock.Delta / k_Seconds);
            Transform.LocalScale = new(m_Size);
        }
    }
}
