namespace Korvel.Game;

/// <summary>A text with a fallback that an authored value may override.</summary>
public struct OptionalString(string? defaultValue) : IVerify
{
    public bool m_HasUserValue;
    public string? m_UserValue;
    public string? m_DefaultValue = defaultValue;

    public static implicit operator string?(OptionalString optional) =>
        optional.m_HasUserValue ? optional.m_UserValue : optional.m_DefaultValue;

    public void SetDefault(string? value) => m_DefaultValue = value;

    public readonly void Verify(VerifyArgs args) { }
}
