/*
 * Builds the adoption screen and hands its widgets to the given AnimalAdoption, which runs it from
 * then on. The visitor's panel is there whatever the state, while the flag "full" picks between
 * the hint (false) and the animal's panel (true). Accepting, denying and closing come back through
 * OnButton with a word that says which it was, whereas the two arrows call PreviousNPC and NextNPC
 * directly.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The visitor on the left and the animal on offer on the right, with the shelter in reach between them.</summary>
public static class AdoptionScreen
{
    public static SceneObject Build(AnimalAdoption adoption) =>
        ScreenGroup("Adoption", adoption, ["full"],
            adoption.objNpc = Visitor(adoption).Owner,
            While("full", false, Hint()),
            While("full", true, adoption.objAnimal = Animal(adoption).Owner));

    /// <summary>
    /// The portrait has to come before the wish bubble: arguments are evaluated in order, and its
    /// out argument fills adoption.imgNpc, which the bubble then watches. The slide of -470 is more
    /// than the 18 + 420 = 438 that the panel reaches in from the left, so it starts wholly out of
    /// view.
    /// </summary>
    private static ImageView Visitor(AnimalAdoption adoption) =>
        Panel("Visitor", TopLeft(18, 26, 420, 550), Entrance.Slide(-470, 0),
            Portrait(Top(0, 34, 190, 190), out adoption.imgNpc),
            WishBubble.Build(adoption.imgNpc, TopLeft(310, 84, 100, 44)),
            adoption.Previous = RoundButton(Pictures.Previous, Palette.InterfaceOrange, TopLeft(36, 146, 64, 64),
                Clicking(adoption, adoption.PreviousNPC)),
            adoption.Next = RoundButton(Pictures.Next, Palette.InterfaceOrange, TopRight(36, 146, 64, 64),
                Clicking(adoption, adoption.NextNPC)),
            Card("Story", Stretch(34, 244, 34, 62),
                Image("Tail", Surfaces.BubbleTail, Top(0, -28, 28, 40).Tilted(-90)),
                adoption.txtNpcDescription = Label(TextStyle.Body, Stretch(18, 14, 18, 20))),
            PillButton("ADOPTION_DENY", Pictures.Hand, Palette.InterfaceOrange, BottomRight(24, -22, 270, 70),
                Bind.To(adoption.OnButton, "deny")).Named("Deny"),
            CloseButton(Bind.To(adoption.OnButton, "close")));

    /// <summary>
    /// The meter is the one from BoxPanel, so the house marks the same point here as over a box.
    /// </summary>
    private static ImageView Animal(AnimalAdoption adoption) =>
        Panel("Animal", TopRight(18, 26, 340, 484), Entrance.Slide(380, 0),
            Portrait(Top(0, 34, 190, 190), out adoption.imgAnimal),
            adoption.txtAnimalInfo = Label(TextStyle.Heading with { Size = 28 }, TopBand(234, 78, 34)),
            adoption.sliderAnimal = BoxPanel.Condition(Top(20, 326, 220, 44)),
            PillButton("ADOPTION_ACCEPT", Pictures.Love, Palette.InterfaceGreen, Bottom(0, -34, 280, 84),
                Bind.To(adoption.OnButton, "accept")).Named("Accept"));

    private static ImageView Hint() =>
        Pill("Hint", BottomRight(24, 24, 620, 76), Entrance.Slide(0, -130),
            Icon(Pictures.PointingHand, Left(-10, 6, 84, 84), new Fidget { Bob = new(0, 5), Seconds = 1.1f }),
            Label(TextStyle.Body with { Size = 24 }, Stretch(80, 8, 30, 12), "ADOPTION_HINT")).LettingThrough();
}
