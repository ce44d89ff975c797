/*
 * Gathers the particle systems once at initialization and starts or stops that fixed list on the
 * root's calls; systems added beneath later aren't reached.
 */
namespace Korvel.Framework;

/// <summary>Lets the particles on and beneath its object emit while the effect plays.</summary>
[EditorMenu("Korvel/Effects/Particle Effect Module")]
public sealed class EffectModuleParticle : EffectModule
{
    private Particles[] m_ParticleSystems = [];

    public override void InitializeEffect(ref InitializeArgs args)
    {
        m_ParticleSystems = [.. GetAllBelow<Particles>()];
        (args.playOrder, args.stopOrder) = (CallOrder.VeryLate, CallOrder.Early);
    }

    public override void PlayEffect() => ForEachLiving(static particles => particles.Play(withChildren: false));

    public override void StopEffect() => ForEachLiving(static particles => particles.Stop(withChildren: false));

    /// <summary>
    /// Both calls pass withChildren: false because the list already holds the nested systems, which
    /// would otherwise be started or stopped again through each parent.
    /// </summary>
    private void ForEachLiving(Action<Particles> action)
    {
        foreach (var particles in m_ParticleSystems)
        {
            if (particles.IsAlive())
                action(particles);
        }
    }
}
