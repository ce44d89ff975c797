/*
 * Turns the id of a pressed button into its action: a popup, another screen, the end of the day or
 * a present. OnButton accepts one press and then blocks input until OnLateFrame clears blockInput.
 * The helper and doctor buttons go through OfferService, which compares the balance with
 * ServicePrice and either refuses or asks. A yes reaches the matching callback, which hides the
 * button and hands the service over to RewardedVideos.
 */
using Store;

// What the display's buttons do.
public sealed partial class IngameUI
{
    public const int ServicePrice = Game.requiredStarsForGroom;

    private bool blockInput;

    public override void OnButton(string id)
    {
        if (blockInput)
            return;

        blockInput = true;
        base.OnButton(id);
        switch (id)
        {
            case null or "":
                Log.Error("IngameUI - OnButton: empty id");
                break;
            case "home":
                UISystem.ShowPopup(PopupType.options, "", null);
                break;
            case "deco":
                UISystem.SetState(UIStateID.decoShop, UIStateStyle.additive);
                break;
            case "achievements":
                UISystem.SetState(UIStateID.achievements, UIStateStyle.additive);
                break;
            case "store":
                AnalyticsHelper.TrackShopButtonPress("inGame");
                IngameStoreUI.Show();
                break;
            case "coins":
                IngameStoreUI.SetCategory(StoreCategories.Coins);
                IngameStoreUI.Show();
                break;
            case "helper":
                OfferService("REQUEST_GROOM", "REQUEST_GROOM_IMPOSSIBLE", HelperPopupCallback);
                break;
            case "doctor":
                OfferService("REQUEST_DOCTOR", "REQUEST_DOCTOR_IMPOSSIBLE", DoctorPopupCallback);
                break;
            // While visitors remain, this opens the adoption screen; once they are handled the
            // guard fails and the next case ends the day. The id "clockout" ends it in both
            // situations.
            case "npc" when !Game.dayCycle.NPCsHandled:
                UISystem.SetState(UIStateID.adoption, UIStateStyle.crossfade);
                break;
            case "npc" or "clockout":
                Game.dayCycle.DayEnded = true;
                break;
            case "animals":
                // Opening the list answers the glow, which OnDayChange lights again on a later
                // day.
                m_AnimalSelectShine.SetActive(false);
                UISystem.ShowPopup(PopupType.animals, "", null);
                break;
            case "present":
                PresentManager.OnPresentClick();
                OnShowPresentButton(false);
                break;
        }
    }

    public void HelperPopupCallback(PopupRetval answer)
    {
        // Another answer leaves the button in place, so the player can still ask later.
        if (answer != PopupRetval.yes)
            return;
        OnShowHelperButton(false);
        // The cleaning is passed on as a method, not run here, together with the price.
        RewardedVideos.ShowVideo(RewardedVideos.Placements.Helper, Game.Instance.CleanAllBoxes, ServicePrice);
    }

    public void DoctorPopupCallback(PopupRetval answer)
    {
        if (answer != PopupRetval.yes)
            return;
        OnShowDoctorButton(false);
        RewardedVideos.ShowVideo(RewardedVideos.Placements.Doctor, Game.Instance.HealAllAnimals, ServicePrice);
    }

    private static void OfferService(string offerKey, string refusalKey, Action<PopupRetval> onAnswer)
    {
        // A balance equal to the price is enough. Nothing is deducted at this point, and the
        // refusal needs no callback.
        if (SaveData.coins < ServicePrice)
            UISystem.ShowPopup(PopupType.simpleText, TextWithPrice(refusalKey), null);
        else
            UISystem.ShowPopup(PopupType.simpleRequest, TextWithPrice(offerKey), onAnswer);
    }

    /// <summary>
    /// A text without the placeholder comes back unchanged.
    /// </summary>
    private static string TextWithPrice(string key) =>
        LocalizationController.Instance.GetLocalizedValue(key).Replace("%STARS%", $"{ServicePrice}");
}
