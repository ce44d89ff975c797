namespace Korvel.Framework;

/// <summary>The icons with which a <see cref="UITooltipBar"/> explains the pad's controls.</summary>
[Flags]
public enum KeyhelpButtonMask
{
    Nothing = 0,
    Move = 2,
    Back = 4,
    OK = 8,
}
