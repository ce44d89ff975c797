namespace Korvel.Engine;

/// <summary>A value that varies from particle to particle, written as a number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Chance.Range(Min, Max);
}
