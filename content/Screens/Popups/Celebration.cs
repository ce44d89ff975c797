using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>Particles for the interface's happy moments; their lengths are in canvas units.</summary>
internal static class Celebration
{
    /// <summary>Twinkles round a star, from the moment that they are played.</summary>
    public static Particles Sparkles() => new()
    {
        Sprite = Pictures.Sparkle, Tints = [Color.White, Palette.Lighter(Palette.InterfaceGold, 0.5f)],
        PlayOnEnable = false, Rate = 4, LocalSpace = true, ConeAngle = 180,
        Lifetime = (0.7f, 1.2f), Speed = (190, 300), Drag = 2.2f, Size = (16, 32), Spin = (-120, 120),
    };

    /// <summary>One shower, each time its window opens.</summary>
    public static SceneObject Confetti(UIRect place) => Group("Confetti", place, new ParticlesGraphic(), new Particles
    {
        Sprite = Pictures.Love, Tints = [Palette.InterfacePink, Palette.InterfaceRed, Palette.InterfaceGold, Palette.InterfaceBlue, Palette.InterfaceGreen, Palette.Purple],
        Loop = false, Rate = 0, Burst = 70, LocalSpace = true, ConeAngle = 80,
        Lifetime = (1.6f, 2.6f), Speed = (700, 1500), Drag = 2.4f, Gravity = 520, Size = (18, 36), Spin = (-160, 160), Sway = 14,
    });
}
