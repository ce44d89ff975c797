namespace Lumbrook.Content;

/// <summary>Smooths over an animal's abrupt decisions: its model swings round to a new heading, and each clip fades in.</summary>
public sealed class Poise : Behaviour
{
    private const float k_FadeSeconds = .18f;
    private const float k_FastestTurn = 480;

    /// <summary>The turn slows as it ends: each second it would cover this many times the angle that is left.</summary>
    private const float k_Settling = 11;

    public Transform Model = null!;

    private AnimationQueue m_Queue = null!;
    private ClipPlayer m_Player = null!;
    private string m_Clip = "";
    private float? m_Heading;

    /// <summary>After the queue has chosen this frame's clip.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnCreate() => (m_Queue, m_Player) = (Require<AnimationQueue>(), Require<ClipPlayer>());

    protected override void OnFrame()
    {
        if (m_Clip == m_Queue.currentAniName)
            return;
        m_Clip = m_Queue.currentAniName;
        m_Player.CrossFade(m_Clip, k_FadeSeconds);
    }

    protected override void OnLateFrame()
    {
        var wanted = Transform.Euler.Y;
        var behind = Maths.DeltaAngle(wanted, m_Heading ?? wanted);
        behind = Maths.MoveTowards(behind, 0, Math.Min(Math.Abs(behind) * k_Settling, k_FastestTurn) * Clock.Delta);
        m_Heading = wanted + behind;
        Model.LocalEuler = new Vector3(0, behind, 0);
    }
}
