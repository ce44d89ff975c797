namespace Korvel.Engine;

/// <summary>A way into a state that is taken when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(string Parameter, float Above, float Below)> m_Conditions = [];
    private bool m_WaitsForEnd;

    internal AnimatorTransition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }

    internal float FadeSeconds { get; private set; }

    /// <summary>While a bool is true or a trigger is set.</summary>
    public AnimatorTransition When(string parameter) => WhenAbove(parameter, 0.5f);

    public AnimatorTransition Unless(string parameter) => WhenBelow(parameter, 0.5f);

    public AnimatorTransition WhenAbove(string parameter, float value) => With(parameter, value, float.PositiveInfinity);

    public AnimatorTransition WhenBelow(string parameter, float value) => With(parameter, float.NegativeInfinity, value);

    /// <summary>Not before the state's clip has played through once.</summary>
    public AnimatorTransition AtEnd()
    {
        m_WaitsForEnd = true;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Uses up the triggers among the conditions if the transition is due.</summary>
    internal bool TryTake(Animator animator, float phase)
    {
        if (m_WaitsForEnd && phase < 1)
            return false;
        foreach (var (parameter, above, below) in m_Conditions)
        {
            var value = animator.GetFloat(parameter);
            if (value <= above || value >= below)
                return false;
        }
        foreach (var condition in m_Conditions)
            animator.ConsumeIfTrigger(condition.Parameter);
        return true;
    }

    private AnimatorTransition With(string parameter, float above, float below)
    {
        m_Conditions.Add((parameter, above, below));
        return this;
    }
}
