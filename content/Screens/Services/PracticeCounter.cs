/*
 * Asks the player to confirm or cancel a practice purchase and reports the choice to a callback.
 * OnCreate registers the object as the local store's counter, Ask fills in the product and opens
 * the dialog, and both buttons and the back key lead to Answer. One question is held at a time, in
 * m_Answer.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The practice store's dialog, which says plainly that no money is charged.</summary>
public sealed class PracticeCounter : Behaviour, IPracticeCounter
{
    private ServiceDialog m_Dialog = null!;
    private ImageView m_Picture = null!;
    private TextView m_Title = null!;
    private TextView m_Price = null!;
    /// <summary>
    /// Null while no question waits for its answer.
    /// </summary>
    private Action<bool>? m_Answer;

    public static SceneObject Build()
    {
        var counter = new PracticeCounter();
        // Shared by the cancel button and the back key, so the asker hears false either way.
        var cancel = Bind.To(counter.Answer, false);
        counter.m_Dialog = ServiceDialog.Build("Practice store", cancel, counter,
            Window("Window", Center(0, -16, 760, 470), "PRACTICE_TITLE", null,
                Portrait(TopLeft(52, 76, 240, 240), out counter.m_Picture),
                counter.m_Title = Label(TextStyle.Heading with { Wrap = false }, TopRight(48, 80, 396, 48))
                    .Named("Product"),
                counter.m_Price = Label(TextStyle.Heading with { Size = 30, Color = Palette.SoftInk }, TopRight(48, 128, 396, 44)),
                Well("Note", TopRight(48, 186, 396, 128), Label(TextStyle.Caption with { Size = 26 }, Stretch(16), "PRACTICE_NOTE")),
                PillButton("BUTTON_CANCEL", Pictures.Cross, Palette.InterfaceRed, Bottom(-150, 44, 276, 80), cancel),
                PillButton("PRACTICE_BUY", Pictures.Check, Palette.InterfaceGreen, Bottom(150, 44, 276, 80), Bind.To(counter.Answer, true))));
        return counter.Owner;
    }

    public ProductListing? Describe(string productId) => ProductCatalogue.Listing(productId);

    public void Ask(StoreProduct product, Action<bool> answer)
    {
        m_Answer = answer;
        m_Picture.Sprite = ProductCatalogue.Of(product.Terms.Id).icon;
        m_Title.Text = product.Listing.Title;
        m_Price.Text = product.Listing.PriceText;
        m_Dialog.Open();
    }

    /// <summary>
    /// Without a local store the assignment is skipped.
    /// </summary>
    protected override void OnCreate() => LocalServices.Store?.Counter = this;

    private void Answer(bool buy)
    {
        // The callback is taken out and cleared first, so a second tap while the dialog hides
        // finds null and reports nothing. It runs last, after Close, so it may call Ask again: the
        // new question is neither wiped nor hidden by this one's clean-up.
        var answer = m_Answer;
        m_Answer = null;
        m_Dialog.Close();
        answer?.Invoke(buy);
    }
}
