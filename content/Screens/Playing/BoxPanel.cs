/*
 * Builds the panel over an open box and gives its sliders and vacancy text to the AnimalAction
 * that drives them. The condition meter slides in from the top, and the stroke and care meters are
 * there only while the flag "showProgress" is true. Condition is public because the adoption
 * screen shows the same meter.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>How the animal of a box is doing, and how far a cuddle has got.</summary>
public static class BoxPanel
{
    /// <summary>
    /// A share of the meter's length, taken from the adoption rules so that the mark moves with
    /// them. It serves as both left and right edge of the "Ready" group, which makes that a line
    /// without width; at 0.5 it would stand halfway.
    /// </summary>
    private const float k_Ready = AnimalAdoptionProperties.DefaultMinimumCondition;

    public static SceneObject Build(AnimalAction panel) =>
        ScreenGroup("Box panel", panel, ["showProgress"],
            Group("Top", Stretch(), Entrance.Slide(0, 120), panel.sliderAnimalOverall = Condition(Top(18, 28, 266, 48))),
            Vacancy(panel),
            While("showProgress", true,
                Group("Progress", Stretch(), Entrance.Slide(0, -170),
                    panel.sliderStroke = Progress(Palette.InterfacePink, Pictures.Hand, "STROKE_HINT"),
                    panel.sliderCare = Progress(Palette.Purple, Pictures.Brush, "BRUSH_HINT"))));

    /// <summary>A heart meter, with a little house at the point from which the animal can be adopted.</summary>
    public static Slider Condition(UIRect place) =>
        Meter(Palette.InterfacePink, place,
            [Group("Ready", Share(k_Ready, 0, k_Ready, 1),
                Image("Notch", Surfaces.Rounded, Sized(4, place.Size.Y - 18)).Tinted(Palette.Ink.WithAlpha(0.3f)),
                Icon(Pictures.Animals, Bottom(0, -34, 38, 38)))],
            Icon(Pictures.Heart, Left(-44, 0, 74, 74), new Fidget { Pulse = 0.04f, Seconds = 1.2f }));

    /// <summary>
    /// The panel is given only the text, so the card and the moon each follow it through a
    /// ShownWith of their own.
    /// </summary>
    private static ImageView Vacancy(AnimalAction panel)
    {
        var text = panel.txtEmptyBox = Label(TextStyle.Body with { Size = 30 }, Stretch(140, 12, 24, 16));
        return Card("Vacancy", Center(0, 30, 540, 132), new ShownWith { Other = text }, text,
            Icon(Pictures.Moon, Left(22, 2, 104, 104), new ShownWith { Other = text }, new Fidget { Sway = 6, Seconds = 4 }))
            .LettingThrough();
    }

    /// <summary>
    /// Stroking and brushing share one place at the bottom, so the two meters would cover each
    /// other if shown together.
    /// </summary>
    private static Slider Progress(Color color, Sprite picture, string hint) =>
        Meter(color, Bottom(20, 40, 520, 58), [],
            Icon(picture, Left(-62, 6, 104, 104), new Fidget { Bob = new(9, 0), Sway = -10, Seconds = 1.1f }),
            Label(TextStyle.Floating, Top(0, -50, 760, 44), hint));
}
