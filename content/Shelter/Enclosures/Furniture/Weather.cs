/*
 * Lets leaves or snow fall through a box. Leaves and Snow choose only the look of the particles
 * and hand them to Falling, which overwrites speed, lifetime, cone and volume to suit the box.
 */
namespace Lumbrook.Content;

/// <summary>What drifts down inside a box, behind its animal, and is gone by the time it lands.</summary>
internal static class Weather
{
    private const float k_FallSpeed = 0.3f;

    private static readonly Sprite s_Leaf = Sketch.Draw("Falling leaf", 64, 64, s =>
        s.Flat(Contours.Svg("M4 32Q26 2 60 32Q26 62 4 32Z"), Color.White));

    public static SceneObject Leaves(BoxLayout box, params Color[] tints) => Falling(box, new Particles
    {
        Sprite = s_Leaf, Tints = tints, Rate = 1.4f, Size = (0.07f, 0.11f), Spin = (-110, 110), Sway = 0.12f,
    });

    public static SceneObject Snow(BoxLayout box) =>
        Falling(box, new Particles { Rate = 9, Size = (0.05f, 0.09f), Sway = 0.06f });

    private static SceneObject Falling(BoxLayout box, Particles flakes)
    {
        // Lifetime is this height over the fall speed, so a drop of 1.5 would last 5 seconds.
        var height = box.WallHeight + 0.3f;
        (flakes.Speed, flakes.Lifetime, flakes.ConeAngle) = (k_FallSpeed, height / k_FallSpeed, 8);
        flakes.Volume = new(box.Width - 0.4f, 0, box.Depth / 2);
        // Half a turn makes the particles, which would otherwise rise, go down.
        return new SceneObject("Weather", flakes).At(0, height, box.Depth / 8).Turned(180, 0, 0);
    }
}
