/// <summary>Drives the platform's rating dialog through the bridge.</summary>
public static class RateMyAppWrapper
{
    public const string DialogClass = "com.quillane.tools.AndroidRateMyApp";

    /// <summary>
    /// Made at the first request outside the editor and reused for later ones.
    /// </summary>
    private static IBridgeObject? javaObject;
    private static string url = "";
    private static string windowTitle = "";
    private static string windowMessage = "";
    private static string windowButtonRemind = "";
    private static string windowButtonRateNow = "";
    private static string windowButtonIgnore = "";

    public static void SetITunesURL(string address)
    {
        if (App.IsEditor)
            Log.Warning("cannot send itunes url to obj-c in editor)");
        else
            url = address;
    }

    public static void SetLocalizedStrings(string title, string message, string remind, string rateNow, string ignore)
    {
        if (App.IsEditor)
        {
            Log.Warning("cannot send loca strings to obj-c in editor)");
            return;
        }

        (windowTitle, windowMessage) = (title, message);
        (windowButtonRemind, windowButtonRateNow, windowButtonIgnore) = (remind, rateNow, ignore);
    }

    /// <summary>
    /// SetITunesURL and SetLocalizedStrings have to come first, as in RateMyApp.ShowReviewPopup:
    /// this sends whatever they stored, and without them the dialog gets empty strings.
    /// </summary>
    public static void AskForReview(string callbackObjectName)
    {
        if (App.IsEditor)
        {
            Log.Warning("review dialog should be shown now (this is supported only on ios device)");
            return;
        }

        InitJavaObject();
        // The values go over by position, so their order is part of the agreement with the
        // dialog's class. They have to arrive before ShowRateDialog, which carries no arguments.
        // InitJavaObject has just made sure that the object exists.
        javaObject!.Call(
            "SetMembers", callbackObjectName, windowTitle, windowMessage, windowButtonRemind, windowButtonRateNow,
            windowButtonIgnore, url);
        javaObject.Call("ShowRateDialog");
    }

    public static void InitJavaObject()
    {
        // A second request comes through here as well; it logs the warning and goes on with the
        // existing object.
        if (javaObject is not null)
        {
            Log.Warning("AndroidRateMyApp java object already initialized... skipping");
            return;
        }

        var bridge = App.Host.Online.Bridge;
        // The activity is needed only for the construction, so this reference is released when the
        // method ends, while javaObject lives on.
        using var activity = bridge.CurrentActivity();
        javaObject = bridge.Construct(DialogClass, activity);
    }
}
