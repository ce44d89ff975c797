/*
 * Builds the purchase window around a live camera picture. The camera renders into a texture that
 * the view displays, a mount on top rounds the corners, and the same labels and icon are both
 * placed in the window and listed on the popup to be filled in.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>A live view of a decoration in its place, with its name and a button that bears its price.</summary>
internal static class BuyDecoPopup
{
    private const int k_ViewWidth = 700;
    private const int k_ViewHeight = 420;

    // Lies over the live view and rounds its corners.
    private static readonly Sprite s_Mount = Sketch.Draw("Mount", 80, 80, s =>
    {
        // Cutting the rounded opening out of a larger square leaves just the four corners in
        // cream. The square reaches 3 beyond the picture, within the overhang of 4.
        var opening = Box(0, 0, 80, 80, 26);
        s.Flat(Box(-3, -3, 86, 86, 0).Without(opening), Palette.Cream);
        s.Hollow(opening, 3.5f, 0.25f);
        s.Line(opening, Palette.Butter, 3);
    }, overhang: 4, corners: new(34));

    public static Popup Build(PopupManager queue, Camera previewCamera)
    {
        // The texture has one and a half times the view's size, 1050 by 630 for 700 by 420. Both
        // sizes are even, so the integer division loses nothing.
        previewCamera.Target = new RenderTexture(k_ViewWidth * 3 / 2, k_ViewHeight * 3 / 2);
        var view = Image("Preview", null, Top(0, 62, k_ViewWidth, k_ViewHeight), Image("Mount", s_Mount, Stretch()));
        view.Texture = previewCamera.Target;

        var price = Label(TextStyle.On(Palette.InterfaceGreen, 40) with { Wrap = false }, Stretch(98, 8, 96, 16));
        var ribbon = Ribbon(null, Palette.InterfacePink, Top(0, -34, 560, 84), out var name);
        // The order in texts is price, then name.
        var popup = new Popup { texts = [price, name], icons = [Icon(null, Stretch(10))] };
        popup.btnYes = Pressable("Buy", Surfaces.ButtonFace(Palette.InterfaceGreen), Bottom(0, -30, 290, 92),
            Answer(queue, PopupManager.YesButton),
            Icon(Pictures.Coin, Left(30, 3, 60, 60)), price, Icon(Pictures.Check, Right(36, 3, 52, 52)));
        return Framed(popup, PopupType.buyDeco, 784, 562, null,
            view, ribbon, Card("Picture", BottomLeft(26, 34, 136, 136).Tilted(6), Entrance.Pop(0.3f), popup.icons),
            popup.btnYes, popup.btnClose = CornerClose(queue));
    }
}
