namespace Korvel.Framework;

// Each optional is a value of its own, so that copying one copies its setting and a field that
// content never sets holds the type's zero as its default. A struct can't inherit, so the fourteen
// share their shape rather than a base.

/// <summary>An optional switch, following its default until content gives it a value of its own.</summary>
public struct OptionalBool(bool defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public bool m_UserValue;
    private bool m_DefaultValue = defaultValue;

    public static implicit operator bool(OptionalBool optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(bool value) => m_DefaultValue = value;
}

/// <summary>An optional whole number, following its default until content gives it a value of its own.</summary>
public struct OptionalInt(int defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public int m_UserValue;
    private int m_DefaultValue = defaultValue;

    public static implicit operator int(OptionalInt optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(int value) => m_DefaultValue = value;
}

/// <summary>An optional number, following its default until content gives it a value of its own.</summary>
public struct OptionalFloat(float defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public float m_UserValue;
    private float m_DefaultValue = defaultValue;

    public static implicit operator float(OptionalFloat optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(float value) => m_DefaultValue = value;
}

/// <summary>An optional colour of floats, following its default until content gives it a value of its own.</summary>
public struct OptionalColor(Color defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Color m_UserValue;
    private Color m_DefaultValue = defaultValue;

    public static implicit operator Color(OptionalColor optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Color value) => m_DefaultValue = value;
}

/// <summary>An optional colour of bytes, following its default until content gives it a value of its own.</summary>
public struct OptionalColor32(Color32 defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Color32 m_UserValue;
    private Color32 m_DefaultValue = defaultValue;

    public static implicit operator Color32(OptionalColor32 optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Color32 value) => m_DefaultValue = value;
}

/// <summary>An optional pair of limits, following its default until content gives it a value of its own.</summary>
public struct OptionalFloatRange(FloatRange defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public FloatRange m_UserValue;
    private FloatRange m_DefaultValue = defaultValue;

    public static implicit operator FloatRange(OptionalFloatRange optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(FloatRange value) => m_DefaultValue = value;
}

/// <summary>An optional scene object, following its default until content gives it a value of its own.</summary>
public struct OptionalGameObject(SceneObject? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public SceneObject? m_UserValue;
    private SceneObject? m_DefaultValue = defaultValue;

    public static implicit operator SceneObject?(OptionalGameObject optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(SceneObject? value) => m_DefaultValue = value;
}

/// <summary>An optional UI rectangle, following its default until content gives it a value of its own.</summary>
public struct OptionalRectTransform(UIRect? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public UIRect? m_UserValue;
    private UIRect? m_DefaultValue = defaultValue;

    public static implicit operator UIRect?(OptionalRectTransform optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(UIRect? value) => m_DefaultValue = value;
}

/// <summary>An optional sound cue, following its default until content gives it a value of its own.</summary>
public struct OptionalSoundCue(SoundCue? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public SoundCue? m_UserValue;
    private SoundCue? m_DefaultValue = defaultValue;

    public static implicit operator SoundCue?(OptionalSoundCue optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(SoundCue? value) => m_DefaultValue = value;
}

/// <summary>An optional sprite, following its default until content gives it a value of its own.</summary>
public struct OptionalSprite(Sprite? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Sprite? m_UserValue;
    private Sprite? m_DefaultValue = defaultValue;

    public static implicit operator Sprite?(OptionalSprite optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Sprite? value) => m_DefaultValue = value;
}

/// <summary>An optional transform, following its default until content gives it a value of its own.</summary>
public struct OptionalTransform(Transform? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Transform? m_UserValue;
    private Transform? m_DefaultValue = defaultValue;

    public static implicit operator Transform?(OptionalTransform optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Transform? value) => m_DefaultValue = value;
}

/// <summary>An optional 2D vector, following its default until content gives it a value of its own.</summary>
public struct OptionalVector2(Vector2 defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Vector2 m_UserValue;
    private Vector2 m_DefaultValue = defaultValue;

    public static implicit operator Vector2(OptionalVector2 optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Vector2 value) => m_DefaultValue = value;
}

/// <summary>An optional 3D vector, following its default until content gives it a value of its own.</summary>
public struct OptionalVector3(Vector3 defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Vector3 m_UserValue;
    private Vector3 m_DefaultValue = defaultValue;

    public static implicit operator Vector3(OptionalVector3 optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Vector3 value) => m_DefaultValue = value;
}

/// <summary>An optional 4D vector, following its default until content gives it a value of its own.</summary>
public struct OptionalVector4(Vector4 defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public Vector4 m_UserValue;
    private Vector4 m_DefaultValue = defaultValue;

    public static implicit operator Vector4(OptionalVector4 optional) => optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(Vector4 value) => m_DefaultValue = value;
}
