namespace Lumbrook.Content;

public static partial class Widgets
{
    /// <summary>A bar that shows a value from 0 to 1.</summary>
    public static Slider Bar(Color color, UIRect place, params object?[] parts)
    {
        Image("Bar", Surfaces.Track, place, Filling(color, place.Size.Y, out var slider, []), slider, parts);
        return slider;
    }

    /// <summary>A bar on a pill of its own, to be read over the shelter; <paramref name="marks"/> lie along the bar.</summary>
    public static Slider Meter(Color color, UIRect place, object?[] marks, params object?[] parts)
    {
        var track = Image("Track", Surfaces.Track, Stretch(10, 9, 10, 11),
            Filling(color, place.Size.Y - 20, out var slider, marks));
        return Image("Meter", Surfaces.Pill, place, track, parts).Owner.Add(slider);
    }

    // The fill is never narrower than it is high, so its ends stay round.
    private static SceneObject Filling(Color color, float height, out Slider slider, object?[] marks)
    {
        var fill = Image("Fill", Surfaces.BarFill(color), Stretch(-height, 0, 0, 0));
        slider = new Slider { Interactable = false, Navigation = Navigation.None, Fill = fill.Rect, GlideSeconds = 0.3f };
        return Group("Range", Stretch(height, 0, 0, 0), fill, marks);
    }
}
