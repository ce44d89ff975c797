namespace Lumbrook.Content;

/// <summary>The shapes in time that motions are built from.</summary>
/// <remarks>All take a phase that runs from 0 to 1.</remarks>
internal static class Beat
{
    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Rise(float phase, float from, float to) => Ease.InOut(Maths.InverseLerp(from, to, phase));

    /// <summary>Eases in after one phase, holds 1, and has eased out by the other.</summary>
    public static float Hold(float phase, float from, float to, float ease) =>
        Rise(phase, from, from + ease) - Rise(phase, to - ease, to);

    public static float Bump(float phase, float from, float to) => Hold(phase, from, to, (to - from) / 2);

    /// <summary>The height of something thrown up at one phase and landing at the other.</summary>
    public static float Arc(float phase, float from, float to)
    {
        var flight = Maths.Clamp01((phase - from) / (to - from));
        return 4 * flight * (1 - flight);
    }

    public static float Wave(float phase, float times) => float.SinPi(2 * phase * times);

    /// <summary>Like <see cref="Wave"/>, but from 0 to 1 and starting at 0.</summary>
    public static float Pulse(float phase, float times) => .5f - .5f * float.CosPi(2 * phase * times);
}
