using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The large window with a list that the trophies and the deco shop share.</summary>
internal static class ProgressPage
{
    public static UIRect ListPlace() => Stretch(30, 56, 42, 20);

    /// <summary>Its coin counter lies exactly over the display's, which is where flying coins land.</summary>
    public static SceneObject Build(string name, UIGroup screen, string titleKey, Action onClose, ScrollView list, out TextView coins)
    {
        var window = Window(name, Center(0, -36, 1000, 612), titleKey, onClose, list);
        var close = window.GetAllBelow<Button>().First(button => button.Name == "Close").Owner;
        close.Add(new FadeGroup());
        close.Add(new UnderPopups());
        return ScreenGroup(name, screen,
            Dim(),
            window,
            Pill("Coins", TopLeft(40, 22, 198, 60),
                Icon(Pictures.Coin, Left(-24, 1, 76, 76)),
                coins = Label(TextStyle.Counter, Stretch(54, 6, 30, 10), null, new ChangeBounce())));
    }
}
