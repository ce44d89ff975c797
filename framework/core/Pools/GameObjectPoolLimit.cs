namespace Korvel.Framework;

/// <summary>On a template, caps the number of copies that a pool makes of it.</summary>
public sealed class GameObjectPoolLimit : Behaviour, IVerify
{
    [Clamp(0, 100)] public int m_MaxCount;

    public int maxCount => m_MaxCount;
}
