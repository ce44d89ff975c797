/*
 * Collects a rating and an optional text and hands both to the feedback service. Open clears the
 * last input before it shows the dialog, and a tap on a star goes through SetMood, which updates
 * the mood, the stars and the send button together. Send passes the input on and OnSent receives
 * the result: success closes the dialog, failure keeps it open with the text intact for another
 * try.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The feedback widget: one to five stars and an optional line of text.</summary>
public sealed class FeedbackDialog : FeedbackWidget
{
    private const int k_Stars = 5;
    private const int k_MaxLength = 200;

    private readonly ImageView[] m_Stars = new ImageView[k_Stars];
    private ServiceDialog m_Dialog = null!;
    private TextField m_Message = null!;
    private Button m_Send = null!;
    private TextView m_Note = null!, m_Failure = null!;
    private int m_Mood;

    public static FeedbackDialog Build()
    {
        var feedback = new FeedbackDialog();
        // Star runs while the window walks the sequence, so m_Stars is filled before Open first
        // reaches SetMood. The note and the failure text share one band, which is why the failure
        // text starts hidden.
        feedback.m_Dialog = ServiceDialog.Build("Feedback", feedback.Close, feedback,
            Window("Window", Center(0, -16, 760, 500), "FEEDBACK_TITLE", feedback.Close,
                Enumerable.Range(1, k_Stars).Select(feedback.Star),
                Label(TextStyle.Body, TopBand(192, 40, 60), "FEEDBACK_HINT"),
                feedback.m_Message = Field(Top(0, 238, 640, 68), k_MaxLength, TextStyle.Body.Left),
                feedback.m_Note = Label(TextStyle.Note, TopBand(318, 34, 60), "FEEDBACK_NOTE"),
                feedback.m_Failure = Label(TextStyle.Caption with { Color = Palette.InterfaceRed }, TopBand(318, 34, 60),
                    "FEEDBACK_FAILED").Hidden(),
                feedback.m_Send = PillButton("FEEDBACK_SEND", Pictures.Check, Palette.InterfaceGreen, Bottom(0, 44, 276, 80), feedback.Send)));
        return feedback;
    }

    public override void Open()
    {
        SetMood(0);
        m_Message.Text = "";
        m_Dialog.Open();
    }

    private Button Star(int mood)
    {
        // Moods count from 1 and k_Stars / 2 is 2 in whole numbers, so mood 1 sits at -224, mood 3
        // at 0 and mood 5 at 224.
        var star = Pressable($"Mood {mood}", Pictures.EmptyStar, Top((mood - 1 - k_Stars / 2) * 112, 76, 102, 102),
            Bind.To(SetMood, mood));
        m_Stars[mood - 1] = star.Image!;
        return star;
    }

    private void SetMood(int mood)
    {
        m_Mood = mood;
        m_Send.Interactable = mood > 0;
        // Mood 3 fills indexes 0 to 2 and empties 3 and 4; mood 0 empties them all.
        foreach (var (i, star) in m_Stars.Index())
            star.Sprite = i < mood ? Pictures.Star : Pictures.EmptyStar;
    }

    private void Send()
    {
        // Turned off before the call: if the service answered at once with a failure, the other
        // order would undo OnSent's turning it on again.
        m_Send.Interactable = false;
        Service.Send(m_Mood, m_Message.Text, OnSent);
    }

    private void OnSent(bool arrived)
    {
        m_Note.Owner.Active = arrived;
        // A failure shows the message and frees the button for a retry; success does the opposite.
        m_Failure.Owner.Active = m_Send.Interactable = !arrived;
        if (arrived)
            Close();
    }

    private void Close()
    {
        // Takes the selection off the text field before the dialog goes; without an event system
        // this does nothing.
        EventSystem.Current?.Selected = null;
        m_Dialog.Close();
    }
}
