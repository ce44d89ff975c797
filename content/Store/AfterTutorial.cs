namespace Lumbrook.Content;

/// <summary>Wakes a behaviour once a game is played without the professor, so that it never interrupts a first lesson.</summary>
internal sealed class AfterTutorial : Behaviour
{
    public Behaviour Sleeper = null!;

    protected override void OnEnable()
    {
        Game.OnStartPlaying += WakeUnlessTeaching;
        Game.OnTutorialEnd += WakeUnlessTeaching;
    }

    protected override void OnDisable()
    {
        Game.OnStartPlaying -= WakeUnlessTeaching;
        Game.OnTutorialEnd -= WakeUnlessTeaching;
    }

    private void WakeUnlessTeaching() => Sleeper.Enabled |= !Game.tutorial.IsActive;
}
