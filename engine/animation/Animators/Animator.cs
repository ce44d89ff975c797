namespace Korvel.Engine;

/// <summary>Runs a graph on its object; disabling it takes it back to the graph's default states and parameters.</summary>
public sealed class Animator : Behaviour
{
    [NotCopied] private readonly Dictionary<string, float> m_Values = [];
    [NotCopied] private LayerRun[]? m_Layers;

    public AnimatorGraph Graph { get; set => (field, m_Layers) = (value, null); } = null!;

    /// <summary>Keeps moving at time scale 0.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>The first layer's state; during a fade, the one faded to.</summary>
    public AnimatorStateInfo State => Layers[0].Info;

    public bool IsInTransition => Layers[0].IsFading;

    private LayerRun[] Layers => m_Layers ??= CreateLayers();

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    /// <summary>A parameter that the graph doesn't declare starts at 0 and is no trigger.</summary>
    public float GetFloat(string name) =>
        m_Values.TryGetValue(name, out var value) ? value : Graph.Parameters.GetValueOrDefault(name).Initial;

    public void SetFloat(string name, float value) => m_Values[name] = value;

    /// <summary>Jumps to the start of a state in the next step, in the named layer or else in the first that has it.</summary>
    public void Play(string state, string? layerName = null) => CrossFade(state, 0, layerName);

    public void CrossFade(string state, float seconds, string? layerName = null)
    {
        foreach (var layer in Layers)
        {
            if ((layerName == null || layerName == layer.Name) && layer.TryRequest(state, seconds))
                return;
        }
        Log.Error($"The animator of {Owner.Path} has no state {state}.");
    }

    /// <summary>Advances every layer and takes at most one transition in each; a step of 0 applies what is due right now.</summary>
    public void Step(float seconds)
    {
        foreach (var layer in Layers)
            layer.Step(seconds);
    }

    /// <summary>Goes back to the default states and parameters without telling the states that are left.</summary>
    public void Rebind()
    {
        m_Values.Clear();
        foreach (var layer in Layers)
            layer.Reset();
        if (IsRunning)
            ShowPose();
    }

    internal void ConsumeIfTrigger(string name)
    {
        if (Graph.Parameters.GetValueOrDefault(name).IsTrigger)
            ResetTrigger(name);
    }

    protected override void OnEnable() => ShowPose();

    protected override void OnDisable() => Rebind();

    protected override void OnAnimate() => Step(UseRealTime ? Math.Min(Clock.RealDelta, Clock.MaxDelta) : Clock.Delta);

    private void ShowPose()
    {
        foreach (var layer in Layers)
            layer.Pose();
    }

    private LayerRun[] CreateLayers()
    {
        var poser = new Poser(Owner);
        return [.. Graph.Layers.Select(layer => new LayerRun(this, layer, poser))];
    }
}

/// <summary>A state and how far it has played; the phase counts on past 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float Phase);
