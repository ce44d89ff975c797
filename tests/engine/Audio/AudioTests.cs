/*
 * Drives sound sources on a headless engine and judges them by the stereo frames that Mix returns
 * for a stretch of time, X being the left channel and Y the right. Hum supplies a looping clip of
 * constant 0.5, so a measured level divided by 0.5 is the product of the gains in its way. The
 * last frame of a stretch is usually the one checked, when a change has had time to settle. Time
 * in the mix moves on with each call, so the order of the Mix calls is part of a test.
 */
namespace Korvel.Engine.Tests;

/// <summary>What the mixer puts out.</summary>
public sealed class AudioTests : EngineTest
{
    [EngineFact]
    public void SeekAndPitchDecideWhatIsHeardAndWhenAClipEnds()
    {
        // A ramp makes the level tell the position: the sample at time t is 0.5 * t.
        var ramp = new SoundClip("ramp", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * i / samples.Length;
        });
        var source = Spawn().Add(new SoundSource { Clip = ramp, Pitch = 2, Time = 0.5f });
        source.Play();
        // At pitch 2, a tenth of a second moves from 0.5 to 0.7, which sounds as 0.35. The next
        // 0.2 would reach 1.1, past the end of the one-second clip, so silence follows.
        Assert.Equal(0.35f, Mix(0.1f)[^1].X, 0.001f);
        Assert.Equal(0, Mix(0.2f)[^1].X);
        Assert.False(source.IsPlaying);
    }

    [EngineFact]
    public void VolumePanGroupsAndDistanceMultiply()
    {
        var mixer = new Mixer("Main");
        var source = Hum(mixer.AddGroup("Effects", mixer.AddGroup("Master")));
        (source.Volume, source.Pan) = (0.5f, 1);
        // The hum's 0.5 times the volume 0.5 is 0.25, wholly on the right.
        Assert.Equal(new Vector2(0, 0.25f), Mix(0.1f)[^1]);

        // A drop of 20 decibels is a factor of 0.1, and it reaches the source through "Effects",
        // the child of "Master".
        mixer.SetDecibels("Master", -20);
        Assert.Equal(0.025f, Mix(0.1f)[^1].Y, 0.0001f);

        // The source stays at the origin, 4 to the listener's left, which divides the level by 4.
        // With a full spatial blend the place decides the side, although Pan still says right.
        Spawn(new SoundListener()).At(4, 0, 0);
        source.SpatialBlend = 1;
        var heard = Mix(0.1f)[^1];
        Assert.Equal(0.025f / 4, heard.X, 0.0001f);
        Assert.True(heard.Y < heard.X / 2);
    }

    [EngineFact]
    public void PausesHoldALoopAndStopsFadeWithoutAClick()
    {
        var source = Hum();
        // One second runs over the seam of the 0.3 second loop several times, so a gap there would
        // show.
        Assert.All(Mix(1), frame => Assert.Equal(0.5f, frame.X));

        SoundListener.Paused = true;
        var time = source.Time;
        Assert.Equal((0f, time), (Mix(0.1f)[^1].X, source.Time));
        SoundListener.Paused = false;
        // Brings the hum back to its full level before the source is destroyed, which the 0.5 put
        // in front of the tail relies on.
        Mix(0.1f);

        source.Owner.Destroy();
        var tail = Mix(0.1f).Select(frame => frame.X).Prepend(0.5f).ToArray();
        Assert.Equal(0, tail[^1]);
        // Pairs each frame with the next: the level may only fall, and by at most 0.01 a frame, so
        // going from 0.5 to silence takes at least 50 frames.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [EngineFact]
    public void ManyOneShotsAtOnceDoNotClip()
    {
        var source = Hum();
        // With the loop itself, 21 voices of 0.5 add up to 10.5, which has to come out just below
        // 1.
        for (var i = 0; i < 20; i++)
            source.PlayOnce(source.Clip);
        Assert.InRange(Mix(0.1f).Max(frame => frame.X), 0.9f, 0.9999f);
    }

    [EngineFact]
    public void SpreadAndACustomRolloffShapeASoundFromTheSide()
    {
        Spawn(new SoundListener()).At(-2, 0, 0);
        var source = Hum();
        (source.SpatialBlend, source.Spread, source.MaxDistance) = (1, 180, 3);
        (source.Rolloff, source.RolloffCurve) = (Rolloff.Custom, Curve.Linear((0, 1), (0.5f, 0.2f), (1, 0)));
        // The middle key's 0.2 times the hum's 0.5 gives 0.1, so a distance of 2 counts as halfway
        // through a range that ends at 3. A spread of 180 puts the same level in both channels.
        Assert.True(Vector2.Distance(new Vector2(0.1f), Mix(0.1f)[^1]) < 0.001f);

        // A full spread mirrors the sides: the source is on the listener's right, yet the left is
        // louder.
        source.Spread = 360;
        var heard = Mix(0.1f)[^1];
        Assert.True(heard.Y < heard.X / 2);
    }

    /// <summary>
    /// The listener is on the negative side, so a negative speed approaches it. The expected values
    /// fit sound travelling at 340 a second: 340 / (340 - 34) = 1 / 0.9, and 340 / (340 + 34) = 1 /
    /// 1.1. At 600 the move counts as a jump and leaves the pitch alone.
    /// </summary>
    [EngineTheory]
    [InlineData(-34, 1 / 0.9f)]
    [InlineData(34, 1 / 1.1f)]
    [InlineData(600, 1)]
    public void AMovingSourceBendsItsPitchButAJumpingOneDoesNot(float speed, float pitch)
    {
        Spawn(new SoundListener()).At(-100, 0, 0);
        var source = Hum();
        (source.SpatialBlend, source.Doppler) = (1, 1);
        // A frame at rest comes first, so that the move in the next one has a position to be
        // measured from.
        Frames();
        var before = source.Time;
        source.Owner.At(speed * HeadlessHost.FrameSeconds, 0, 0);
        Frames();
        // How far the clip's time moves in one frame, over the frame's length, is the pitch that
        // was really played.
        Assert.Equal(pitch, (source.Time - before) / HeadlessHost.FrameSeconds, 0.001f);
    }

    [EngineFact]
    public void FiltersMuffleTheSourcesThatDoNotIgnoreThem()
    {
        Spawn(new SoundListener(), new SoundFilter());
        // Samples that flip between -0.5 and 0.5 are the highest tone a clip can hold, which a
        // muffling filter takes away most.
        var hiss = new SoundClip("hiss", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = i % 2 - 0.5f;
        });
        var source = Spawn(new SoundFilter()).Add(new SoundSource { Clip = hiss });
        source.Play();
        // One filter leaves 0.036 of 0.5, about 7 percent, and a second in a row leaves about 7
        // percent of that, 0.003. The four stretches together take 0.4 seconds, within the
        // one-second clip.
        foreach (var (own, listener, level) in ((bool, bool, float)[])
            [(false, false, 0.003f), (true, false, 0.036f), (false, true, 0.036f), (true, true, 0.5f)])
        {
            (source.IgnoresOwnFilter, source.IgnoresListenerFilter) = (own, listener);
            Assert.Equal(level, Math.Abs(Mix(0.1f)[^1].X), 0.001f);
        }
    }

    [EngineTheory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(20, 1, false)]
    public void ASoundEchoesWhileTheListenerIsInAZone(float distance, float reverb, bool echoes)
    {
        Spawn(new SoundListener());
        Spawn(new ReverbZone()).At(distance, 0, 0);
        var source = Hum();
        (source.Loop, source.Reverb) = (false, reverb);
        // The hum no longer loops and ends at 0.3 seconds, so whatever sounds after 0.35 is echo.
        Mix(0.35f);
        Assert.Equal(echoes, Mix(0.1f).Any(frame => frame.X > 0.05f && frame.Y > 0.05f));
        Assert.Equal(0, Mix(2)[^1].Length(), 0.0001f);
    }

    [EngineFact]
    public void InACrowdOfVoicesTheLeastImportantAreNotHeard()
    {
        var crowd = Hum();
        (crowd.Pan, crowd.Volume) = (-1, 0.01f);
        for (var i = 0; i < 100; i++)
            crowd.PlayOnce(crowd.Clip);
        var late = Hum();
        late.Pan = 1;
        Assert.Equal(0, Mix(0.05f)[^1].Y);

        // A lower number matters more. The source is played again after the change, and its voice
        // then displaces one of the crowd.
        late.Priority = 0;
        late.Play();
        Assert.Equal(0.5f, Mix(0.05f)[^1].Y);
    }

    [EngineFact]
    public void ABakedLoopIsReadAsideWhileABakedOneShotIsReadAtOnce()
    {
        using var baked = new SlowBakedAssets();
        ComputedAsset.Precomputed = baked;
        var loop = new SoundClip("loop", 0.3f, samples => Array.Fill(samples, 0.5f));
        var click = new SoundClip("click", 0.01f, samples => Array.Fill(samples, 0.5f));
        var source = Spawn().Add(new SoundSource { Clip = loop, Loop = true });

        source.Play();
        // Still unready because Read is waiting on another thread. Had Play read the clip itself,
        // it would have returned only after the wait ended.
        Assert.False(loop.IsReady);
        source.PlayOnce(click);
        Assert.True(click.IsReady);
        baked.Release();
        Await(() => loop.IsReady);
        // The click lasts 0.01 seconds, so the last frame of this stretch holds the loop alone.
        Assert.Equal(0.5f, Mix(0.05f)[^1].X);
    }

    private static SoundSource Hum(MixerGroup? group = null)
    {
        // A constant signal has no phase, so any frame can be compared with a fixed level.
        var hum = new SoundClip("hum", 0.3f, samples => Array.Fill(samples, 0.5f));
        var source = Spawn().Add(new SoundSource { Clip = hum, Loop = true, Group = group });
        source.Play();
        return source;
    }

    /// <summary>Holds every asset, and takes until it is released to read a loop's, whose data then comes from its function.</summary>
    private sealed class SlowBakedAssets : IPrecomputedAssets, IDisposable
    {
        private readonly ManualResetEventSlim m_Released = new();

        public bool Holds(ComputedAsset asset) => true;

        public object? Read(ComputedAsset asset)
        {
            // Only the loop may wait: the click is read while the test has yet to call Release, so
            // holding it too would stall the test. The five-second limit keeps a failed test from
            // hanging.
            if (asset.Name == "loop")
                m_Released.Wait(TimeSpan.FromSeconds(5));
            return null;
        }

        public void Release() => m_Released.Set();

        public void Dispose() => m_Released.Dispose();
    }
}
