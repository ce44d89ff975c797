namespace Lumbrook.Content;

/// <summary>
/// Dresses a question's buttons as a warning while it asks about something that can't be undone: the answer that destroys is
/// red with a bin, and the one that keeps is the orange way back.
/// </summary>
public sealed class Destructive : Behaviour
{
    private static readonly Sprite s_Destroy = Surfaces.ButtonFace(Theme.Red);
    private static readonly Sprite s_Keep = Surfaces.ButtonFace(Theme.Orange);

    /// <summary>The keys of the questions that destroy something.</summary>
    public string[] Keys = [];

    public TextView Question = null!;
    public Button Yes = null!, No = null!;

    private Sprite? m_YesFace, m_YesSign, m_NoFace, m_NoSign;

    protected override void OnCreate() =>
        (m_YesFace, m_YesSign, m_NoFace, m_NoSign) = (Face(Yes).Sprite, Sign(Yes).Sprite, Face(No).Sprite, Sign(No).Sprite);

    protected override void OnLateFrame()
    {
        var texts = LocalizationController.Instance;
        var warns = Keys.Any(key => texts.Exists(key) && Question.Text == texts.GetLocalizedValue(key));
        (Face(Yes).Sprite, Sign(Yes).Sprite) = warns ? (s_Destroy, Pictures.Bin) : (m_YesFace, m_YesSign);
        (Face(No).Sprite, Sign(No).Sprite) = warns ? (s_Keep, Pictures.Back) : (m_NoFace, m_NoSign);
    }

    private static ImageView Face(Button button) => button.Require<ImageView>();
    private static ImageView Sign(Button button) => button.Owner.Children[0].Require<ImageView>();
}
