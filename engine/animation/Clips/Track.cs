namespace Korvel.Engine;

/// <summary>One animated property; every kind of value travels as four floats so that all can be blended alike.</summary>
internal abstract class Track(string path)
{
    public string Path => path;

    /// <summary>Equal for tracks of different clips that write the same property of a target.</summary>
    public virtual object Property => GetType();

    public virtual EngineObject? FindTarget(SceneObject root) => root.Child(path)?.Transform;

    public abstract Vector4 Evaluate(float phase);

    public abstract void Write(EngineObject target, Vector4 value);

    /// <summary>Null for a property that can only be written.</summary>
    public virtual Vector4? Read(EngineObject target) => null;

    public virtual Vector4 Blend(Vector4 from, Vector4 to, float weight) => Vector4.Lerp(from, to, weight);
}

/// <summary>Animates a local position.</summary>
internal sealed class PositionTrack(string path, Func<float, Vector3> function) : Track(path)
{
    public override Vector4 Evaluate(float phase) => function(phase).AsVector4();

    public override void Write(EngineObject target, Vector4 value) => ((Transform)target).LocalPosition = value.AsVector3();

    public override Vector4? Read(EngineObject target) => ((Transform)target).LocalPosition.AsVector4();
}

/// <summary>Animates a local scale.</summary>
internal sealed class ScaleTrack(string path, Func<float, Vector3> function) : Track(path)
{
    public override Vector4 Evaluate(float phase) => function(phase).AsVector4();

    public override void Write(EngineObject target, Vector4 value) => ((Transform)target).LocalScale = value.AsVector3();

    public override Vector4? Read(EngineObject target) => ((Transform)target).LocalScale.AsVector4();
}

/// <summary>Animates a local rotation, and blends it the short way round.</summary>
internal sealed class RotationTrack(string path, Func<float, Quaternion> function) : Track(path)
{
    public override Vector4 Evaluate(float phase) => function(phase).AsVector4();

    public override void Write(EngineObject target, Vector4 value) => ((Transform)target).LocalRotation = value.AsQuaternion();

    public override Vector4? Read(EngineObject target) => ((Transform)target).LocalRotation.AsVector4();

    public override Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4();
}

/// <summary>Switches an object on and off, at once even during a fade.</summary>
internal sealed class ActiveTrack(string path, Func<float, bool> function) : Track(path)
{
    public override EngineObject? FindTarget(SceneObject root) => root.Child(Path);

    public override Vector4 Evaluate(float phase) => function(phase) ? Vector4.One : Vector4.Zero;

    public override void Write(EngineObject target, Vector4 value) => ((SceneObject)target).Active = value.X > 0;

    public override Vector4 Blend(Vector4 from, Vector4 to, float weight) => to;
}

/// <summary>Animates any number of a component through a function that writes it.</summary>
internal sealed class ValueTrack<T>(string path, Func<float, float> function, Action<T, float> write) : Track(path)
    where T : Component
{
    public override object Property => write;

    public override EngineObject? FindTarget(SceneObject root) => root.Child(Path)?.Get<T>();

    public override Vector4 Evaluate(float phase) => new(function(phase));

    public override void Write(EngineObject target, Vector4 value) => write((T)target, value.X);
}
