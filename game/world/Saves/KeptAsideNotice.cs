/// <summary>
/// Tells the player that a shelter which could be read nowhere has been kept aside, since otherwise its slot would just look
/// empty, and with no other shelter Play would start a new game at once.
/// </summary>
internal static class KeptAsideNotice
{
    public const string TextKey = "SAVESLOT_KEPT_ASIDE";

    private static bool s_Due;

    /// <summary>The slots are read before the title screen shows, so the telling waits for a screen.</summary>
    public static void Found() => s_Due = true;

    public static void Check()
    {
        if (!s_Due || UISystem.currentState == null)
            return;
        s_Due = false;
        var text = LocalizationController.Instance.GetLocalizedValue(TextKey);
        UISystem.ShowPopup(PopupType.iconText, text, Game.GetProfessor().icon, null);
    }
}
