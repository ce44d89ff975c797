/*
 * Holds plain string constants: renaming one leaves its value alone, while changing the text
 * changes the identifier itself, and code in other assemblies keeps the old text until it is
 * compiled again.
 */
namespace Lumbrook.Content;

/// <summary>The identifiers of the animation sets that every animal has.</summary>
public static class AnimalSets
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Eat = "Eat";
    public const string Drink = "Drink";
    public const string LieDown = "LieDown";
    public const string Sleep = "Sleep";
    public const string WakeUp = "WakeUp";
    public const string Treat = "Treat";
    public const string Touched = "Touched";
    public const string Stroked = "Stroked";
    public const string Play = "Play";
}
