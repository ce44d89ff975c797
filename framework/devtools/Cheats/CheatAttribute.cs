namespace Korvel.Framework;

/// <summary>Offers a static method or property on the cheat screen; on a class, it gives its cheats' heading.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Property)]
public sealed class CheatAttribute(string displayName) : Attribute
{
    public string displayName { get; set; } = displayName;

    /// <summary>The heading to list it under.</summary>
    public string? category { get; set; }

    public float minFloat { get; set; }
    public float maxFloat { get; set; } = 1;
    public float incrementFloat { get; set; } = 0.1f;

    public int minInt { get; set; }
    public int maxInt { get; set; } = 100;
    public int incrementInt { get; set; } = 10;
}
