namespace Lumbrook.Content;

/// <summary>Pops a widget in a moment after it is activated, with a puff of particles.</summary>
public sealed class LatePop : Behaviour
{
    private const float k_Seconds = 0.35f;
    private const int k_BurstCount = 14;

    public float Delay;
    public Particles? Burst;

    protected override void OnEnable() => StartRoutine(Pop());

    private IEnumerator<Wait> Pop()
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.RealSeconds(Delay);
        Burst?.Play();
        Burst?.Emit(k_BurstCount);
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(1, progress + Clock.RealDelta / k_Seconds);
            Transform.LocalScale = new Vector3(Ease.OutBack(progress));
            yield return Wait.NextFrame;
        }
    }
}
