/*
 * Builds the window for a successful match, with confetti behind two portraits that slide in from
 * opposite sides and a heart between them. The pictures inside the portraits go into popup.icons
 * as animal first, visitor second, and Framed returns the popup hidden.
 */
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The animal and its new owner, side by side in a shower of confetti.</summary>
internal static class AdoptionPopup
{
    public static Popup Build(PopupManager queue)
    {
        var popup = new MatchSuccessPopup();
        var pair = Group("Pair", TopBand(66, 290),
            Sunburst(Sized(390, 390)),
            Celebration.Confetti(Center(0, 0, 0, 0)),
            Portrait(Center(-180, 0, 246, 246).Tilted(5), out var animal, Entrance.Slide(-120, 0, 0.15f)),
            Portrait(Center(180, 0, 246, 246).Tilted(-5), out var visitor, Entrance.Slide(120, 0, 0.15f)),
            Icon(Pictures.Heart, Center(0, -10, 150, 150), new Fidget { Pulse = 0.09f, Seconds = 0.9f }));
        // Portrait hands out these two views while the pair is being built, so this must follow
        // the Group call.
        popup.icons = [animal, visitor];
        return Framed(popup, PopupType.matchSuccess, 780, 510, "MATCH_SUCCESS_TITLE",
            pair,
            Label(TextStyle.Body with { Size = 29 }, BottomBand(68, 80, 56), "MATCH_SUCCESS_TEXT"),
            popup.m_VideoButton = VideoButton(out _),
            popup.btnClose = CarryOn(queue, "MATCH_SUCCESS_BUTTON", Pictures.Love));
    }
}
