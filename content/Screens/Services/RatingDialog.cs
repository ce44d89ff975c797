/*
 * Shows a rating dialog with three answers and sends the chosen one back over the bridge. OnCreate
 * registers the object under the dialog's class name, SetMembers stores the receiver, the page and
 * the texts, and ShowRateDialog opens the window. SetMembers has to come first, because the labels
 * are built without texts. Answer closes the dialog, opens the page if the player wants to rate,
 * and replies in all three cases.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>Stands in for the platform's rating dialog on the bridge, which calls its public methods by name.</summary>
public sealed class RatingDialog : Behaviour
{
    /// <summary>
    /// These values are bound to the buttons and sent unchanged as the reply, so
    /// RateMyApp.OnRateMyAppButtonResult has to understand them.
    /// </summary>
    private const string k_Remind = "0", k_RateNow = "1", k_Ignore = "2";
    private const int k_Stars = 5;

    private ServiceDialog m_Dialog = null!;
    private TextView m_Title = null!, m_Message = null!, m_Remind = null!, m_RateNow = null!, m_Ignore = null!;
    private string m_Receiver = "";
    private string m_Page = "";

    public static SceneObject Build()
    {
        var rating = new RatingDialog();
        // The back key counts as the remind answer, so the receiver gets a reply then too.
        rating.m_Dialog = ServiceDialog.Build("Rating", Bind.To(rating.Answer, k_Remind), rating,
            Window("Window", Center(0, -16, 840, 440), null, null,
                Ribbon(null, Palette.Teal, Top(0, -34, 500, 84), out rating.m_Title).Named("Title"),
                Enumerable.Range(0, k_Stars).Select(Star),
                rating.m_Message = Label(TextStyle.Body, Stretch(70, 176, 70, 136)).Named("Message"),
                rating.Choice("Ignore", k_Ignore, Palette.InterfaceRed, -252, out rating.m_Ignore),
                rating.Choice("Remind", k_Remind, Palette.InterfaceOrange, 0, out rating.m_Remind),
                rating.Choice("Rate", k_RateNow, Palette.InterfaceGreen, 252, out rating.m_RateNow)));
        return rating.Owner;

        // Indexes start at 0 here, so the stars stand at -196, -98, 0, 98 and 196. Lead falls by
        // 0.12 per star, which keeps them from swaying in step.
        static ImageView Star(int i) =>
            Icon(Pictures.Star, Top((i - k_Stars / 2) * 98, 74, 90, 90), new Fidget { Bob = new(0, 4), Sway = 4, Lead = -0.12f * i });
    }

    /// <summary>
    /// The parameters are all strings, so the compiler would not notice two of them swapped. Their
    /// order is remind, rate, ignore, while the buttons stand as ignore, remind, rate.
    /// </summary>
    public void SetMembers(string receiver, string title, string message, string remind, string rateNow, string ignore, string page)
    {
        (m_Receiver, m_Page) = (receiver, page);
        (m_Title.Text, m_Message.Text) = (title, message);
        (m_Remind.Text, m_RateNow.Text, m_Ignore.Text) = (remind, rateNow, ignore);
    }

    public void ShowRateDialog() => m_Dialog.Open();

    protected override void OnCreate() => LocalServices.Bridge?.Register(RateMyAppWrapper.DialogClass, this);

    /// <summary>
    /// The caption is handed out because SetMembers writes its text later.
    /// </summary>
    private Button Choice(string name, string answer, Color color, float x, out TextView label)
    {
        var button = PillButton(null, null, color, Bottom(x, 44, 238, 76), Bind.To(Answer, answer)).Named(name);
        label = button.Caption();
        return button;
    }

    private void Answer(string button)
    {
        m_Dialog.Close();
        if (button == k_RateNow)
            Links.Open(m_Page);
        // nameof keeps the method's name in step with RateMyApp if it is renamed there.
        LocalServices.Bridge?.Reply(m_Receiver, nameof(RateMyApp.OnRateMyAppButtonResult), button);
    }
}
