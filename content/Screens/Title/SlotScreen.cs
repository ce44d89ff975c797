/*
 * Builds the window in which a saved game is loaded or deleted, with one card per mascot. Build
 * gives the SavegameSelection its arrays, and Slot fills the same index in each of them. The load,
 * delete and close buttons have no action of their own but report to the one OnButton method.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The three saved games, each under its own animal so that a child who can't read finds hers again.</summary>
public static class SlotScreen
{
    private static readonly AnimalType[] s_Mascots = [AnimalType.Dog, AnimalType.Cat, AnimalType.Bunny];

    public static SceneObject Build(SavegameSelection slots)
    {
        // The arrays must exist before Window is called, because Select is lazy: Slot runs, and
        // writes into them, only when the children are gone through.
        var count = s_Mascots.Length;
        (slots.loadButtons, slots.deleteButtons) = (new Button[count], new Button[count]);
        (slots.levelTexts, slots.levelBackgrounds) = (new TextView[count], new ImageView[count]);
        slots.btnClose = CloseButton(null).Reporting(slots.OnButton);
        return ScreenGroup("Slots", slots,
            Dim(),
            Window("Window", Center(0, -16, 980, 530), "SLOTS_TITLE", null,
                Enumerable.Range(0, count).Select(index => Slot(slots, index)), slots.btnClose));
    }

    private static SceneObject Slot(SavegameSelection slots, int index)
    {
        // The number and the word after it start in nearly the same place. CaptionAround gets both
        // of them and the caption before, so that it can arrange the three.
        var caption = Label(TextStyle.Caption, Left(52, 2, 68, 40), "HUD_DAY");
        var after = Label(TextStyle.Caption, Right(14, 2, 68, 40)).Named("After");
        var day = slots.levelTexts[index] = Label(TextStyle.Counter with { Size = 30 }, Right(14, 2, 56, 40));
        // At 232 square from 20 down, the portrait fully covers the empty well of 220 from 26
        // down, so it hides the plus sign whenever it is shown.
        var saved = slots.levelBackgrounds[index] = Portrait(Top(0, 20, 232, 232), out var mascot,
            Pill("Day", Bottom(0, -26, 190, 54),
                Icon(Pictures.Sun, Left(-8, 2, 60, 60)),
                caption, after, day,
                new CaptionAround { Caption = caption, After = after, Number = (UIRect)day.Transform }).LettingThrough());
        mascot.Sprite = AnimalKinds.Of(s_Mascots[index]).Picture;

        // The caption comes first, since it is the first text below the button that gets the slot's name.
        slots.loadButtons[index] = Pressable("Load", Surfaces.Card, Stretch(), null,
            Label(TextStyle.Heading with { Size = 30 }, BottomBand(20, 62, 18)),
            Image("Empty", Surfaces.Well, Top(0, 26, 220, 220),
                Mark(Pictures.Plus, Palette.InterfaceGreen, Sized(116, 116)).Named("New")),
            saved).Reporting(slots.OnButton);
        slots.deleteButtons[index] = RoundButton(Pictures.Bin, Palette.InterfaceRed, TopRight(-10, -10, 60, 60), null).Reporting(slots.OnButton);
        // Index 1 is the middle, so the cards stand at -300, 0 and 300 with gaps of 28. A fourth
        // mascot would need another formula.
        return Group($"Slot {index}", Center((index - 1) * 300, -16, 272, 372), Entrance.Pop(0.15f + 0.12f * index),
            slots.loadButtons[index], slots.deleteButtons[index]);
    }
}
