namespace Lumbrook.Content;

/// <summary>The particles of decorations.</summary>
internal static class DecorationEffects
{
    /// <summary>Twinkles round a decoration from its preview until the evening.</summary>
    public static SceneObject Sparkles(float radius, float height) => new SceneObject(DecoObject.ParticlesChild, new Particles
    {
        Sprite = Pictures.Sparkle, Tints = [Palette.White, Palette.Yellow, Palette.Trim], PlayOnEnable = false,
        Volume = new(radius * 2, height * .9f, radius * 2), Rate = 9 * radius,
        Lifetime = (.8f, 1.4f), Speed = (.1f, .3f), Size = (.14f, .3f), Growth = .3f, Spin = (-70, 70),
    }).At(0, height / 2, 0);

    public static SceneObject Notes() => new("Notes", new Particles
    {
        Sprite = Pictures.Music, Tints = [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Lilac, Palette.Orange],
        Volume = new(.6f, 0, .3f), ConeAngle = 40, Rate = 3,
        Lifetime = (1.6f, 2.2f), Speed = (.45f, .7f), Size = (.24f, .36f), Spin = (-20, 20), Sway = .1f,
    });
}
