namespace Lumbrook.Authoring;

/// <summary>One call of an animal: a pitch contour sung through the moving resonances of a mouth.</summary>
/// <param name="Vowels">The mouth's shapes in turn, from a, e, i, o, u and m.</param>
public sealed record Cry(float Seconds, string Vowels, params float[] Hertz)
{
    private static readonly Dictionary<char, Vector3> s_Formants = new()
    {
        ['a'] = new(850, 1400, 2900),
        ['e'] = new(620, 2000, 2900),
        ['i'] = new(380, 2500, 3300),
        ['o'] = new(520, 950, 2700),
        ['u'] = new(360, 780, 2500),
        ['m'] = new(260, 1100, 2300),
    };

    /// <summary>Above 1 for a smaller head, whose resonances lie higher.</summary>
    public float Smallness { get; init; } = 1.15f;

    /// <summary>The quaver of a bleat or a whinny, or the rattle of a purr or a grunt.</summary>
    public (float PerSecond, float Depth) Quaver { get; init; } = (6, 0.05f);

    public float Breath { get; init; } = 0.06f;

    /// <summary>The share of the call in which it gets loud; small for a bark.</summary>
    public float Rise { get; init; } = 0.3f;

    public void Sing(Take take, float at, float pitch = 1, float loudness = 1)
    {
        var (contour, swell) = (Envelope.Through(Hertz), Envelope.Swell(1, Rise));
        Resonator[] mouth = [new(), new(), new()];
        float phase = 0, waver = 0;
        take.Lay(at, Seconds, time =>
        {
            var progress = time / Seconds;
            var quaver = MathF.Sin(time * Quaver.PerSecond * MathF.Tau) * Quaver.Depth;
            waver += (take.Between(-1, 1) - waver) * 0.004f;
            var step = contour(progress) * pitch * (1 + 0.1f * quaver + 0.5f * waver) * Take.SampleSeconds;
            phase = (phase + step) % 1;

            var cords = Sawtooth(phase, step) + take.Between(-1, 1) * Breath * 3;
            var formants = FormantsAt(progress) * Smallness;
            var voiced = mouth[0].Pass(cords, formants.X, 4) + 0.7f * mouth[1].Pass(cords, formants.Y, 6)
                + 0.25f * mouth[2].Pass(cords, formants.Z, 7);
            return voiced * (1 + quaver) * MathF.Pow(swell(progress), 0.7f) * loudness;
        });
    }

    /// <summary>The jump is rounded over two samples, or its highest harmonics would fold back as a whine.</summary>
    private static float Sawtooth(float phase, float step)
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    private Vector3 FormantsAt(float progress)
    {
        var place = progress * (Vowels.Length - 1);
        var index = (int)place;
        return Vector3.Lerp(s_Formants[Vowels[index]], s_Formants[Vowels[Math.Min(index + 1, Vowels.Length - 1)]], place - index);
    }
}
