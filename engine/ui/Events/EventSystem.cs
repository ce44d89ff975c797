namespace Korvel.Engine;

/// <summary>Keeps the UI's selection and lets one of the input modules on its object turn each frame's input into events.</summary>
[ListedWhileRunning]
public sealed class EventSystem : Behaviour
{
    private static readonly List<Graphic> s_Hits = [];

    [NotCopied] private SceneObject? m_Selected;

    /// <summary>Pixels that a pressed pointer moves before it drags.</summary>
    public int DragThreshold = 10;
    public SceneObject? FirstSelected;
    public bool SendsNavigation = true;

    /// <summary>The one that was enabled last.</summary>
    public static EventSystem? Current => Latest<EventSystem>();

    /// <summary>The wheel would scroll something under the mouse, and so should mean nothing else.</summary>
    public static bool IsWheelTaken => UIEvents.Nearest<IScrollHandler>(ObjectAt(Input.MousePosition)) is not null;

    [field: NotCopied] public InputModule? ActiveModule { get; private set; }

    /// <summary>The select and deselect handlers are running; the selection can't be changed from inside them.</summary>
    public bool IsSelecting { get; private set; }

    public SceneObject? Selected
    {
        get => m_Selected.IsAlive() ? m_Selected : null;
        set
        {
            if (IsSelecting || value == Selected)
                return;
            IsSelecting = true;
            UIEvents.Send(m_Selected, new UIEvent(), static (ISelectHandler h, UIEvent e) => h.OnDeselect(e), evenIfHidden: true);
            m_Selected = value;
            UIEvents.Send(m_Selected, new UIEvent(), static (ISelectHandler h, UIEvent e) => h.OnSelect(e));
            IsSelecting = false;
        }
    }

    /// <summary>The object of the front graphic that blocks pointers at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        Canvas.HitRunning(point, s_Hits);
        return s_Hits.Count > 0 ? s_Hits[0].Owner : null;
    }

    /// <summary>Turns this frame's input into events through the current event system alone, once the layouts are up to date.</summary>
    internal static void ProcessCurrent()
    {
        ImmediateUI.BeginFrame();
        Canvas.UpdateLayout();
        Current?.Process();
    }

    protected override void OnDisable() => SwitchTo(null);

    private void Process()
    {
        if (Get<InputModule>() is null)
            Owner.Add<StandardInputModule>();
        InputModule? eager = null, supported = null;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is not InputModule { IsRunning: true } module)
                continue;
            module.UpdateModule();
            if (!module.IsModuleSupported())
                continue;
            supported ??= module;
            eager ??= module.ShouldActivateModule() ? module : null;
        }
        SwitchTo(eager ?? (ActiveModule is { IsRunning: true } ? ActiveModule : supported));
        ActiveModule?.Process();
    }

    private void SwitchTo(InputModule? module)
    {
        if (module == ActiveModule)
            return;
        ActiveModule?.DeactivateModule();
        ActiveModule = module;
        module?.ActivateModule();
    }
}
