namespace Lumbrook.Content;

/// <summary>Brings its <see cref="Presence"/> in and out with a bool of the animator above it.</summary>
public sealed class FlagFollower : Behaviour
{
    private Animator m_Animator = null!;

    public string Flag = null!;
    public bool ShownWhen = true;

    protected override void OnFirstFrame() => m_Animator = GetAbove<Animator>()!;

    protected override void OnLateFrame()
    {
        var presence = Require<Presence>();
        var isWanted = m_Animator.GetBool(Flag) == ShownWhen;
        var seconds = isWanted ? GroupAnimators.ShowSeconds : GroupAnimators.HideSeconds;
        // Nobody sees it while its screen is away, so it is ready by the time that comes.
        var step = m_Animator.Get<Presence>() is { Progress: 0 } ? 1 : Clock.RealDelta / seconds;
        if (isWanted)
            presence.Arrive(MathF.Min(1, presence.Progress + step));
        else
            presence.Leave(MathF.Max(0, presence.Progress - step));
    }
}
