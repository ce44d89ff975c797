namespace Korvel.Framework;

/// <summary>Wipes the trails on and beneath its object, so that a reused effect draws no line from where it last was.</summary>
[EditorMenu("Korvel/Effects/Trail Effect Module")]
public sealed class EffectModuleTrail : EffectModule
{
    private Trail[] m_Trails = [];

    public override void InitializeEffect(ref InitializeArgs args)
    {
        m_Trails = [.. GetAllBelow<Trail>()];
        foreach (var trail in m_Trails)
            trail.DestroysItself = false;
        args.playOrder = CallOrder.VeryLate;
    }

    public override void PlayEffect() => ResetEffect();

    public override void ResetEffect() => Array.ForEach(m_Trails, static trail => trail.Clear());
}
