namespace Korvel.Framework;

/// <summary>What can happen to an element of a screen.</summary>
public enum UIEventType
{
    None = 0,
    BeforeScreenEnter = 1,
    ScreenEnter = 2,
    BeforeScreenExit = 3,
    ScreenExit = 4,
    Select = 5,
    Deselect = 6,
    Submit = 7,
}

/// <summary>A set of <see cref="UIEventType"/>s.</summary>
[Flags]
public enum UIEventTypes
{
    Nothing = 1 << UIEventType.None,
    BeforeScreenEnter = 1 << UIEventType.BeforeScreenEnter,
    ScreenEnter = 1 << UIEventType.ScreenEnter,
    BeforeScreenExit = 1 << UIEventType.BeforeScreenExit,
    ScreenExit = 1 << UIEventType.ScreenExit,
    Select = 1 << UIEventType.Select,
    Deselect = 1 << UIEventType.Deselect,
    Submit = 1 << UIEventType.Submit,
}
