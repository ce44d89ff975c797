/*
 * Walks through the main screens at several window sizes and languages and looks for buttons that
 * are too small, off the screen or covered, and for texts that overflow. Inspect gathers these in
 * m_Faults, so that one run lists them all, while a screen that isn't shown ends the test at once.
 * A second test puts very large counts into the game and checks the counters and save slots.
 */
namespace Lumbrook.Tests;

/// <summary>The main screens fit narrow and wide windows, and a child's finger.</summary>
public sealed class ScreenLayoutTests : PlayTest
{
    /// <summary>
    /// Measured against the shorter side of the button's own rectangle, not its rectangle on the
    /// screen.
    /// </summary>
    private const float k_SmallestButton = 56;

    private readonly List<string> m_Faults = [];

    [EngineTheory]
    [InlineData(1280, 720, SystemLanguage.German)]
    [InlineData(1024, 768, SystemLanguage.Russian)]
    [InlineData(2560, 1080, SystemLanguage.Japanese)]
    public void EveryButtonIsLargeWholeAndUncoveredAndNoTextIsCutOff(int width, int height, SystemLanguage language)
    {
        // Language and window size are set before the game starts, so the interface is built with
        // them from the beginning.
        Host.Language = language;
        Host.Resize(width, height);
        Play(AnimalType.GuineaPig, AnimalType.Dog);
        Inspect("HUD", "Menu", "Day");

        player.EnterBox(AnimalType.Dog);
        player.WaitForAnimalAt(AnimalTargetType.Pose);
        Inspect("HUD", "Box panel", "Item bar");

        player.MeetVisitors();
        Inspect("Adoption");
        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.box);

        player.OpenClipboard();
        Inspect("Clipboard");
        player.Press(Clipboard.instance.btnCheckup);
        Inspect("Clipboard/quiz");
        player.PressKey(Key.Escape);
        player.Press("Rename");
        // A name of the greatest length made only of W, a very wide letter, puts the most strain
        // on the text field.
        player.Type(new string('W', AnimalName.MaxLength));
        Inspect("Clipboard/Renaming");
        player.PressKey(Key.Enter);
        Inspect("Clipboard");
        player.CloseClipboard();

        player.ReturnToTitle();
        Inspect("Title");
        player.Press("Start");
        Inspect("Slots");

        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    [EngineFact]
    public void TheLargestCountsFitTheirCounters()
    {
        // Two billion has ten digits, as many as the largest int.
        Play(game => (game.stars, game.day) = (2_000_000_000, 99999));
        var counters = Scenes.Find<DayCounterUI>()!;
        player.Wait(1);
        Assert.Equal(["2000000000", "99999"], new[] { IngameUI.instance!.txtCoins.Text, counters._txtDayNumber.Text });
        Assert.False(IngameUI.instance.txtCoins.Overflows || counters._txtDayNumber.Overflows);

        player.Press("deco");
        player.WaitFor(UIStateID.decoShop);
        Assert.False(DecoShop.instance.txtCoins.Overflows);
        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.ingame);

        player.ReturnToTitle();
        player.Press("Start");
        player.Wait(1);
        var slots = Scenes.Find<SavegameSelection>()!.levelTexts;
        // Finding the day in a slot first shows that the large number really is on display, so the
        // overflow check after it covers that text.
        Assert.Contains(slots, text => text.Text == "99999");
        Assert.DoesNotContain(slots, text => text.Overflows);
    }

    /// <summary>
    /// Takes paths below the interface's root, such as "Clipboard/quiz". The second of waiting lets
    /// a screen finish appearing, because one whose fade group is still at zero counts as not
    /// shown.
    /// </summary>
    private void Inspect(params string[] screens)
    {
        player.Wait(1);
        foreach (var screen in screens.Select(name => UISystem.instance.Owner.Child(name)!))
        {
            Assert.True(IsInSight(screen), $"{screen.Path} is not shown.");
            foreach (var button in screen.GetAllBelow<Button>().Where(button => IsInSight(button.Owner)))
                Inspect(button);
            foreach (var text in screen.GetAllBelow<TextView>().Where(text => IsInSight(text.Owner) && text.Overflows))
                m_Faults.Add($"{text.Owner.Path} can't hold \"{text.Text}\".");
        }
    }

    private void Inspect(Button button)
    {
        var (area, screen) = (button.Rect.ScreenRect, new Rect(Vector2.Zero, Screen.Size));
        if (MathF.Min(button.Rect.Rect.Width, button.Rect.Rect.Height) < k_SmallestButton)
            m_Faults.Add($"{button.Owner.Path} is too small.");
        // The area is an upright rectangle, so when its two opposite corners are inside the
        // screen, all of it is.
        if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
            m_Faults.Add($"{button.Owner.Path} leaves the screen.");
        if (!Player.CanPress(button))
            m_Faults.Add($"{button.Owner.Path} is covered.");
    }

    /// <summary>
    /// Climbs from the node to the root and fails at the first fade group with an alpha of exactly
    /// 0, so a half-faded screen still counts as shown. Passing the root gives null, which ends the
    /// climb with true.
    /// </summary>
    private static bool IsInSight(SceneObject? node) =>
        node is null || (node.Get<FadeGroup>() is not { Alpha: 0 } && IsInSight(node.Parent));
}
