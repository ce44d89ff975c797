namespace Korvel.Framework;

/// <summary>An overlay over the whole screen, which either plays by itself or is faded by whoever made it.</summary>
public sealed class TransitionEffect : Behaviour
{
    /// <summary>Which way the overlay is fading by itself.</summary>
    public enum State { None = 0, In = 1, Out = 2 }

    public FadeGroup m_FadeGroup = null!;

    [NotCopied] private Action? m_CompletedCB;
    [NotCopied] private State m_State;

    public float alpha { get => m_FadeGroup.Alpha; set => m_FadeGroup.Alpha = Maths.Clamp01(value); }

    /// <summary>Covers the screen in a real second, calls back, uncovers it in another and destroys itself.</summary>
    public void Play(Action? completedCB) => (m_CompletedCB, m_State) = (completedCB, State.In);

    protected override void OnCreate() => alpha = 0;

    protected override void OnFrame()
    {
        switch (m_State)
        {
            case State.In when alpha >= 1:
                m_State = State.Out;
                m_CompletedCB?.Invoke();
                break;
            case State.In:
                alpha += Clock.RealDelta;
                break;
            case State.Out when alpha <= 0:
                m_State = State.None;
                Owner.Destroy();
                break;
            case State.Out:
                alpha -= Clock.RealDelta;
                break;
        }
    }
}
