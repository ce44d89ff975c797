namespace Korvel.Engine;

/// <summary>Marks run-time state that a copy starts afresh, with the value that the constructor gives it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
