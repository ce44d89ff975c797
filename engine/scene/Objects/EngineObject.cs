using System.Diagnostics.CodeAnalysis;

namespace Korvel.Engine;

/// <summary>Anything that the engine keeps track of: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    public Retention Retention { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tells a living object from a missing or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? item) => item is { IsDestroyed: false };
}

/// <summary>Content that belongs to no scene, and that copies of a template share.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Makes it count as absent for everyone who still refers to it.</summary>
    public virtual void DestroyNow() => IsDestroyed = true;
}

/// <summary>An asset that holds authored values.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>A new asset with its own copy of the values; the assets that it refers to are shared.</summary>
    public DataAsset Duplicate() => Copier.Copy(this);
}
