namespace Korvel.Framework;

/// <summary>A setting that follows a default until content gives it a value of its own.</summary>
public abstract class Optional<T>(T defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public T? m_UserValue;

    private T m_DefaultValue = defaultValue;

    public static implicit operator T(Optional<T> optional) =>
        optional.m_HasUserValue ? optional.m_UserValue! : optional.m_DefaultValue;

    public void SetDefault(T value) => m_DefaultValue = value;
}

/// <summary>An optional switch.</summary>
public sealed class OptionalBool(bool defaultValue) : Optional<bool>(defaultValue);

/// <summary>An optional whole number.</summary>
public sealed class OptionalInt(int defaultValue) : Optional<int>(defaultValue);

/// <summary>An optional number.</summary>
public sealed class OptionalFloat(float defaultValue) : Optional<float>(defaultValue);

/// <summary>An optional colour of floats.</summary>
public sealed class OptionalColor(Color defaultValue) : Optional<Color>(defaultValue);

/// <summary>An optional colour of bytes.</summary>
public sealed class OptionalColor32(Color32 defaultValue) : Optional<Color32>(defaultValue);

/// <summary>An optional pair of limits.</summary>
public sealed class OptionalFloatRange(FloatRange defaultValue) : Optional<FloatRange>(defaultValue);

/// <summary>An optional scene object.</summary>
public sealed class OptionalGameObject(SceneObject? defaultValue) : Optional<SceneObject?>(defaultValue);

/// <summary>An optional UI rectangle.</summary>
public sealed class OptionalRectTransform(UIRect? defaultValue) : Optional<UIRect?>(defaultValue);

/// <summary>An optional sound cue.</summary>
public sealed class OptionalSoundCue(SoundCue? defaultValue) : Optional<SoundCue?>(defaultValue);

/// <summary>An optional sprite.</summary>
public sealed class OptionalSprite(Sprite? defaultValue) : Optional<Sprite?>(defaultValue);

/// <summary>An optional transform.</summary>
public sealed class OptionalTransform(Transform? defaultValue) : Optional<Transform?>(defaultValue);

/// <summary>An optional 2D vector.</summary>
public sealed class OptionalVector2(Vector2 defaultValue) : Optional<Vector2>(defaultValue);

/// <summary>An optional 3D vector.</summary>
public sealed class OptionalVector3(Vector3 defaultValue) : Optional<Vector3>(defaultValue);

/// <summary>An optional 4D vector.</summary>
public sealed class OptionalVector4(Vector4 defaultValue) : Optional<Vector4>(defaultValue);
