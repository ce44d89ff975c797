using SkiaSharp;

namespace Lumbrook.Content;

/// <summary>The hearts that rise from a happy animal.</summary>
public static class Hearts
{
    private const int k_Pixels = 128;
    private const string k_Outline = "M64 114C30 90 10 70 10 45C10 27 23 16 38 16C50 16 59 23 64 33"
        + "C69 23 78 16 90 16C105 16 118 27 118 45C118 70 98 90 64 114Z";

    /// <summary>Nearly white, so that each heart can take its own tint.</summary>
    private static readonly Sprite s_Heart = new(Texture.Paint("Heart particle", k_Pixels, k_Pixels, PaintHeart));

    private static readonly Color[] s_Reds = [Color.Hex(0xff5c7c), Color.Hex(0xff86a8), Color.Hex(0xff7466)];
    /// <summary>What a heart pales to as it fades, so that it melts into the grass rather than browning it.</summary>
    private static readonly Color s_Blush = Color.Hex(0xfff0f3);

    private static readonly Color[] s_Golds = [Color.Hex(0xffd95a), Color.Hex(0xffe9a0), Color.Hex(0xffb3c7)];

    /// <summary>Answers every care item.</summary>
    public static SceneObject ForCare() =>
        Above("Care hearts", Rising(s_Reds, size: (0.09f, 0.15f), speed: (0.6f, 1.4f), cone: 38));

    /// <summary>Smaller and wider, since they often fly together with those for care.</summary>
    public static SceneObject ForCondition() =>
        Above(AnimalTotalCondition.ParticleObjectName, Rising(s_Golds, size: (0.05f, 0.08f), speed: (1, 1.7f), cone: 70));

    /// <summary>Trails from the stroking finger.</summary>
    public static Particles ForStroking()
    {
        var hearts = Rising(s_Reds, size: (0.05f, 0.09f), speed: (0.5f, 0.9f), cone: 55);
        hearts.Volume = Vector3.Zero;
        hearts.Rate = 0;
        return new SceneObject("Stroke hearts").Add(hearts);
    }

    // The game puts the object at the animal's feet; the hearts start in front of it, where a big one doesn't hide them.
    private static SceneObject Above(string name, Particles hearts) =>
        new(name, new SizedToView(), new SceneObject("Hearts", hearts).At(0, 0.4f, -0.4f));

    private static Particles Rising(Color[] tints, Spread size, Spread speed, float cone) => new()
    {
        Sprite = s_Heart,
        Tints = tints,
        FadesToward = s_Blush,
        PlayOnEnable = false,
        Volume = new Vector3(0.5f, 0.2f, 0.2f),
        ConeAngle = cone,
        Lifetime = (1, 1.5f),
        Size = size,
        Speed = speed,
        Growth = 1.3f,
        Spin = (-25, 25),
        Gravity = -0.2f,
        Drag = 2,
        Sway = 0.04f,
    };

    private static void PaintHeart(SKCanvas canvas)
    {
        using var heart = SKPath.ParseSvgPathData(k_Outline);
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(48, 42), 84, [new SKColor(0xfff4f4f4), new SKColor(0xffe8e8e8), new SKColor(0xffbdbdbd)],
                SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shade };
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(heart, fill);
        canvas.RotateDegrees(-35, 34, 38);
        canvas.DrawOval(34, 38, 13, 8, glint);
    }
}
