namespace Korvel.Framework;

/// <summary>An event action without a reaction of its own, which only makes the focus follow the pointer.</summary>
public sealed class UITextJitter : AbstractUIEvent
{
    protected override void OnEvent(EventArgs args) { }
}
