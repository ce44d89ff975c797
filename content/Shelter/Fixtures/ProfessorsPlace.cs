/*
 * Sets the professor's icon and gathers his figure, tap area and table under one object at the
 * place set by ShelterPlan.
 */
namespace Lumbrook.Content;

/// <summary>Where the professor stands in the yard, beside his table of books.</summary>
public static class ProfessorsPlace
{
    public static SceneObject Build(Professor professor)
    {
        professor.icon = TheProfessor.Portrait;
        return new SceneObject("Professor", professor,
            TheProfessor.Build(),
            Taps.Area(professor, new(0.15f, 1, 0), new(1.5f, 2, 0.9f)),
            Models.Still("Professor's table", Table).At(0.95f, 0, 0.3f)).At(ShelterPlan.Professor);
    }

    private static void Table(MeshBuilder m)
    {
        m.Lathe([(0.24f, 0), (0.2f, 0.05f), (0.05f, 0.1f), (0.075f, 0.35f), (0.045f, 0.6f)], Palette.WoodDark, 10);
        m.Cylinder(0.36f, 0.06f, Palette.Wood).At(0, 0.58f, 0);
        // The table top ends at 0.64, where the first book lies. A book is 0.076 high and the step
        // is 0.077, so the stack ends near 0.87, and the apple, with its centre at 0.94 and a
        // radius of 0.075, sinks in slightly.
        foreach (var (i, cover) in ((Color[])[Palette.Blue, Palette.Red, Palette.Green]).Index())
        {
            m.Group(_ =>
            {
                m.Block(new(0.34f, 0.016f, 0.26f), cover, 0).Repeated(2, new(0, 0.06f, 0));
                // The spine is as high as both covers and the gap between them.
                m.Block(new(0.02f, 0.076f, 0.26f), cover, 0).At(-0.17f, 0, 0);
                m.Block(new(0.31f, 0.06f, 0.23f), Palette.Trim, 0).At(0, 0.005f, 0);
            }).Turned(0, 25 * Noise.Hash(i, 2) - 20, 0).At(0, 0.64f + i * 0.077f, 0);
        }
        m.Ball(0.075f, Palette.Red).Glossy().At(0, 0.94f, 0);
        m.Leaf(0.08f, 0.05f, Palette.Leaf).Turned(-40, 80, 0).At(0, 1.01f, 0);
    }
}
