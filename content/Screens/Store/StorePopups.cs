/*
 * Builds two windows, one that asks for a rating and one that shows the special offer. Each public
 * method creates the popup object, hands it to Window along with the views, and stores the views
 * that the popup needs in its fields while those arguments are evaluated. The buttons don't act by
 * themselves: they send "no", "yes" or "close" through Answer with the queue. Button captions are
 * read only after Window has returned, when the button fields are set.
 */
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The store's two windows in the popup queue.</summary>
public static class StorePopups
{
    /// <summary>Takes a question and the captions of its no and yes buttons.</summary>
    public static Popup Rating(PopupManager queue)
    {
        var popup = new Popup { type = PopupType.rating };
        // The label gets no text key here and is made ahead of the window, since it is needed
        // twice: as a child and as the first of the popup's texts.
        var question = Label(TextStyle.Heading with { Size = 31 }, Stretch(300, 56, 56, 144));
        Window("Rating", Sized(780, 380), null, null, popup,
            Icon(AnimalKinds.Of(AnimalType.Dog).Picture, Left(34, 0, 264, 264), new Fidget { Sway = 2, Seconds = 3 }),
            Icon(Pictures.Heart, TopLeft(222, 44, 64, 64), new Fidget { Pulse = 0.1f, Seconds = 1.1f }),
            question,
            popup.btnNo = PillButton(null, Pictures.Cross, Palette.InterfaceRed, BottomRight(276, 50, 206, 80), Answer(queue, "no")).Named("No"),
            popup.btnYes = PillButton(null, Pictures.Check, Palette.InterfaceGreen, BottomRight(54, 50, 206, 80),
                Answer(queue, "yes")).Named("Yes"),
            popup.btnClose = CloseButton(Answer(queue, "close")));
        // The order counts: question, no, yes.
        popup.texts = [question, popup.btnNo.Caption(), popup.btnYes.Caption()];
        return popup;
    }

    public static Popup Offer(PopupManager queue)
    {
        var popup = new PopupSpecialOffer { type = PopupType.specialOffer };
        Window("Offer", Center(0, -16, 800, 440), null, null, popup,
            Sunburst(Left(0, -10, 400, 400)),
            popup._image = Icon(ProductCatalogue.Offer.icon, Left(50, -10, 300, 300)),
            Point(106, "STORE_OFFER_POINT_1", Pictures.Heart, out popup._descriptionBulletpoint1),
            Point(188, "STORE_OFFER_POINT_2", Pictures.Coin, out popup._descriptionBulletpoint2),
            popup.btnYes = PillButton("STORE_OFFER_BUTTON", Pictures.Check, Palette.InterfaceGreen, BottomRight(76, 56, 310, 80),
                Answer(queue, "yes")),
            Ribbon("STORE_OFFER", Palette.Purple, Top(0, -34, 500, 84), out popup._title),
            popup.btnClose = CloseButton(Answer(queue, "close")));
        popup._buyButtonText = popup.btnYes.Caption();
        return popup;
    }

    /// <summary>
    /// Rows at 106 and 188 are 82 apart and 70 high, which leaves 12 between them. The text starts
    /// at 72, 14 clear of the icon.
    /// </summary>
    private static SceneObject Point(float top, string key, Sprite picture, out TextView text) =>
        Group("Point", TopRight(44, top, 370, 70), Icon(picture, Left(0, 0, 58, 58)),
            text = Label(TextStyle.Body.Left, Stretch(72, 0, 0, 0), key));
}
