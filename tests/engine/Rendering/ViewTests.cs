/*
 * Checks that a camera's rays agree with its projection, and follows particles and trails from
 * birth to end. The tests set up a component, let time pass with Frames or Seconds, and compare
 * its counts and flags with what rate, duration and lifetime add up to. The times chosen lie
 * slightly past the moment in question, so a frame's difference does not decide the outcome.
 */
namespace Korvel.Engine.Tests;

/// <summary>Cameras' rays, and the lives of particles and trails.</summary>
public sealed class ViewTests : EngineTest
{
    [EngineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughAPixelMeetsWhatIsDrawnOnIt(bool orthographic)
    {
        (Host.Width, Host.Height) = (2560, 1080);
        var camera = Spawn().At(3, 10, -7).Turned(40, 25, 5).Add(new Camera { Orthographic = orthographic, FieldOfView = 35 });
        var pixel = new Vector2(2000, 200);
        var point = camera.RayThrough(pixel).At(12);

        // Projects the point by hand, as a check independent of ToScreen: dividing by W gives -1
        // to 1, which is then scaled to pixels. An orthographic camera leaves W at 1, so the same
        // steps serve both cases.
        var clip = Vector4.Transform(point, camera.WorldToClip);
        var drawnAt = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.InRange(Vector2.Distance(pixel, drawnAt), 0, 0.05f);
        Assert.InRange(Vector2.Distance(pixel, camera.ToScreen(point).XY()), 0, 0.05f);
        // Pixel (2000, 200) of 2560 by 1080 lies right of the middle and, with Y counted upwards,
        // below it.
        Assert.True(camera.Transform.ToLocal(point) is { X: > 0, Y: < 0, Z: > 0 });
    }

    [EngineFact]
    public void ParticlesComeAtTheirRateAndOutliveTheirEmission()
    {
        var particles = Spawn().Add(new Particles { Loop = false, Duration = 1, Rate = 20, Burst = 5, Lifetime = 2 });
        Seconds(1.5f);
        // The burst of 5 and one second at 20 make 25; one less is allowed for a particle due just
        // at the end. None has yet lived its 2 seconds.
        Assert.InRange(particles.Count, 24, 25);
        Assert.Equal((false, true), (particles.IsPlaying, particles.IsAlive));

        // The last particle, born at about 1 second, is gone by 3, and this reaches 3.1.
        Seconds(1.6f);
        Assert.False(particles.IsAlive);
    }

    /// <summary>
    /// Red that only loses its alpha over grass goes a dark brown on its way out; one that also pales is lighter than the
    /// grass once it is half gone.
    /// </summary>
    [EngineFact]
    public void AParticleThatFadesTowardALightColourEndsLighterThanTheGrassBehindIt()
    {
        var grass = Color.Hex(0x7fbf55);
        var heart = Spawn().Add(new Particles
        {
            Loop = false, Rate = 0, Burst = 1, Lifetime = 1, Speed = 0, Color = Color.Hex(0xff5c7c), FadesToward = Color.Hex(0xfff0f3),
        });
        Frames();

        var darkest = float.MaxValue;
        // The loop ends with the only particle. Had it never been seen at half alpha or less,
        // darkest would keep its huge start value and fail the upper bound of 1.
        while (heart.Count > 0)
        {
            var tint = heart.Card(0, Quaternion.Identity).Tint;
            if (tint.A <= 0.5f)
                darkest = MathF.Min(darkest, Lightness(Color.Lerp(grass, tint.WithAlpha(1), tint.A)));
            Frames();
        }
        Assert.InRange(darkest, Lightness(grass), 1);

        static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
    }

    [EngineFact]
    public void ParticlesAreSteeredWithOrWithoutTheirChildren()
    {
        var (parent, child) = (new Particles { PlayOnEnable = false, MaxCount = 8 }, new Particles { PlayOnEnable = false });
        Spawn(parent, new SceneObject("Child", child));
        parent.Play(withChildren: false);
        Assert.Equal((true, false), (parent.IsPlaying, child.IsPlaying));

        parent.Play();
        Seconds(0.5f);
        parent.Stop();
        // Emitting by hand works after a stop, but only up to MaxCount, so 100 become 8.
        parent.Emit(100);
        Assert.Equal((8, true, false), (parent.Count, child.IsAlive, child.IsPlaying));

        // Like Play and Stop, this reaches the child too unless told otherwise.
        parent.Clear();
        Assert.False(parent.IsAlive || child.IsAlive);
    }

    [EngineFact]
    public void ATrailGrowsWhileItsObjectMovesAndTakesItAlongWhenItHasFaded()
    {
        var trail = Spawn().Add(new Trail { Lifetime = 1, DestroysItself = true });
        // Visits x = 0 to 5, one place a frame, so the trail spans five units.
        for (var step = 0; step <= 5; step++)
        {
            trail.Owner.At(step, 0, 0);
            Frames();
        }
        Assert.Equal((5, 5f), (trail.Count, MathF.Round(trail.Bounds.Size.X)));

        // Just past the trail's lifetime of 1, with the object at rest, so nothing renews it.
        Seconds(1.1f);
        Assert.True(trail.Owner.IsDestroyed);
    }
}
