namespace Korvel.Framework;

/// <summary>Can be checked by authoring tools; the game itself never checks, so by default there is nothing to do.</summary>
public interface IVerify
{
    void Verify(VerifyArgs args) { }
}

/// <summary>The platforms that a verification is for.</summary>
[Flags]
public enum EVerifyPlatforms
{
    Desktop = 1,
    NintendoSwitch = 2,
    Android = 4,
    IOS = 8,
    Mobile = Android | IOS,
}
