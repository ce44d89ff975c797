using Store;

/// <summary>Opens the feedback widget once, on a later day on which three visitors have been served.</summary>
public sealed class FeedbackPromptAfterAdoptions : Behaviour
{
    private const string k_ShownKey = "FeedbackPopupShown";
    private const int k_VisitorsNeeded = 3;

    /// <summary>The first day on which the widget may open.</summary>
    public int _day;

    public FeedbackWidget widget = null!;

    protected override void OnFirstFrame()
    {
        AnimalAdoption.AdoptionInstantSuccess += CheckDisplay;
        AnimalAdoption.AdoptionSuccessAfterFail += CheckDisplay;
    }

    public void CheckDisplay(PopupRetval val)
    {
        if (Preferences.GetInt(k_ShownKey, 0) != 0)
            return;
        if (Game.dayCycle.day < _day || Game.dayCycle.CurrentSet is not { CompletedCount: >= k_VisitorsNeeded })
            return;

        SetLabels();
        widget.Open();
        Preferences.SetInt(k_ShownKey, 1);
    }

    public void SetLabels()
    {
        var service = widget.Service;
        service.SetLabels(["v" + App.Definition.Version, "google", IngameStore.anyIAPBought ? "paying" : "non-paying"]);
        service.SetDetail("model", Device.Model);
        service.SetDetail("language", LocalizationController.Instance.Language.ToString());
    }
}
