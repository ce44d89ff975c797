namespace Korvel.Framework;

/// <summary>Explains its element in the tooltip bar when that gets the focus.</summary>
public sealed class UIEventSetTooltip : AbstractUIEvent
{
    public LocaString m_Text;

    protected override void OnEvent(EventArgs args)
    {
        if (args.type == UIEventType.Select)
            screenManager?.SetTooltip(m_Text);
    }
}
