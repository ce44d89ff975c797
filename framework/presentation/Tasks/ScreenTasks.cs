namespace Korvel.Framework;

/// <summary>A task that asks something of a screen's manager, as soon as no transition is in the way.</summary>
public abstract class AbstractUIScreenTask : AbstractTask
{
    public UIScreen m_Screen = null!;

    /// <summary>Runs on until the screen has faded.</summary>
    public bool m_WaitForFinish;

    private bool m_IsPending;

    private protected UIScreenManager Manager =>
        m_Screen.screenManager ?? throw new InvalidOperationException($"{m_Screen} has no running manager above it.");

    private protected abstract bool HasRequest { get; }

    private protected abstract bool IsFading { get; }

    private protected abstract void Request();

    protected override void OnEnter()
    {
        m_IsPending = HasRequest;
        TryRequest();
    }

    protected override TaskResult OnUpdate()
    {
        TryRequest();
        return m_IsPending || (m_WaitForFinish && IsFading) ? TaskResult.Running : TaskResult.Success;
    }

    private void TryRequest()
    {
        if (!m_IsPending || Manager.isInTransition)
            return;
        m_IsPending = false;
        Request();
    }
}

/// <summary>Opens a screen or, with no way of showing it, only waits for someone else to.</summary>
[EditorMenu("Korvel/Sequencing/UI/Show Screen")]
public sealed class ShowUIScreenTask : AbstractUIScreenTask
{
    /// <summary>Whether the screen goes on top of the stack or replaces it.</summary>
    public enum ShowType { None = 0, Push = 1, Show = 2 }

    public ShowType m_ShowType;

    private protected override bool HasRequest => m_ShowType != ShowType.None;

    private protected override bool IsFading => m_Screen.visibility < 1 && (!HasRequest || Manager.isInTransition);

    private protected override void Request()
    {
        if (m_ShowType == ShowType.Push)
            Manager.PushScreen(m_Screen);
        else
            Manager.ShowScreen(m_Screen);
    }
}

/// <summary>Closes a screen if it is on top of the stack and not the last.</summary>
[EditorMenu("Korvel/Sequencing/UI/Pop Screen")]
public sealed class PopUIScreenTask : AbstractUIScreenTask
{
    private protected override bool HasRequest => Manager.topScreen == m_Screen;

    private protected override bool IsFading =>
        Manager.isInTransition && Manager.activeScreen == m_Screen && m_Screen.visibility > 0;

    private protected override void Request()
    {
        if (HasRequest)
            Manager.PopScreen();
    }
}
