namespace Korvel.Framework;

/// <summary>A place for profiling tools to look round from.</summary>
[ClassComment("Marks a point from which a 360-degree performance capture is measured.")]
public sealed class PerformanceTrackingLocation : Behaviour;
