using System.Globalization;
using System.Text;

namespace Korvel.Framework;

/// <summary>Shows the latest <see cref="Dbg.HudLogMessage"/>, and fades it out in its last second.</summary>
public sealed class UIDebugHudNotification : Behaviour, IMessageReceiver<Dbg.HudLogMessage>, IVerify
{
    private const float k_ShowSeconds = 3;
    private const string k_HighlightStart = "<color=#8080ffff>";
    private const string k_HighlightEnd = "</color>";

    public FadeGroup m_FadeGroup = null!;
    /// <summary>A text here needs its markup switched on.</summary>
    public Graphic m_TextField = null!;

    private readonly StringBuilder m_StringBuilder = new(256);
    private float m_RemainingTime;

    /// <summary>Colours what stands between apostrophes; they pair up from the end, and an odd one is left alone.</summary>
    public static void HighlightSingleQuotes(StringBuilder builder)
    {
        int? closing = null;
        for (var i = builder.Length - 1; i >= 0; i--)
        {
            if (builder[i] != '\'')
                continue;
            if (closing is { } end)
                builder.Insert(end, k_HighlightEnd).Insert(i + 1, k_HighlightStart);
            closing = closing == null ? i : null;
        }
    }

    public void OnReceiveMessage(Dbg.HudLogMessage message)
    {
        m_StringBuilder.Clear().AppendFormat(CultureInfo.CurrentCulture, message.format, message.args);
        HighlightSingleQuotes(m_StringBuilder);
        m_TextField.Color = message.color;
        m_TextField.SetText(m_StringBuilder);
        m_RemainingTime = k_ShowSeconds;
    }

    protected override void OnCreate() => m_FadeGroup.Alpha = 0;

    protected override void OnEnable() => Message.Subscribe(this);

    protected override void OnDisable() => Message.Unsubscribe(this);

    protected override void OnFrame()
    {
        m_RemainingTime -= Clock.RealDelta;
        m_FadeGroup.Alpha = Maths.Clamp01(m_RemainingTime);
    }
}
