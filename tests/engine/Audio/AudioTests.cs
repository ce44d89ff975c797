namespace Korvel.Engine.Tests;

/// <summary>What the mixer puts out.</summary>
public sealed class AudioTests : EngineTest
{
    [EngineFact]
    public void SeekAndPitchDecideWhatIsHeardAndWhenAClipEnds()
    {
        var ramp = new SoundClip("ramp", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * i / samples.Length;
        });
        var source = Spawn().Add(new SoundSource { Clip = ramp, Pitch = 2, Time = 0.5f });
        source.Play();
        Assert.Equal(0.35f, Mix(0.1f)[^1].X, 0.001f);
        Assert.Equal(0, Mix(0.2f)[^1].X);
        Assert.False(source.IsPlaying);
    }

    [EngineFact]
    public void VolumePanGroupsAndDistanceMultiply()
    {
        var mixer = new Mixer("Main");
        var source = Spawn().Add(Hum(mixer.AddGroup("Effects", mixer.AddGroup("Master"))));
        (source.Volume, source.Pan) = (0.5f, 1);
        Assert.Equal(new Vector2(0, 0.25f), Mix(0.1f)[^1]);

        mixer.SetDecibels("Master", -20);
        Assert.Equal(0.025f, Mix(0.1f)[^1].Y, 0.0001f);

        Spawn(new SoundListener()).At(4, 0, 0);
        source.SpatialBlend = 1;
        var heard = Mix(0.1f)[^1];
        Assert.Equal(0.025f / 4, heard.X, 0.0001f);
        Assert.True(heard.Y < heard.X / 2);
    }

    [EngineFact]
    public void PausesHoldALoopAndStopsFadeWithoutAClick()
    {
        var source = Spawn().Add(Hum());
        Assert.All(Mix(1), frame => Assert.Equal(0.5f, frame.X));

        SoundListener.Paused = true;
        var time = source.Time;
        Assert.Equal((0f, time), (Mix(0.1f)[^1].X, source.Time));
        SoundListener.Paused = false;
        Mix(0.1f);

        source.Owner.Destroy();
        var tail = Mix(0.1f).Select(frame => frame.X).Prepend(0.5f).ToArray();
        Assert.Equal(0, tail[^1]);
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [EngineFact]
    public void ManyOneShotsAtOnceDoNotClip()
    {
        var source = Spawn().Add(Hum());
        for (var i = 0; i < 20; i++)
            source.PlayOnce(source.Clip);
        Assert.InRange(Mix(0.1f).Max(frame => frame.X), 0.9f, 0.9999f);
    }

    private static SoundSource Hum(MixerGroup? group = null) =>
        new() { Clip = new SoundClip("hum", 0.3f, samples => Array.Fill(samples, 0.5f)), Loop = true, PlayOnEnable = true, Group = group };
}
