/// <summary>Shows hearts whenever the condition of the animal in the selected box changes.</summary>
public sealed class AnimalTotalCondition : Behaviour
{
    public const string ParticleObjectName = "particle_hearts_totalAnimalCondition";

    /// <summary>
    /// Lies outside the condition's range of 0 to 1, so it can't be mistaken for a real value.
    /// </summary>
    private const float k_NoAnimal = -1;
    private const int k_Hearts = 10;

    private float lastValue = k_NoAnimal;
    private Particles? particle;

    protected override void OnCreate() => FindParticles();

    protected override void OnEnable() => WatchCondition();

    protected override void OnFrame()
    {
        // The object may be missing when this starts, so the search is repeated each frame until
        // it succeeds.
        if (particle == null)
            FindParticles();
        if (particle == null)
            Log.Error("Highlight: particle == null - " + Owner.Name);
        else if (particle.Owner.Active && !particle.IsAlive)
            particle.Owner.Active = false;
        WatchCondition();
    }

    private void FindParticles()
    {
        particle = Scenes.FindObject(ParticleObjectName)?.GetBelow<Particles>();
        particle?.Owner.Active = false;
    }

    /// <summary>
    /// The first look at an animal after there was none only stores its condition, as lastValue is
    /// still -1. A later step from 0.5 to 0.6 shows ten hearts, and so does a step back down.
    /// </summary>
    private void WatchCondition()
    {
        if (Game.GetCurrentAnimal() is not { } animal)
        {
            lastValue = k_NoAnimal;
            return;
        }
        var condition = animal.props.overallAnimalCondition;
        if (condition != lastValue && lastValue >= 0 && particle != null)
        {
            particle.Transform.Position = animal.Transform.Position;
            particle.Owner.Active = true;
            // Removes what is left of an earlier burst, so quick changes don't pile up hearts.
            particle.Clear();
            particle.Emit(k_Hearts);
        }
        lastValue = condition;
    }
}
