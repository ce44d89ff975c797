namespace Korvel.Framework;

/// <summary>Steps through a list of texts by a minus and a plus button or, while it has the focus, by the pad.</summary>
public sealed class UIOptionControl : AbstractUIEvent
{
    /// <summary>Hears of a control's new value.</summary>
    public delegate void UIOptionControlEvent(UIOptionControl control);

    public Graphic? m_ValueText;
    public Button m_MinusButton = null!, m_PlusButton = null!;

    /// <summary>A new list shows at the next change of value or entry of the screen.</summary>
    public string[] stringValues = [];

    /// <summary>Raised only while the control is running.</summary>
    public UIOptionControlEvent? onChanged;

    private int m_ValueIndex;
    [NotCopied] private bool m_IsSelected;
    [NotCopied] private UIScreenManager? m_ScreenManager;

    /// <summary>May lie outside the list, and then leaves the text as it is.</summary>
    public int valueIndex
    {
        get => m_ValueIndex;
        set
        {
            if (value == m_ValueIndex)
                return;
            m_ValueIndex = value;
            OnValueChange();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ScreenManager = this.GetComponentInParent<UIScreenManager>(includeInactive: true);
        Listen(ref m_MinusButton.Clicked, OnMinusButton);
        Listen(ref m_PlusButton.Clicked, OnPlusButton);
        OnValueChange();
    }

    protected override void OnDestroy() => (onChanged, m_ScreenManager) = (null, null);

    protected override void OnEvent(EventArgs args)
    {
        if (args.type == UIEventType.BeforeScreenEnter)
            UpdateUI();
        else if (args.type is UIEventType.Select or UIEventType.Submit or UIEventType.Deselect)
            m_IsSelected = args.type != UIEventType.Deselect;
    }

    protected override void OnFrame()
    {
        if (!m_IsSelected)
            return;
        if (GamePad.menuLeft.clickRepeat)
            UIEvents.Submit(m_MinusButton.Owner, new UIEvent());
        if (GamePad.menuRight.clickRepeat)
            UIEvents.Submit(m_PlusButton.Owner, new UIEvent());
    }

    private void OnMinusButton() => Step(-1);

    private void OnPlusButton() => Step(1);

    private void Step(int by) => valueIndex = Math.Clamp(m_ValueIndex + by, 0, Math.Max(stringValues.Length - 1, 0));

    private void OnValueChange()
    {
        if (IsRunning)
        {
            onChanged?.Invoke(this);
            m_ScreenManager?.PlayChangeSound();
            m_ScreenManager?.FocusControl(Owner);
        }
        UpdateUI();
    }

    private void UpdateUI()
    {
        if (m_ValueIndex >= 0 && m_ValueIndex < stringValues.Length)
            m_ValueText.SetText(stringValues[m_ValueIndex]);
        m_MinusButton.Interactable = m_ValueIndex > 0;
        m_PlusButton.Interactable = m_ValueIndex >= 0 && m_ValueIndex < stringValues.Length - 1;
    }
}
