namespace Lumbrook.Content;

/// <summary>A kind's motions as clips, and the sets from which the game draws them.</summary>
internal sealed class Repertoire
{
    private readonly Figure m_Figure;
    private readonly Puppet m_Puppet;
    private readonly (string Set, Motion[] Motions)[] m_Sets;

    public Repertoire(Figure figure, Manner manner, Needs needs)
    {
        m_Figure = figure;
        m_Puppet = new Puppet(figure, manner);
        m_Sets =
        [
            (AnimalSets.Idle, [Idling.LookRound, Idling.Wonder, Idling.Call, .. manner.Habits]),
            (AnimalSets.Walk, [manner.Walk.ToMotion(AnimalSets.Walk)]),
            (AnimalSets.Run, [manner.Run.ToMotion(AnimalSets.Run)]),
            (AnimalSets.Eat, [needs.Eat]),
            (AnimalSets.Drink, [needs.Drink]),
            (AnimalSets.LieDown, [needs.LieDown]),
            (AnimalSets.Sleep, [needs.Sleep]),
            (AnimalSets.WakeUp, [needs.WakeUp]),
            (AnimalSets.Treat, [manner.Treat]),
            (AnimalSets.Touched, manner.Touched),
            (AnimalSets.Stroked, [Frolics.Nuzzle]),
            (AnimalSets.Play, [manner.Play]),
        ];
    }

    /// <summary>The bones' poses when the animal just stands, with its eyes open and its mouth shut.</summary>
    public Joint[] Standing => m_Puppet.At(Idling.LookRound, 0).Joints;

    public IEnumerable<Motion> Motions => m_Sets.SelectMany(set => set.Motions).DistinctBy(motion => motion.Name);

    public IEnumerable<AnimationClip> Clips() => Motions.Select(ClipOf);

    public List<AnimationSet> Sets(SoundClip[] calls) =>
        [.. m_Sets.Select(set => new AnimationSet(set.Set, [.. set.Motions.SelectMany(motion => Entries(motion, calls))]))];

    /// <summary>A motion with a voice is entered once for each call, so that the calls vary; a silent one weighs as much.</summary>
    private static IEnumerable<AnimationInstance> Entries(Motion motion, SoundClip[] calls) =>
        motion.Voice > 0 && calls.Length > 0
            ? calls.Select(call =>
                new AnimationInstance { animName = motion.Name, weight = motion.Weight, sound = call, volume = motion.Voice })
            : [new AnimationInstance { animName = motion.Name, weight = motion.Weight * Math.Max(calls.Length, 1) }];

    private AnimationClip ClipOf(Motion motion)
    {
        var clip = new AnimationClip(motion.Name, motion.Seconds);
        foreach (var bone in m_Figure.Skeleton.Bones)
        {
            var (path, index) = ($"{AnimalTemplate.ModelName}/{bone.Path}", bone.Index);
            clip.Position(path, phase => m_Puppet.At(motion, phase).Joints[index].Position)
                .Rotation(path, phase => m_Puppet.At(motion, phase).Joints[index].Rotation)
                .Scale(path, phase => m_Puppet.At(motion, phase).Joints[index].Scale);
        }
        return clip;
    }
}
