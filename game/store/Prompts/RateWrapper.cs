/// <summary>Asks after a first-try adoption whether the player likes the game, and leads on to a rating or to a mail.</summary>
public sealed class RateWrapper : Behaviour
{
    public string _supportEmail = null!;
    public string _supportSubject = "Lumbrook";

    /// <summary>
    /// ShowRatingPopup hangs on a static event, so the question can come up only after this
    /// object's first frame.
    /// </summary>
    protected override void OnFirstFrame() => AnimalAdoption.AdoptionInstantSuccess += ShowRatingPopup;

    public void ShowRatingPopup(PopupRetval val) => Ask("RATE_MY_APP_LIKE", RatingPopupResult);

    /// <summary>
    /// Yes opens the review popup and ends the chain. Any other answer is recorded as its number
    /// and leads to the feedback question, which reports to PopupFeedbackResult.
    /// </summary>
    public void RatingPopupResult(PopupRetval val)
    {
        if (val == PopupRetval.yes)
        {
            RateMyApp.Instance.ShowReviewPopup(RateMyApp.Instance.Owner.Name);
            return;
        }

        RateMyApp.Instance.SetPopupResult((int)val);
        Ask("RATE_MY_APP_FEEDBACK", PopupFeedbackResult);
    }

    /// <summary>
    /// Escaping keeps spaces and signs in the subject from breaking the mail link: "A &amp; B"
    /// becomes "A%20%26%20B".
    /// </summary>
    public void PopupFeedbackResult(PopupRetval val)
    {
        if (val == PopupRetval.yes)
            ParentalControl.OpenURL($"mailto:{_supportEmail}?subject={Uri.EscapeDataString(_supportSubject)}");
    }

    /// <summary>
    /// The order is part of the result: body, then the no button, then the yes button.
    /// </summary>
    public static string[] GetLocalizedStrings(string bodyID) =>
        Array.ConvertAll([bodyID, "BUTTON_NO", "BUTTON_YES"], LocalizationController.Instance.GetLocalizedValue);

    private static void Ask(string bodyID, Action<PopupRetval> answer) =>
        UISystem.ShowPopup(PopupType.rating, GetLocalizedStrings(bodyID), Array.Empty<Sprite>(), answer);
}
