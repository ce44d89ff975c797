/*
 * Builds the developer screens for a made-up set of cheats and inspects the resulting objects.
 * Open registers the static class Farm, spawns the cheat screen and returns the object whose
 * children are its rows. Tests find a row by its cheat's name, move its UIOptionControl by index
 * and read the effect from Farm's static properties through reflection. The scene list is tested
 * separately, with an app definition of its own.
 */
namespace Korvel.Framework.Tests;

/// <summary>The controls that the cheat screen makes, and what they write.</summary>
public sealed class CheatScreenTests : EngineTest
{
    /// <summary>A cheat's enumeration, whose values are out of order and include a second name for one.</summary>
    private enum Weather { Storm = 7, Sun = 0, Rain = 1, Shower = Rain }

    [EngineFact]
    public void A_release_builds_nothing() => Assert.Empty(Open(cheats: false).Children);

    /// <summary>
    /// Farm is registered here and again in Open, yet its rows appear once. Headings and the cheats
    /// below them are in alphabetical order. Name, Day and Pay are missing: a string, a property
    /// without a setter and a method with a parameter get no row.
    /// </summary>
    [EngineFact]
    public void Usable_cheats_are_listed_once_and_indented_under_their_headings()
    {
        CheatUtility.Register(typeof(Farm));
        var rows = Open().Children;
        Assert.Equal(["Farm", "Coins", "Feed", "Hunger", "Luck", "Visitors", "Sky", "Night", "Weather"], rows.Select(row => row.Name));

        var captions = rows.Select(row => row.GetBelow<TextView>()!).ToArray();
        Assert.Equal(rows.Select(row => row.Name), captions.Select(caption => caption.Text));
        Assert.Equal(30, captions[2].Rect.Offset.X - captions[0].Rect.Offset.X, 0.01f);
    }

    /// <summary>
    /// The current value shows as the highest choice that isn't above it: 47 coins show 40, not the
    /// nearer 50. A value below the range, such as -10 visitors, shows the lowest choice. The upper
    /// end is offered even when the steps miss it, as in 0.9 and then 1.
    /// </summary>
    [EngineTheory]
    [InlineData("Night", "Off On", "On", true)]
    [InlineData("Hunger", "0 0.1 0.2 0.3 0.4 0.5 0.6 0.7 0.8 0.9 1", "0.3", 1f)]
    [InlineData("Luck", "0 0.3 0.6 0.9 1", "1", 1f)]
    [InlineData("Coins", "0 10 20 30 40 50 60 70 80 90 95", "40", 95)]
    [InlineData("Visitors", "3 5 7", "3", 7)]
    [InlineData("Weather", "Storm Sun Rain", "Rain", Weather.Rain)]
    public void A_selector_starts_at_the_current_value_and_writes_what_it_shows(string name, string offered, string shown, object last)
    {
        var control = Open().Child(name)!.Require<UIOptionControl>();
        Assert.Equal((offered, shown), (string.Join(' ', control.stringValues), ((TextView)control.m_ValueText!).Text));

        var property = typeof(Farm).GetProperty(name)!;
        // Night and Luck already start at their last choice, so going to the first one beforehand
        // proves that the final value was really written.
        control.valueIndex = 0;
        Assert.NotEqual(last, property.GetValue(null));
        control.valueIndex = control.stringValues.Length - 1;
        Assert.Equal(last, property.GetValue(null));
    }

    [EngineFact]
    public void A_value_without_a_name_is_kept_until_another_is_picked()
    {
        Farm.Weather = (Weather)99;
        var control = Open().Child("Weather")!.Require<UIOptionControl>();
        // Index -1 means that no choice fits. Building the control must not write to the property,
        // or the 99 would be lost.
        Assert.Equal((-1, (Weather)99), (control.valueIndex, Farm.Weather));
        control.valueIndex = 0;
        Assert.Equal(Weather.Storm, Farm.Weather);
    }

    /// <summary>
    /// The menu is left out, as is game_level1_lights, which belongs to Game_Level1. Sorting
    /// ignores case, otherwise the capital G would come first.
    /// </summary>
    [EngineFact]
    public void The_scene_list_has_the_game_and_test_scenes_without_add_ons()
    {
        string[] scenes = ["test_ui", "menu", "Game_Level1", "game_level1_lights", "game_barn"];
        Start(new AppDefinition { Scenes = [.. scenes.Select(name => new SceneDefinition(name, () => []))] });
        var list = Spawn(DeveloperScreens.SceneList());
        Assert.Equal(["game_barn", "Game_Level1", "test_ui"], list.GetAllBelow<TextView>().Select(caption => caption.Text));
    }

    private static SceneObject Open(bool cheats = true)
    {
        // The flag is only ever raised here: passing false leaves it as it was.
        CheatUtility.isCheatBuild |= cheats;
        CheatUtility.Register(typeof(Farm));
        return Spawn(DeveloperScreens.Cheats()).Require<UICheatScreen>().m_RootControl.Owner;
    }

    /// <summary>A cheat of every kind, and some members that can't be one.</summary>
    [Cheat("Farm")]
    private static class Farm
    {
        [Cheat("Night", category = "Sky")] public static bool Night { get; set; } = true;
        [Cheat("Weather", category = "Sky")] public static Weather Weather { get; set; } = Weather.Shower;
        [Cheat("Hunger")] public static float Hunger { get; set; } = 0.34f;
        [Cheat("Luck", incrementFloat = 0.3f)] public static float Luck { get; set; } = 1;
        [Cheat("Coins", maxInt = 95)] public static int Coins { get; set; } = 47;
        [Cheat("Visitors", minInt = 3, maxInt = 7, incrementInt = 2)] public static int Visitors { get; set; } = -10;
        [Cheat("Name")] public static string Name { get; set; } = "";
        [Cheat("Day")] public static int Day => 1;

        [Cheat("Feed")] public static void Feed() => Hunger = 0;
        [Cheat("Pay")] public static void Pay(int coins) => Coins -= coins;
    }
}
