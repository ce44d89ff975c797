/*
 * Holds the table of visitors who want an animal and turns it into the Npc array handed to the
 * NpcManager. Each row pairs an id, a name and the wanted kinds with a Person made of a face,
 * hair, an outfit and optional extras. Constructing a row also asks that Person for its portrait,
 * so this happens once, while the static fields are initialised, and later calls reuse the result.
 * Build stores what Catalogue returns in the manager and wraps the manager in a scene object,
 * while Catalogue alone needs no manager. Bare names such as Dog or Fair come from the static
 * usings.
 */
using static AnimalType;
using static Lumbrook.Content.Age;
using static Lumbrook.Content.Complexions;
using static Lumbrook.Content.Hairdos;
using static Lumbrook.Content.Outfits;
using static Lumbrook.Content.Palette;
using static Lumbrook.Content.Smile;
using static Lumbrook.Content.Trinkets;

namespace Lumbrook.Content;

/// <summary>Everyone who comes to adopt.</summary>
/// <remarks>A visitor's story, the text NPC_STORY and the id, names exactly the kinds listed here.</remarks>
public static class Visitors
{
    /// <summary>
    /// The colours have to stay above the table. Static initialisers run from top to bottom, so a
    /// row that read a colour declared further down would compile but get the default value of
    /// Color. This one is shared by Farmer Tom's dungarees, Clara's helmet, Captain Jack's stripes
    /// and cap band, and Firefighter Nia's shirt, so changing it recolours them together.
    /// </summary>
    private static readonly Color s_Navy = Color.Hex(0x3d5a8f);
    /// <summary>
    /// Miss Layla's jumper takes this as both cloth and trim, so her neckband does not contrast
    /// with the knit. The Great Alfredo's jacket and top hat share it, which keeps the two matched.
    /// </summary>
    private static readonly Color s_Plum = Color.Hex(0x7a559f);
    /// <summary>
    /// Colours the hat of Ranger Finn and the shirt under Ana's neckerchief.
    /// </summary>
    private static readonly Color s_Khaki = Color.Hex(0xcbb07a);

    /// <summary>
    /// Row order is the order of the catalogue, and the ids run from 1 to 32, so a new visitor
    /// takes 33 at the end. The Person arguments are face, hair and outfit, in that order; beard,
    /// hat and trinkets are set only where a visitor has them. Hats and trinkets are drawing
    /// actions that only remember their colours here and draw when they are given a mesh builder.
    /// Crown stands without brackets because it is itself such an action, and Miss Layla's
    /// headscarf is listed under Trinkets although Hats makes it.
    /// </summary>
    private static readonly Visitor[] s_All =
    [
        new(1, "Mia", [Dog, Cat, Bunny, Hamster, GuineaPig], new Person(
            new Face(Child, Fair, GreenEyes, Laugh) { HasLashes = true, HasFreckles = true },
            Ginger, Pigtails(Mint), Dungarees(Yellow, Blue))),
        new(2, "Ben", [Dog, Pig], new Person(
            new Face(Child, Rosy, BlueEyes, ToothGap) { Ears = 1.2f },
            Flaxen, Tousled, Stripes(White, Red))),
        new(3, "Granny Rose", [Cat, Bird], new Person(
            new Face(Elder, Fair, BlueEyes, Gentle) { HasLashes = true, Cheeks = 1.15f },
            Silver, Bun, Cardigan(Lilac, Blossom)) { Trinkets = [Glasses(Pink), Earrings(White)] }),
        new(4, "Farmer Tom", [Pig, Sheep, Goat], new Person(
            new Face(Adult, Rosy, HazelEyes, Grin) { Nose = 1.3f, Chin = 1.3f, Brows = 1.5f },
            Ginger, Tousled, Dungarees(Red, s_Navy)) { Beard = Beards.Short, Hat = Hats.Brimmed(Straw, Barn) }),
        new(5, "Amara", [Bunny, GuineaPig], new Person(
            new Face(Child, Umber, BrownEyes, Grin) { HasLashes = true, Nose = 1.15f },
            Raven, Puffs(Yellow), Blouse(Pink, White))),
        new(6, "Ranger Finn", [Fawn, Fox, Squirrel], new Person(
            new Face(Adult, Olive, GreenEyes, Gentle) { Chin = 1.2f, Brows = 1.4f },
            Cocoa, SideParting, Neckerchief(LeafDark, Yellow)) { Hat = Hats.Brimmed(s_Khaki, LeafDark, brim: 31) }),
        new(7, "Yuki", [Fish, Turtle, Hamster], new Person(
            new Face(Child, Golden, BrownEyes, Gentle) { HasLashes = true, EyeHeight = .9f },
            Raven, Bob, Stripes(White, Blue)) { Trinkets = [HairBow(Red)] }),
        new(8, "Clara", [Horse, Foal], new Person(
            new Face(Adult, Fair, BlueEyes, Grin) { HasLashes = true, Nose = .85f, Cheeks = .85f },
            Honey, Braids(Red), Jacket(Red, White)) { Hat = Hats.Helmet(s_Navy) }),
        new(9, "Captain Jack", [Fish, Turtle, Cat], new Person(
            new Face(Elder, Rosy, BlueEyes, Grin) { Nose = 1.45f, Brows = 1.9f, Gaze = Gaze.Wink },
            Frost, Crop, Stripes(White, s_Navy)) { Beard = Beards.Full, Hat = Hats.Peaked(White, s_Navy) }),
        new(10, "Leo", [Reptile, Turtle], new Person(
            new Face(Child, Tan, BrownEyes, Laugh) { Brows = 1.2f },
            Cocoa, Tousled, Hoodie(Green)) { Hat = Hats.Cap(Orange, Yellow) }),
        new(11, "Doctor Priya", [Cat, Dog], new Person(
            new Face(Adult, Tan, BrownEyes, Grin) { HasLashes = true, Cheeks = .85f },
            Raven, Long, Jacket(White, Mint)) { Trinkets = [Earrings(Gold)] }),
        new(12, "Grandpa Nils", [Reindeer, Dog], new Person(
            new Face(Elder, Fair, BlueEyes, Laugh) { Nose = 1.4f, Brows = 1.7f, Cheeks = 1.2f },
            Silver, Curly, Scarf(Roof, Orange)) { Beard = Beards.Moustache, Hat = Hats.Bobble(Blue, White) }),
        new(13, "Baker Luca", [Cat, Hamster], new Person(
            new Face(Adult, Olive, BrownEyes, Laugh) { Nose = 1.35f, Cheeks = 1.35f, Chin = 1.4f,
                Brows = 1.5f, Gaze = Gaze.Glad },
            Cocoa, Curly, Neckerchief(White, Red)) { Beard = Beards.Handlebar, Hat = Hats.Toque() }),
        new(14, "Zoe", [Foal, Bunny], new Person(
            new Face(Child, Olive, HazelEyes, ToothGap) { HasLashes = true },
            Chestnut, Ponytail(Pink), Jumper(Lilac, White, Outlines.Heart(9)))),
        new(15, "Hana", [Hedgehog, Bunny, Turtle], new Person(
            new Face(Adult, Golden, BrownEyes, Grin) { HasLashes = true, Nose = .85f, Gaze = Gaze.Glad },
            Cocoa, Bob, Dungarees(Trim, Leaf)) { Hat = Hats.Brimmed(Trim, Pink, brim: 35, flower: Red) }),
        new(16, "Sam", [Bird, Cat], new Person(
            new Face(Adult, Umber, BrownEyes, Grin) { Nose = 1.25f, Chin = 1.15f, Brows = 1.3f },
            Raven, Crop, Hoodie(Yellow)) { Trinkets = [Headphones(Red)] }),
        new(17, "Granny Olga", [Sheep, Bunny], new Person(
            new Face(Elder, Rosy, GreenEyes, Laugh) { HasLashes = true, Cheeks = 1.3f, Gaze = Gaze.Glad },
            Frost, Curly, Scarf(Barn, Mint)) { Trinkets = [Earrings(Red)] }),
        new(18, "Omar", [Hamster, GuineaPig], new Person(
            new Face(Child, Tan, HazelEyes, Gentle) { Brows = 1.3f },
            Raven, Curly, Jumper(Blue, Yellow, Outlines.Star(5))) { Trinkets = [Glasses(Green, .9f)] }),
        new(19, "Colette", [Fox, Fawn, Cat], new Person(
            new Face(Adult, Fair, GreenEyes, Gentle) { HasLashes = true, Cheeks = .8f, Chin = .85f },
            Chestnut, Bob, Stripes(White, Iron)) { Hat = Hats.Beret(Red) }),
        new(20, "Postman Diego", [Dog, Horse], new Person(
            new Face(Adult, Tan, BrownEyes, Grin) { Nose = 1.15f, Brows = 1.4f, Ears = 1.15f },
            Raven, SideParting, Jacket(Blue, White)) { Beard = Beards.Moustache, Hat = Hats.Peaked(Blue, Yellow) }),
        new(21, "Miss Layla", [GuineaPig, Hamster, Fish], new Person(
            new Face(Adult, Olive, HazelEyes, Grin) { HasLashes = true, Ears = .5f, Cheeks = .85f },
            Cocoa, Covered, Jumper(s_Plum, s_Plum)) { Trinkets = [Hats.Headscarf(Color.Hex(0x4fbfb4))] }),
        new(22, "Emma", [Hedgehog, Squirrel, Hamster], new Person(
            new Face(Child, Rosy, BrownEyes, Grin) { HasLashes = true, HasFreckles = true },
            Chestnut, Braids(Yellow), Blouse(Orange, Trim)) { Trinkets = [Glasses(Red)] }),
        new(23, "Vreni", [Goat, Sheep, Dog], new Person(
            new Face(Adult, Rosy, BlueEyes, Laugh) { HasLashes = true, Cheeks = 1.2f, Nose = .9f },
            Flaxen, Braids(Green), Dungarees(White, Barn)) { Trinkets = [HairFlower(White)] }),
        new(24, "Doctor Mei", [Reptile, Fish], new Person(
            new Face(Adult, Golden, BrownEyes, Gentle) { HasLashes = true, Nose = .85f, EyeHeight = .88f },
            Raven, Bun, Jacket(White, Lilac)) { Trinkets = [Glasses(Blue)] }),
        new(25, "The Great Alfredo", [Bunny, Bird], new Person(
            new Face(Adult, Fair, HazelEyes, Grin) { Nose = 1.15f, Cheeks = .75f, Gaze = Gaze.Wink },
            Raven, SideParting, Jacket(s_Plum, White, Red)) { Beard = Beards.Handlebar, Hat = Hats.Topper(s_Plum, Red) }),
        new(26, "Ida", [Reindeer, Fox], new Person(
            new Face(Child, Fair, BlueEyes, Laugh) { HasLashes = true, Cheeks = 1.15f },
            Flaxen, Long, Scarf(Blue, Red)) { Hat = Hats.Bobble(Red, White) }),
        new(27, "Mr Singh", [Horse, Foal, Goat], new Person(
            new Face(Adult, Bronze, BrownEyes, Grin) { Nose = 1.2f, Brows = 1.5f },
            Raven, Covered, Jacket(Roof, Trim)) { Beard = Beards.Short, Hat = Hats.Turban(Orange) }),
        new(28, "Noah", [Pig, GuineaPig], new Person(
            new Face(Child, Fair, HazelEyes, Grin) { HasFreckles = true, Ears = 1.25f, Gaze = Gaze.Wink },
            Ginger, Quiff, Hoodie(Roof))),
        new(29, "Grandpa Joseph", [Squirrel, Bird, Hedgehog], new Person(
            new Face(Elder, Umber, BrownEyes, Grin) { Nose = 1.35f, Brows = 1.5f, Chin = 1.2f },
            Silver, Crop, Jacket(Terracotta, Trim, Green)) { Beard = Beards.Short, Trinkets = [Glasses(Gold, .55f)] }),
        new(30, "Firefighter Nia", [Cat, Reptile], new Person(
            new Face(Adult, Bronze, BrownEyes, Laugh) { HasLashes = true, Nose = 1.1f },
            Raven, Braids(Yellow), Stripes(s_Navy, Yellow)) { Hat = Hats.Helmet(Red, shield: Gold) }),
        new(31, "Ana", [Fawn, Reindeer, Hedgehog], new Person(
            new Face(Adult, Bronze, HazelEyes, Grin) { HasLashes = true, HasFreckles = true },
            Cocoa, Afro, Neckerchief(s_Khaki, Green)) { Trinkets = [Earrings(Mint)] }),
        new(32, "Lily", [Cat, Foal, GuineaPig], new Person(
            new Face(Child, Golden, GreenEyes, Gentle) { HasLashes = true },
            Honey, Long, Blouse(Blossom, White)) { Trinkets = [Crown] }),
    ];

    /// <summary>
    /// Replaces whatever npcs the given manager held and returns that same manager inside a new
    /// scene object, so the caller keeps a valid reference to it.
    /// </summary>
    public static SceneObject Build(NpcManager manager)
    {
        // Filled before the scene object is made, so whoever receives the object finds the manager
        // with its list in place.
        manager.npcs = Catalogue();
        return new("Visitors", manager);
    }

    /// <summary>
    /// Makes new Npc objects on each call, in table order, so replacing a field of one result
    /// leaves the table and other results alone. The wish array and the portrait are passed on
    /// without a copy being made here, so treat their contents as read-only: they belong to the
    /// static rows.
    /// </summary>
    public static Npc[] Catalogue() => Array.ConvertAll(s_All, visitor =>
        new Npc { id = visitor.Id, name = visitor.Name, wantedAnimals = visitor.Wishes, image = visitor.Portrait });

    /// <summary>One visitor.</summary>
    /// <remarks>Saves refer to the id, so it never changes.</remarks>
    private sealed record Visitor(int Id, string Name, AnimalType[] Wishes, Person Person)
    {
        /// <summary>
        /// The lean cycles with the id so that neighbours in the table do not all sit alike: id 1
        /// gives 1 * 5 - 5 = 0, id 2 gives 5, id 3 gives -5, and id 4 is back at 0. The with
        /// expression leans a copy and leaves the Person of the row as it was written. Being an
        /// initialiser, this runs only in the constructor, so a Visitor copied using with would
        /// keep the old portrait even if its id or name changed.
        /// </summary>
        public Sprite Portrait { get; } = (Person with { Lean = Id % 3 * 5 - 5 }).Portrait(Name);
    }
}
