/// <summary>Lets snow fall for a while at first, and again whenever the device is shaken or the space key is held.</summary>
public sealed class Snowglobe : Behaviour
{
    /// <summary>The share of the highest rate by which the snow thins each second.</summary>
    private const float k_Settling = 0.33f;

    public float minEmissionRate;
    public float maxEmissionRate;
    public float minShakeDiff = 0.6f;
    public float maxShakeDiff = 0.6f;
    public float startEmissionRateStart = 20f;
    public float startEmissionDuration = 5f;
    public float startEmissionFade = 10f;

    private Particles pSystem = null!;
    private Vector3 accOld;
    private Vector3 acc;
    private float emissionRate;
    private float startEmissionCounter;

    protected override void OnCreate()
    {
        pSystem = Require<Particles>();
        pSystem.Emitting = false;
        acc = Input.Acceleration;
        // Covers the steady part and the fade together, 15 seconds with the default values.
        startEmissionCounter = startEmissionDuration + startEmissionFade;
    }

    protected override void OnFixedStep()
    {
        var step = Clock.FixedDelta;
        RespondTo(MeasureShake(step), step);
        var startEmissionRate = AdvanceStartBurst(step);
        // The opening burst acts as a lower limit, so a shake can add snow but never thin it. As
        // the burst is never negative, this also stops the settling in RespondTo at zero.
        emissionRate = MathF.Max(emissionRate, startEmissionRate);
        if (emissionRate > 0f)
            pSystem.Rate = emissionRate;
        pSystem.Emitting = emissionRate > 0f;
    }

    private float MeasureShake(float step)
    {
        // The space key counts as a shake at the upper threshold, which gives full strength.
        if (Input.IsDown(Key.Space))
            return maxShakeDiff;

        acc = Input.Acceleration;
        var change = Vector3.Abs(acc - accOld);
        accOld = acc;
        // The axis that changed the most decides, as a change per second and so independent of the
        // step's length.
        return MathF.Max(change.X, MathF.Max(change.Y, change.Z)) / step;
    }

    private void RespondTo(float shakeDiff, float step)
    {
        if (shakeDiff < minShakeDiff)
        {
            // From the highest rate it takes about three seconds without shaking until the snow
            // stops.
            emissionRate -= maxEmissionRate * k_Settling * step;
            return;
        }

        // With equal thresholds, as by default, any shake that reaches them has full strength; the
        // division would otherwise be by zero.
        var strength = maxShakeDiff > minShakeDiff ? (shakeDiff - minShakeDiff) / (maxShakeDiff - minShakeDiff) : 1f;
        emissionRate += step * (maxEmissionRate - minEmissionRate) * strength;
        // A harder shake can give a strength above 1, which only reaches the limit sooner. The
        // lower limit makes the first shake show at once.
        emissionRate = MathF.Min(MathF.Max(emissionRate, minEmissionRate), maxEmissionRate);
    }

    private float AdvanceStartBurst(float step)
    {
        startEmissionCounter = MathF.Max(startEmissionCounter - step, 0f);
        // Leaving here also avoids 0 / 0 when startEmissionFade is zero.
        if (startEmissionCounter == 0f)
            return 0f;
        // With the defaults the counter runs down from 15: above 10 the share is held at 1 and the
        // rate at 20, and at 4 it is 0.4, a rate of 8.
        return startEmissionRateStart * MathF.Min(startEmissionCounter / startEmissionFade, 1f);
    }
}
