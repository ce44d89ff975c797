/*
 * Makes the sparkles, notes, smoke, embers, water and snow of decorations. The sprites are drawn
 * once and shared, while each method builds a new scene object per call, ready to be placed and
 * added to a parent. Jet and Splash are the same Spray with different numbers. Invitation has no
 * particles: it is a single sprite moved by a looping clip.
 */
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The particles of decorations.</summary>
internal static class DecorationEffects
{
    /// <summary>
    /// The top speed of a flake, from which Snow derives the lifetime. A drop of .52 gives .52 /
    /// .26 = 2 seconds, in which the fastest flake sinks the full .52 and the slowest, at .8 of the
    /// speed, about .42. No flake therefore sinks past the drop by its own speed.
    /// </summary>
    private const float k_SnowSpeed = .26f;
    private const float k_NoteWidth = .42f;

    private static readonly Sprite s_Drop = Sketch.Draw("Droplet", 16, 16, s => s.Flat(Circle(8, 8, 7), Color.White));

    private static readonly Sprite s_Puff = Sketch.Draw("Puff", 32, 32, s =>
        s.Flat(Union(Circle(16, 11, 8), Circle(10, 19, 8), Circle(22, 19, 8)), Color.White));

    /// <summary>
    /// Later shapes cover earlier ones: the purple disc of radius 21 leaves a white rim 3 wide from
    /// the disc of 24, and the note goes on top.
    /// </summary>
    private static readonly Sprite s_Note = Sketch.Draw("Note bubble", 50, 50, s =>
    {
        s.Flat(Circle(25, 25, 24), Color.White);
        s.Flat(Circle(25, 25, 21), Palette.Purple);
        s.Stamp(Pictures.Music, 24, 25, 28);
    });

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

    /// <summary>A note that bobs over a silent decoration, to say that a tap would make it play.</summary>
    public static SceneObject Invitation()
    {
        // The clip addresses its target by name, so this must match the name of the object below.
        var bob = new AnimationClip("Bob", seconds: 2, loop: true).Position("Note", phase => Axis.Up * .05f * Mover.Wave(phase));
        var note = new SceneObject("Note", new SpriteView { Sprite = s_Note, FacesCamera = true });
        // Texture width over pixels per unit is the sprite's own width, which this cancels to
        // leave k_NoteWidth. A sprite .5 wide, for instance, is scaled by .42 / .5 = .84.
        note.Transform.LocalScale = new Vector3(k_NoteWidth * s_Note.PixelsPerUnit / s_Note.Texture.Width);
        // The clip moves the child and not this root, so the position that a caller gives the root
        // is kept while the note bobs.
        return new SceneObject("Invitation", new ClipPlayer { Clips = [bob], AutoPlay = bob.Name }, note);
    }

    /// <summary>
    /// At 2.6 puffs a second that last 1.2 to 1.6 seconds, three or four are in the air at once.
    /// </summary>
    public static SceneObject Smoke() => new("Smoke", new Particles
    {
        Sprite = s_Puff, Color = Palette.White.WithAlpha(.8f), ConeAngle = 14, Rate = 2.6f,
        Lifetime = (1.2f, 1.6f), Speed = (.4f, .5f), Size = (.13f, .18f), Growth = 2.4f, Spin = (-40, 40), Sway = .04f,
    });

    public static SceneObject Embers() => new("Embers", new Particles
    {
        Sprite = s_Drop, Tints = [Palette.Yellow, Palette.Orange], Volume = new(.22f, .1f, .22f), ConeAngle = 15, Rate = 9,
        Lifetime = (.7f, 1.3f), Speed = (.45f, .8f), Size = (.035f, .07f), Growth = .3f, Sway = .04f,
    });

    /// <summary>
    /// About 55 droplets are alive at a time, against some six in a Splash (13 * .45), which makes
    /// this read as a solid column.
    /// </summary>
    public static SceneObject Jet() => Spray(rate: 55, cone: 11, speed: (2, 2.3f), seconds: 1);

    public static SceneObject Splash() => Spray(rate: 13, cone: 40, speed: (.8f, 1.4f), seconds: .45f);

    /// <summary>Flakes that sink from a square and melt when they have dropped so far.</summary>
    public static SceneObject Snow(float width, float drop) => new SceneObject("Snow", new Particles
    {
        Sprite = s_Drop, Volume = new(width, .1f, width), ConeAngle = 8, Rate = 12,
        Lifetime = drop / k_SnowSpeed, Speed = (k_SnowSpeed * .8f, k_SnowSpeed), Size = (.035f, .065f), Sway = .03f,
    }).Turned(180, 0, 0);

    private static SceneObject Spray(float rate, float cone, Spread speed, float seconds) => new("Spray", new Particles
    {
        Sprite = s_Drop, Tints = [Palette.White, Palette.Glass], ConeAngle = cone, Rate = rate,
        Lifetime = seconds, Speed = speed, Size = (.035f, .07f), Gravity = 5,
    });
}
