namespace Lumbrook.Authoring;

/// <summary>Shapes of loudness and pitch over a sound's progress from 0 to 1.</summary>
public static class Envelope
{
    public static Func<float, float> Steady(float value) => _ => value;

    /// <summary>Moves between two pitches in equal musical steps.</summary>
    public static Func<float, float> Glide(float from, float to) => t => from * MathF.Pow(to / from, t);

    /// <summary>Passes smoothly through values at equal distances.</summary>
    public static Func<float, float> Through(params float[] values) =>
        new Curve([.. values.Select((value, index) => (index / (values.Length - 1f), value))]).Evaluate;

    public static Func<float, float> Struck(float peak = 1) => t => peak * (1 - t) * (1 - t) * (1 - t);

    /// <summary>Rises softly for a share of its time and falls softly for the rest.</summary>
    public static Func<float, float> Swell(float peak = 1, float rise = 0.5f) =>
        t => peak * Ease.InOut(t < rise ? t / rise : (1 - t) / (1 - rise));

    public static Func<float, float> Held(float peak = 1) => t => peak * Maths.SmoothStep(0, 0.15f, t) * Maths.SmoothStep(1, 0.6f, t);
}
