using System.Diagnostics.CodeAnalysis;

namespace Korvel.Engine;

/// <summary>Anything that the engine keeps track of: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tells a living object from a missing or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? item) => item is { IsDestroyed: false };
}

/// <summary>Content that belongs to no scene, and that copies of a template share.</summary>
public abstract class Asset : EngineObject;

/// <summary>An asset that holds authored values.</summary>
public abstract class DataAsset : Asset;
