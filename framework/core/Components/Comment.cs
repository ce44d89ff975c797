namespace Korvel.Framework;

/// <summary>A developer's note on a scene object.</summary>
public sealed class Comment : Behaviour, IVerify
{
    public string m_Text = "";

    protected override void OnCreate() => Retention |= Retention.NotInBuilds;
}
