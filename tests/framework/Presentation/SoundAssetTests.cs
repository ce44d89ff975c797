/*
 * Checks two decisions that come before any voice: which value a config takes from itself or from
 * its templates, and which configs a cue yields. The cue tests build their entries with Named and
 * read them through Plays, which joins the names chosen for each play into one string, so that an
 * expected list shows the choices in order.
 */
using System.Reflection;
using static Korvel.Framework.SoundCue.Playmode;

namespace Korvel.Framework.Tests;

/// <summary>What configs inherit, and what cues choose.</summary>
public sealed class SoundAssetTests : PresentationTest
{
    [EngineFact]
    public void Each_bit_of_the_mask_overrides_its_own_setting_and_no_other()
    {
        var (clip, range) = (Level(1), new FloatRange(0.6f, 0.7f));
        var root = new SoundConfig();
        // Each value set here must differ from the root's, or its bit would show no difference
        // below. The config in between sets a priority without a mask bit, so its 1 must not come
        // through in the loop.
        var child = new SoundConfig
        {
            m_Template = new SoundConfig { m_Template = root, m_Priority = 1 },
            m_Output = new Mixer("Main").AddGroup("Music"), m_InClip = clip, m_LoopClip = clip, m_OutClip = clip, m_StopMode = 0,
            m_BypassEffects = true, m_BypassListenerEffects = true, m_IgnoreListenerPause = true, m_BypassReverbZones = true,
            m_Priority = 2, m_InVolume = 0, m_LoopVolume = 0, m_OutVolume = 0, m_Pitch = range, m_StereoPan = 1, m_SpatialBlend = 0,
            m_ReverbZoneMix = 0, m_DopplerLevel = 0, m_Spread = 0, m_VolumeRolloff = Rolloff.Custom, m_MinDistance = 0,
            m_MaxDistance = 0, m_InSeek = range, m_LoopSeek = range, m_Delay = range, m_InstanceLimit = 1,
            m_InstanceLimitGroup = new(),
        };
        var settings = typeof(SoundConfig).GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.Name != nameof(child.template));

        foreach (var bit in Enum.GetValues<SoundConfig.OverrideMask>().Skip(1))
        {
            child.m_OverrideMask = bit;
            var own = Assert.Single(settings, setting => !Equals(setting.GetValue(child), setting.GetValue(root)));
            Assert.EndsWith(bit.ToString(), own.Name, StringComparison.OrdinalIgnoreCase);
        }

        // The templates now form a ring. Any of the three values will do; what counts is that the
        // lookup ends.
        root.m_Template = child;
        Assert.Contains(child.priority, (int[])[1, 2, 128]);
    }

    [EngineFact]
    public void A_reset_forgets_what_has_been_played()
    {
        var group = new SoundLimit { m_MaxCountEnabled = true };
        var (single, grouped) = (new SoundConfig { m_InstanceLimit = 1 }, new SoundConfig { m_InstanceLimitGroup = group });
        SoundConfig[] tries = [single, single, grouped, grouped];
        var cue = Cue(Forward, Named("A", "B"));
        Start();
        for (var round = 0; round < 2; round++)
        {
            // ToArray makes each TryAlloc run exactly once, which matters because a granted one
            // uses up a place. The second round repeats the first only thanks to the resets; the
            // cue would otherwise go on to B.
            Assert.Equal([true, false, true, false], tries.Select(config => config.TryAlloc(default)).ToArray());
            Assert.Equal(["A"], Plays(cue, 1));
            single.Reset();
            group.Reset();
            cue.Reset();
        }
    }

    [EngineFact]
    public void Nested_cues_advance_when_they_are_chosen()
    {
        var cue = Cue(Forward, Cue(Forward, Named("A0", "A1", "A2")), Cue(Forward, Named("B0", "B1", "B2")));
        // The outer cue advances the entry it moves to. A0 is read before any advance; then B is
        // chosen and steps from B0 to B1, A steps to A1, and so on until B wraps round to B0.
        Assert.Equal(["A0", "B1", "A1", "B2", "A2", "B0"], Plays(cue, 6));
        Assert.Equal(["", ""], Plays(Cue(Empty, Named("A")), 2));
        Assert.Equal(["", ""], Plays(Cue(Forward), 2));
    }

    [EngineFact]
    public void Only_one_random_mode_ever_repeats_itself()
    {
        Start();
        var fresh = Plays(Cue(RandomNoImmediateRepeat, Named("X", "Y", "Z")), 100);
        Assert.Equal(("X", 3, false), (fresh[0], fresh.Distinct().Count(), HasRepeat(fresh)));
        Assert.True(HasRepeat(Plays(Cue(SoundCue.Playmode.Random, Named("X", "Y", "Z")), 100)));
        Assert.Equal(["X", "X"], Plays(Cue(RandomNoImmediateRepeat, Named("X")), 2));

        static bool HasRepeat(string[] plays) => plays.Zip(plays.Skip(1)).Any(pair => pair.First == pair.Second);
    }

    [EngineFact]
    public void A_cue_nested_in_itself_is_skipped_there_but_may_stand_twice_side_by_side()
    {
        var inner = Cue([.. Named("B"), null]);
        var outer = Cue([.. Named("A"), inner, null, inner]);
        inner.m_Entries[1].config1 = outer;
        // Outer is skipped inside inner, but the second inner gives B again: a cue is barred only
        // while it is being walked, not once it is finished.
        Assert.Equal(["ABB", "ABB"], Plays(outer, 2));
    }

    private static AbstractSound[] Named(params string[] names) => [.. names.Select(name => new SoundConfig { Name = name })];

    private static string[] Plays(SoundCue cue, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            List<SoundConfig> configs = [];
            // The choice is read before Next, so the first play shows where the cue starts.
            cue.GetSoundConfigs(configs);
            cue.Next();
            return string.Concat(configs.Select(config => config.Name));
        }),
    ];
}
