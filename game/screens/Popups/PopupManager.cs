/// <summary>Shows popups one at a time, in the order in which they were asked for.</summary>
public sealed class PopupManager : UIGroup
{
    public const string CloseButton = "close";
    public const string YesButton = "yes";
    public const string NoButton = "no";
    public const string SwitchParameter = "switch";

    public Popup[] popups = [];
    public SceneObject windowsParent = null!;

    /// <summary>
    /// The first entry is the request on screen or next to be shown. It stays in the list until it
    /// is answered.
    /// </summary>
    private readonly List<PopupCall> popupsToShow = [];
    /// <summary>
    /// True from the first Show until the hide animation has ended with nothing waiting, so it can
    /// outlast the last request. While it is true, new requests only join the queue.
    /// </summary>
    private bool popupActive;

    /// <summary>The window that waits for an answer; null with none, also between two popups.</summary>
    public Popup? OpenWindow => IsPopupOpen() ? popupsToShow[0].instance : null;

    /// <summary>True while a request is on screen or waiting.</summary>
    public bool IsPopupOpen() => popupsToShow.Count > 0;

    public override void Init()
    {
        windowsParent.Active = true;
        Reset();
        base.Init();
    }

    public override void Reset()
    {
        // A timed window's routine runs on this group and must not outlive its request.
        StopRoutines();
        foreach (var window in popups)
            window.Owner.Active = false;
        popupActive = false;
        // Dropped requests get no answer: their callbacks are not called.
        popupsToShow.Clear();
        base.Reset();
    }

    public void Show(PopupType type, string?[]? texts, Sprite?[]? sprites, Action<PopupRetval>? callback)
    {
        popupsToShow.Add(new PopupCall(type, texts, sprites, callback));
        // The request is already queued. An animation event will apply it once the current window
        // has been answered.
        if (popupActive)
            return;

        popupActive = true;
        Show(true, UIStateID.undef, UIStateID.undef, false);
        Apply();
    }

    /// <summary>Puts the first request into its window, unless it is there already.</summary>
    public void Apply()
    {
        // Does nothing with an empty queue or a first request that already has its window, so
        // several animation events may call this without filling or opening a window twice.
        if (popupsToShow is not [{ instance: null } call, ..])
            return;
        if (FindPopup(call.type) is not { } window)
        {
            Log.Error($"popup type {call.type} not found!");
            return;
        }

        // Filled before it is activated, so the window doesn't appear with the contents of its
        // last request.
        Fill(window, call);
        foreach (var other in popups)
            other.Owner.Active = other.type == call.type;
        window.OnShow();
        call.instance = window;
    }

    public override void OnButton(string id)
    {
        base.OnButton(id);
        if (!IsPopupOpen())
        {
            Log.Error("PopupManager OnButton() - no popup!");
            return;
        }

        // Runs while the answered request is still first, so a popup that the callback asks for
        // lines up behind it and is seen by the check below. An unknown id calls nothing but still
        // closes the window.
        if (AnswerOf(id) is { } answer)
            popupsToShow[0].callback(answer);
        CloseFirst();
        // With another request waiting, the switch animation leads to the switched event, which
        // applies it. Otherwise the window is hidden, and the hidden event ends the session.
        if (IsPopupOpen())
            animator?.SetTrigger(SwitchParameter);
        else
            animator?.SetBool(ShowParameter, false);
        SoundPlayer.Instance.Play(ESound.ButtonClick);
    }

    public override bool OnBack()
    {
        if (!IsPopupOpen())
            return false;
        OnButton(CloseButton);
        return true;
    }

    public override void OnAnimEvent(UIAnimEventType type)
    {
        switch (type)
        {
            // A request came in during the hide animation. It is applied now and the group is
            // shown again, so popupActive stays true and the base class isn't told of the hiding.
            case UIAnimEventType.hidden when IsPopupOpen():
                Apply();
                animator?.SetBool(ShowParameter, true);
                break;
            case UIAnimEventType.hidden:
                popupActive = false;
                base.OnAnimEvent(type);
                break;
            case UIAnimEventType.switched:
                Apply();
                break;
            case UIAnimEventType.reinitialization:
                Reset();
                break;
        }
    }

    public Popup? FindPopup(PopupType type)
    {
        var window = Array.Find(popups, candidate => candidate.type == type);
        if (window == null)
            Log.Error($"Popup (FindPopup) - popup not found: {type}");
        return window;
    }

    public void SetButtonActive(Button? btn, bool active) => btn?.Owner.Active = active;

    private void Fill(Popup window, PopupCall call)
    {
        // Zip stops at the shorter list and null keeps the slot's content. Two texts for three
        // slots leave the third as it was, possibly from an earlier request.
        foreach (var (slot, text) in window.texts.Zip(call.texts))
            slot.Text = text ?? slot.Text;
        foreach (var (slot, sprite) in window.icons.Zip(call.sprites))
            slot.Sprite = sprite ?? slot.Sprite;

        // These types offer only the close button; buyDeco has close and yes, and the rest have
        // all three. Buttons that a window lacks are skipped.
        var onlyCloses = call.type is PopupType.simpleText or PopupType.iconText or PopupType.matchSuccess;
        SetButtonActive(window.btnClose, true);
        SetButtonActive(window.btnYes, !onlyCloses);
        SetButtonActive(window.btnNo, !onlyCloses && call.type != PopupType.buyDeco);
    }

    private void CloseFirst()
    {
        if (!IsPopupOpen())
        {
            Log.Error("Close Popup, but no popup in list!");
            return;
        }

        // The back key can answer a request that hasn't reached its window yet.
        popupsToShow[0].instance?.OnClose();
        popupsToShow.RemoveAt(0);
    }

    private static PopupRetval? AnswerOf(string id) => id switch
    {
        CloseButton => PopupRetval.undef,
        YesButton => PopupRetval.yes,
        NoButton => PopupRetval.no,
        _ => null,
    };
}
