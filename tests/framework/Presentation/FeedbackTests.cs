/*
 * Starts one-shot shakes and rumbles, steps the engine by counted frames, and compares the
 * camera's pose or the pad's motors with worked values. A shake reaches the layer that has its
 * m_LayerId, while a rumble ends up in Motors. A one-shot sees time 0 in its first frame, so after
 * n frames it has run for n - 1.
 */
using static Korvel.Framework.CameraShakeConfig;

namespace Korvel.Framework.Tests;

/// <summary>Shakes as they move a camera, and rumbles as they reach a pad's motors.</summary>
public sealed class FeedbackTests : PresentationTest
{
    /// <summary>
    /// Stays at 1 in these tests, so an offset shows the shake's weight directly.
    /// </summary>
    private static readonly Oscilator s_Steady = new() { enabled = true, amplitude = 1, mode = OscilatorMode.Cos };

    [EngineFact]
    public void A_shake_moves_the_camera_under_its_envelope_and_leaves_it_at_rest()
    {
        var (id, camera) = (new CameraShakeLayerId(), new SceneObject("Camera", new Camera()));
        Spawn(new SceneObject("Rig", new SceneObject("Layer", new CameraShakeLayer { m_LayerId = id }, camera)).At(0, 5, 0));
        var other = Spawn(new CameraShakeLayer()).At(7, 7, 7);
        CameraShakeManager.PlayOneShot(new() { m_LayerId = id, m_PositionX = s_Steady, m_RotationY = s_Steady }, default, 2);
        CameraShakeManager.PlayOneShot(new() { m_LayerId = new(), m_PositionZ = s_Steady }, default, 1);

        // The frames add up to 1, 4, 19, 40, 42 and 44. The weight rises over 6 frames, 3 / 6 =
        // 0.5 at the second stop, and falls to 0 over the 6 before frame 43.
        foreach (var (frames, weight) in ((int, float)[])[(1, 0), (3, 0.5f), (15, 1), (21, 0.5f), (2, 1 / 6f), (2, 0)])
        {
            Frames(frames);
            AssertNear(new Vector3(weight, 5, 0), camera.Transform.Position);
            AssertNear(new Vector3(0, weight, 0), camera.Transform.Euler);
        }
        Assert.Equal(new Vector3(7), other.Transform.Position);
    }

    [EngineFact]
    public void Shakes_add_up_each_on_its_own_clock_and_end_with_their_scene()
    {
        var layer = Spawn(new CameraShakeLayer());
        layer.KeepAcrossLoads();
        (CameraShakeManager.intensity, TimeManager.pause) = (0.5f, true);
        var sudden = new CameraShakeConfig { m_PositionX = s_Steady, m_FadeInDuration = 0, m_FadeOutDuration = 0 };
        var unscaled = (CameraShakeConfig)sudden.Duplicate();
        unscaled.m_UpdateMode = UpdateMode.UnscaledTime;
        CameraShakeManager.PlayOneShot(sudden, default, 1);
        CameraShakeManager.PlayOneShot(unscaled, default, 0.5f);
        // Both count at first: (1 + 0.5) * 0.5 = 0.75. A second later the unscaled shake is over,
        // while the pause holds the other at 1 * 0.5.
        Assert.Equal([0.75f, 0.5f], [After(1), After(60)]);

        // The layer survives the load, so the return to 0 shows that the shake itself has ended.
        Scenes.Load(new SceneDefinition("Next", () => []));
        Assert.Equal(0, After(1));
        CameraShakeManager.PlayOneShot(sudden, default, 1);
        Assert.Equal(0.5f, After(1));

        float After(int frames)
        {
            Frames(frames);
            return layer.Transform.Position.X;
        }
    }

    [Fact]
    public void Oscillators_swing_within_their_limits_and_noise_is_smooth()
    {
        // At time 0.5 the wave has made 0.5 * 0.5 = 0.25 of a turn and peaks at 2. Equal limits
        // clamp nothing, and the phase counts only with randomPhase.
        var wave = new Oscilator { enabled = true, amplitude = 2, speed = 0.5f, clamp = new(0.5f, 0.5f) };
        Assert.Equal(2, wave.Evaluate(0.5f, globalPhase: 1), 0.001f);
        Assert.Equal(-2, (wave with { randomPhase = true }).Evaluate(0.5f, MathF.PI), 0.001f);
        Assert.Equal(0.2f, (wave with { clamp = new(-0.2f, 0.2f) }).Evaluate(0.5f, 0));
        Assert.Equal(0, (wave with { enabled = false }).Evaluate(0.5f, 0));

        // Samples times from -40 to 40, so that negative ones are covered too.
        var noise = Enumerable.Range(-2000, 4000).Select(i => (wave with { mode = OscilatorMode.Perlin }).Evaluate(i * 0.02f, 0))
            .ToArray();
        Assert.InRange(noise.Min(), 0, 0.6f);
        Assert.InRange(noise.Max(), 1.4f, 2);
        Assert.All(noise.Zip(noise.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    }

    /// <summary>
    /// The strength falls evenly between the limits: 1 - 2 / 10 = 0.8, and 1 - (3 - 1) / (5 - 1) =
    /// 0.5. Equal limits must not divide by zero.
    /// </summary>
    [EngineTheory]
    [InlineData(0, 10, 2, 0.8f)]
    [InlineData(1, 5, 3, 0.5f)]
    [InlineData(3, 3, 3, 1)]
    [InlineData(0, 10, 12, 0)]
    public void A_rumble_weakens_with_distance_and_ends_with_its_curve(float min, float max, float distance, float strength)
    {
        PlugIn();
        var config = Rumble(1, 0.5f);
        (config.m_MinDistance, config.m_MaxDistance) = (min, max);
        RumbleManager.PlayOneShot(config, Axis.Up * distance);
        Seconds(0.45f);
        AssertNear(new Vector2(strength), Motors);
        Seconds(0.1f);
        Assert.Equal(Vector2.Zero, Motors);
    }

    [EngineFact]
    public void Each_motor_takes_the_strongest_rumble_and_a_pause_holds_those_on_game_time()
    {
        PlugIn();
        var unscaled = Rumble(0.3f, 10);
        unscaled.m_UpdateMode = RumbleUpdateMode.UnscaledTime;
        RumbleManager.PlayOneShot(unscaled, default);
        var rising = new RumbleConfig { m_CurveA = Curve.Linear((0, 0), (1, 1)), m_CurveAMode = RumbleConfig.CurveMode.Disabled };
        RumbleManager.PlayOneShot(rising, default);
        // Thirty frames up the curve give 0.5, for the second motor alone as curve A's mode is
        // Disabled; the first keeps 0.3.
        Frames(31);
        AssertNear(new Vector2(0.3f, 0.5f), Motors);

        // The held rumble drops out of the motors but keeps its time, so 6 frames after the pause
        // it has gone from 0.5 to 0.6.
        TimeManager.pause = true;
        Seconds(2);
        AssertNear(new Vector2(0.3f), Motors);
        TimeManager.pause = false;
        Frames(6);
        AssertNear(new Vector2(0.3f, 0.6f), Motors);

        Scenes.FindObject("Vud_RumbleManager")!.DestroyNow();
        Frames();
        Assert.Equal(Vector2.Zero, Motors);
        // Set before the call, the switch keeps this rumble from the motors.
        Commandline.Overrides["-RumbleEnabled"] = false;
        RumbleManager.PlayOneShot(unscaled, default);
        Frames(3);
        Assert.Equal(Vector2.Zero, Motors);
    }
}
