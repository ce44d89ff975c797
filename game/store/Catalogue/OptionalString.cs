namespace Korvel.Game;

/// <summary>An optional text, which may be absent altogether; a value, like the framework's optionals.</summary>
public struct OptionalString(string? defaultValue = null) : IVerify
{
    public bool m_HasUserValue;
    public string? m_UserValue;
    private string? m_DefaultValue = defaultValue;

    public static implicit operator string?(OptionalString optional) =>
        optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(string? value) => m_DefaultValue = value;
}
