namespace Korvel.Engine;

/// <summary>States, transitions and parameters that any number of animators can run.</summary>
public sealed class AnimatorGraph : Asset
{
    private readonly List<GraphLayer> m_Layers = [new("Main")];

    public AnimatorGraph(string name = "") => Name = name;

    public IEnumerable<AnimatorState> States => m_Layers.SelectMany(layer => layer.States);

    internal List<GraphLayer> Layers => m_Layers;

    internal Dictionary<string, (float Initial, bool IsTrigger)> Parameters { get; } = [];

    public AnimatorGraph Bool(string name, bool initial = false) => Float(name, initial ? 1 : 0);

    public AnimatorGraph Float(string name, float initial = 0)
    {
        Parameters[name] = (initial, false);
        return this;
    }

    /// <summary>A flag that the transition it sets off clears again.</summary>
    public AnimatorGraph Trigger(string name)
    {
        Parameters[name] = (0, true);
        return this;
    }

    /// <summary>Adds a state to the newest layer, whose first state is its default; one without a clip has no length.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null, params StateBehaviour[] behaviours)
    {
        var state = new AnimatorState(name, clip ?? new AnimationClip(name, 0), behaviours);
        m_Layers[^1].States.Add(state);
        return state;
    }

    /// <summary>Begins a further state machine that runs beside the first, "Main", on the same parameters.</summary>
    public AnimatorGraph AddLayer(string name = "")
    {
        m_Layers.Add(new GraphLayer(name));
        return this;
    }
}

/// <summary>One state machine of a graph.</summary>
internal sealed class GraphLayer(string name)
{
    public string Name => name;

    public List<AnimatorState> States { get; } = [];
}

/// <summary>A clip with the ways that lead on from it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, StateBehaviour[] behaviours) =>
        (Name, Clip, Behaviours) = (name, clip, behaviours);

    public string Name { get; }

    public AnimationClip Clip { get; }

    internal StateBehaviour[] Behaviours { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a transition; of several that are due, the first added is taken.</summary>
    public AnimatorTransition To(AnimatorState target)
    {
        var transition = new AnimatorTransition(target);
        Transitions.Add(transition);
        return transition;
    }
}

/// <summary>Code that a state carries; all animators of the graph share it.</summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnUpdate(Animator animator) { }

    /// <summary>Called when the fade out of the state has ended.</summary>
    public virtual void OnExit(Animator animator) { }
}
