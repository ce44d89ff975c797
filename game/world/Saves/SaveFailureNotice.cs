/// <summary>Tells the player once in a run that the game can't be saved, which otherwise only the log would know.</summary>
internal static class SaveFailureNotice
{
    public const string TextKey = "SAVE_FAILED";

    private static bool s_Told;

    /// <summary>Looks at the last write to disk, which ends on a thread of its own some frames after the change.</summary>
    public static void Check()
    {
        if (s_Told || !Preferences.LastWriteFailed || UISystem.currentState == null)
            return;
        s_Told = true;
        var text = LocalizationController.Instance.GetLocalizedValue(TextKey);
        UISystem.ShowPopup(PopupType.iconText, text, Game.GetProfessor().icon, null);
    }
}
