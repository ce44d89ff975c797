using static Lumbrook.Content.Complexions;

namespace Lumbrook.Content;

/// <summary>The professor as he stands in the yard, and his portrait.</summary>
public static class TheProfessor
{
    private static readonly Person s_Looks = new(
        new Face(Age.Elder, Rosy, BlueEyes, Smile.Laugh) { Nose = 1.45f, Brows = 2, Cheeks = 1.15f, Ears = 1.15f },
        Frost, Hairdos.Wreath, Outfits.Jacket(Palette.White, Palette.Mint, Palette.Red))
    {
        Beard = Beards.Handlebar,
        Trinkets = [Trinkets.Glasses(Palette.WoodDark)],
    };

    public static Sprite Portrait { get; } = s_Looks.Portrait("Professor");
}
