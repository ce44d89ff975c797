/// <summary>How a decoration changes the shelter.</summary>
public enum DecoType
{
    show,
    hide,
    texture,
}

/// <summary>What a decoration can do besides looking nice.</summary>
public enum DecoTypeSpecial
{
    none,
    music,
}

/// <summary>A decoration in the shelter, hidden until it is previewed or owned.</summary>
public sealed class DecoObject : Behaviour
{
    public const string CameraChild = "decoCam";
    public const string ParticlesChild = "decoParticles";

    /// <summary>
    /// Three minutes, counted from the latest call of StopParticlesDelayed.
    /// </summary>
    private const float k_SparkleSeconds = 180f;

    public string id = "";
    public DecoType type;
    public DecoTypeSpecial specialType;
    public Particles? particles;

    private Routine? particlesFunc;

    public CameraTarget? camTarget { get; set; }
    public DecoState state { get; private set; }

    public void Init()
    {
        // A missing child doesn't clear a target that was set before; the old one is kept.
        camTarget = ChildNamed(CameraChild)?.Get<CameraTarget>() ?? camTarget;
        if (camTarget == null)
            Log.Warning($"deco {Owner.Name} has no camTarget!");
        camTarget?.Owner.Active = false;

        particles = ChildNamed(ParticlesChild)?.Get<Particles>() ?? particles;
        if (particles == null)
            Log.Warning($"deco {Owner.Name} has no particles!");
        particles?.Stop();
        particles?.Owner.Active = false;

        Game.dayCycle.onDayUpdated += StopParticlesOnDayChange;
        particlesFunc?.Stop();
    }

    public void SetState(DecoState newState)
    {
        // In the states undef, standard and lowCoins the decoration is out of the shelter.
        Owner.Active = newState is DecoState.preview or DecoState.purchased;
        if (newState == DecoState.preview)
        {
            particles?.Owner.Active = true;
            particles?.Play();
        }

        // Compared with the old state, so it must stay ahead of the assignment below. Going from
        // preview to purchased disables the MuteButton3D again, while setting purchased on an
        // owned decoration leaves it as it is.
        var alreadyOwned = newState == DecoState.purchased && state == DecoState.purchased;
        if (Owner.Active && !alreadyOwned)
            GetBelow<MuteButton3D>(true)?.SetEnabled(false);
        state = newState;
    }

    public void StopParticlesOnDayChange(int day)
    {
        // A new day ends the sparkle even if the delayed stop is still waiting.
        if (particles is { IsPlaying: true } && Owner.Active)
            particles.Stop();
    }

    public void StopParticlesDelayed()
    {
        // Dropping the earlier wait restarts the count: a second call after 100 seconds stops the
        // particles at 280 seconds, not at 180.
        particlesFunc?.Stop();
        particlesFunc = StartRoutine(LetParticlesRunOut());
    }

    private IEnumerator<Wait> LetParticlesRunOut()
    {
        // Particles that are missing or already still need no wait, so the routine ends at once.
        if (particles is not { IsPlaying: true })
            yield break;
        yield return Wait.Seconds(k_SparkleSeconds);
        particles.Stop();
    }

    /// <summary>
    /// Searches direct children only and takes the first match.
    /// </summary>
    private SceneObject? ChildNamed(string name) => Owner.Children.FirstOrDefault(child => child.Name == name);
}
