namespace Korvel.Framework;

/// <summary>The key or pad button behind a <see cref="UIButtonShortcut"/>; an app derives its own kinds.</summary>
public abstract class UIButtonShortcutId : DataAsset
{
    public abstract bool IsTriggered();
}
