/// <summary>The panel shown in a box: the animal's condition, and the progress of stroking or brushing.</summary>
public sealed class AnimalAction : UIGroup
{
    private const string k_ShowProgress = "showProgress";

    public Slider sliderAnimalOverall = null!;
    public Slider sliderStroke = null!;
    public Slider sliderCare = null!;
    public TextView txtEmptyBox = null!;
    public Action<float> onStroke = delegate { };

    /// <summary>
    /// Null while the panel is hidden or the box is empty. SetBox copies it from the box, so it has
    /// to run again when the resident changes.
    /// </summary>
    private Animal? currentAnimal;
    /// <summary>
    /// Chooses the slider that ProgressBar and ShowProgressBar work on, and keeps its value after a
    /// stroke ends.
    /// </summary>
    private bool m_UseBrush;

    /// <summary>
    /// Set by Init; the static methods go through it, so none of them may be called earlier.
    /// </summary>
    public static AnimalAction instance { get; private set; } = null!;

    private Slider ProgressBar => m_UseBrush ? sliderCare : sliderStroke;

    /// <summary>True whenever the panel shows an animal, also between strokes.</summary>
    public static bool IsAnimalBeingStroked() => instance.currentAnimal.IsAlive();

    /// <summary>
    /// The brush flag has to be set first, because the two calls after it choose their slider by
    /// it. Only brushing gets a drag picture; stroking by hand shows none.
    /// </summary>
    public static void StartStroke(bool useBrush, Sprite? brush)
    {
        instance.m_UseBrush = useBrush;
        instance.ShowProgressBar();
        SetProgress(0);
        instance.animator?.SetBool(k_ShowProgress, true);
        if (useBrush)
            UISystem.SetDragItemData(brush, "");
    }

    public static void EndStroke()
    {
        instance.animator?.SetBool(k_ShowProgress, false);
        UISystem.ShowDragItem(false, Vector3.Zero);
    }

    public static void SetProgress(float progress) => instance.ProgressBar.Value = progress;

    public static void OnDrag(Vector2 screenPosition)
    {
        if (instance.m_UseBrush)
            UISystem.ShowDragItem(true, new Vector3(screenPosition, 0));
    }

    public static void OnDragEnd()
    {
        if (instance.m_UseBrush)
            UISystem.ShowDragItem(false, Vector3.Zero);
    }

    public override void Init()
    {
        instance = this;
        Game.animalFactory.OnAnimalCreated += OnAnimalCreated;
        Reset();
        Game.dayCycle.onDayUpdated += ResetAtDayEnd;
        base.Init();
    }

    public override void Reset()
    {
        sliderStroke.Owner.Active = false;
        sliderCare.Owner.Active = false;
        txtEmptyBox.Text = "";
        base.Reset();
    }

    /// <summary>
    /// The progress bar is prepared only on opening, so active is tested before the base class
    /// handles the change. SetBox must run before the slider is switched, as it decides whether
    /// there is an animal; hiding passes null and so lets go of the animal and the text.
    /// </summary>
    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show && !active)
            ShowProgressBar();
        SetBox(show ? AnimalBox.selected : null);
        sliderAnimalOverall.Owner.Active = currentAnimal != null;
        ShowCondition();
        base.Show(show, newState, lastState, instant);
    }

    /// <summary>
    /// An animal may move in while its box is on show; this picks it up and removes the text for
    /// the empty box.
    /// </summary>
    public void OnAnimalCreated()
    {
        if (active && AnimalBox.selected != null)
            SetBox(AnimalBox.selected);
    }

    /// <summary>
    /// The day is unused and only there to match the event.
    /// </summary>
    public void ResetAtDayEnd(int day) => txtEmptyBox.Text = "";

    /// <summary>
    /// Polled each frame, so a change to the care values shows without any notice to the panel.
    /// </summary>
    protected override void OnFrame() => ShowCondition();

    private void SetBox(AnimalBox? box)
    {
        currentAnimal = box?.animal;
        txtEmptyBox.Text = box != null && box.IsFree() ? LocalizationController.Instance.GetLocalizedValue(box.locaEmpty) : "";
    }

    private void ShowCondition()
    {
        // Asks for more than null, because clearing a box destroys the animal while this reference
        // may still be held.
        if (currentAnimal.IsAlive())
            sliderAnimalOverall.Value = currentAnimal.props.overallAnimalCondition;
    }

    private void ShowProgressBar()
    {
        sliderStroke.Owner.Active = !m_UseBrush;
        sliderCare.Owner.Active = m_UseBrush;
    }
}
