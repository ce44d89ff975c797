namespace Korvel.Game;

/// <summary>An optional text, which may be absent altogether.</summary>
public sealed class OptionalString(string? defaultValue = null) : Optional<string?>(defaultValue);
