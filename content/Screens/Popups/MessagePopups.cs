/*
 * Builds the general windows: a plain text, a question, speech beside a portrait, a welcome, a
 * pair of portraits and the news. In most of them the labels and pictures start empty and are
 * listed in popup.texts and popup.icons, whose order is what a request's contents have to match.
 * The same arrays are handed to Framed as parts, so the listed views are the ones on screen.
 * Windows that ask use YesAndNo with a corner close, and those that tell use CarryOn.
 */
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The plain windows, which show whatever texts and pictures a request brings.</summary>
internal static class MessagePopups
{
    private static readonly TextStyle s_Message = TextStyle.Body with { Size = 30 };

    public static Popup Text(PopupManager queue)
    {
        var popup = new Popup { texts = [Label(s_Message, Stretch(56, 76, 56, 72))] };
        return Framed(popup, PopupType.simpleText, 700, 330, null,
            Emblem(Pictures.Info, Theme.Blue), popup.texts, popup.btnClose = CarryOn(queue));
    }

    public static Popup Request(PopupManager queue)
    {
        var popup = new Popup { texts = [Label(s_Message, Stretch(56, 76, 56, 72))] };
        // YesAndNo also sets btnYes and btnNo on the popup, so it must run before the warning
        // below reads them.
        var buttons = YesAndNo(queue, popup);
        // The warning watches the text of the question label and compares it with the translation
        // of each key, so another destructive question needs its key added here.
        var warning = new Destructive { Keys = ["CONFIRM_DELETE"], Question = popup.texts[0], Yes = popup.btnYes!, No = popup.btnNo! };
        return Framed(popup, PopupType.simpleRequest, 700, 330, null,
            Emblem(Pictures.Question, Theme.Orange), popup.texts, buttons, popup.btnClose = CornerClose(queue), warning);
    }

    /// <summary>Somebody, mostly the professor, says something.</summary>
    public static Popup Speech(PopupManager queue)
    {
        var popup = new Popup();
        return Framed(popup, PopupType.iconText, 940, 370, null, Speaker(popup, 46), popup.btnClose = CarryOn(queue));
    }

    public static Popup IconRequest(PopupManager queue)
    {
        var popup = new Popup();
        return Framed(popup, PopupType.iconRequest, 940, 370, null,
            Speaker(popup, 46), YesAndNo(queue, popup), popup.btnClose = CornerClose(queue));
    }

    public static Popup Welcome(PopupManager queue)
    {
        var popup = new Popup();
        // The title needs room, so this window is 30 taller than the speech window and its speaker
        // sits 30 lower. The space below the speaker stays 78 in both.
        return Framed(popup, PopupType.tutorialWelcome, 940, 400, "WELCOME_TITLE",
            Speaker(popup, 76), popup.btnClose = CarryOn(queue, "BRIEFING_START", Pictures.Paw));
    }

    public static Popup TwoIcons(PopupManager queue)
    {
        // The first picture is the left one, and icons keeps that order.
        var portraits = new[] { Portrait(Top(-125, 48, 210, 210), out var first), Portrait(Top(125, 48, 210, 210), out var second) };
        var popup = new Popup { icons = [first, second], texts = [Label(s_Message, BottomBand(72, 140, 56))] };
        return Framed(popup, PopupType.twoIcons, 760, 490, null,
            portraits, popup.texts, YesAndNo(queue, popup), popup.btnClose = CornerClose(queue));
    }

    public static Popup News(PopupManager queue)
    {
        var popup = new Popup();
        AnimalType[] newcomers = [AnimalType.Hedgehog, AnimalType.Fox, AnimalType.Horse, AnimalType.Fish];
        return Framed(popup, PopupType.news, 820, 470, "WHATS_NEW_TITLE",
            Row("Animals", TopBand(84, 156), 18, newcomers.Select(PortraitOf)),
            Label(TextStyle.Body, BottomBand(76, 136, 60), "WHATS_NEW_TEXT"),
            popup.btnClose = CarryOn(queue));
    }

    private static ImageView PortraitOf(AnimalType kind)
    {
        // Portrait returns the frame and hands out the picture inside it. The sprite belongs on
        // the picture, the frame in the row.
        var frame = Portrait(Sized(156, 156), out var picture);
        picture.Sprite = AnimalKinds.Of(kind).Picture;
        return frame;
    }

    private static ImageView[] Speaker(Popup popup, float top)
    {
        // This fills icons and texts on the popup as well as returning the views, and it replaces
        // whatever the two held. In a window 940 wide the portrait ends at 292 and the bubble
        // begins at 326, which leaves a gap of 34.
        var portrait = Portrait(TopLeft(46, top, 246, 246), out var picture);
        popup.icons = [picture];
        popup.texts = [Label(TextStyle.Body with { Size = 29 }, Stretch(28, 16, 28, 20))];
        return [portrait, Bubble(TopRight(46, top, 568, 246), popup.texts)];
    }

    /// <summary>
    /// The negative offset lifts the sign over the window's upper edge, with 42 of its 104 units
    /// outside.
    /// </summary>
    private static ImageView Emblem(Sprite sign, Color color) => Mark(sign, color, Top(0, -42, 104, 104), Entrance.Pop(0.3f));
}
