using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>All kinds of animal on one page, each ticked or crossed out.</summary>
internal static class AnimalSelectPopup
{
    private const float k_Cell = 128;

    public static Popup Build(PopupManager queue)
    {
        var popup = new PopupAnimalSelect { rowTemplate = Kind() };
        var grid = new GridLayout
        {
            CellSize = new(k_Cell), Spacing = new(12, 14), Columns = 7, CenterLastRow = true,
            Alignment = new(0.5f)
        };
        return Framed(popup, PopupType.animals, 1070, 590, "ANIMALS_TITLE",
            Group("Kinds", Stretch(40, 70, 40, 92), grid, popup.rowTemplate),
            Label(TextStyle.Note with { Size = 24 }, BottomBand(32, 54, 60), "ANIMALS_HINT"),
            popup.btnClose = CornerClose(queue));
    }

    private static PopupAnimalSelectButton Kind()
    {
        var row = new PopupAnimalSelectButton();

        // The game tints the button's own image black, so that image is just the tile's soft shadow.
        row.m_Button = Pressable("Kind", Surfaces.Glow, Sized(k_Cell, k_Cell), null, row, new ClickSound(),
            Portrait(Stretch(), out row.m_Image, Tick(BottomRight(-5, -5, 44, 44))),
            row.m_Overlay = Image("Refused", Surfaces.Rounded, Stretch(3),
                Mark(Pictures.Cross, Palette.InterfaceRed, BottomRight(-8, -8, 44, 44))).Tinted(Palette.Biscuit.WithAlpha(0.72f)));
        return row.Hidden();
    }
}
