/*
 * Puts the shelter scene's screens into one tree and fills the table of which groups are visible
 * in which state. Groups that the rest of the game also needs come in through parts; the others
 * are created here. Build first makes the tree, whose order is the drawing order, then the states,
 * and last collects the groups from the finished tree. Adding a screen therefore means giving it a
 * place in the tree and an entry in the states that show it.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>All screens of the shelter scene from back to front, and the states in which each is shown.</summary>
public static class ShelterInterface
{
    // The store and the services' dialogs have canvases of their own in between.
    private const int k_CoinsOrder = 20;
    private const int k_OverlayOrder = 100;

    public static SceneObject Build(ShelterParts parts)
    {
        var ui = parts.UI;
        // Created ahead of the tree, since each of these is used twice: as a part of the tree and
        // again in the assignments to ui below it.
        var (title, slots, overlay) = (parts.Title, new SavegameSelection(), new OverlaySwitcher());
        var (menu, day, names) = (new UIGroup(), new DayCounterUI(), new Names());
        var (boxPanel, play) = (new AnimalAction(), new PlayOutdoor());
        var (map, achievements, dailyLogin, dailyButton) = (new MapUI(), new Achievements(), new DailyLogin(), new DailyLoginButton());

        // Arguments are evaluated from top to bottom, and later parts cover earlier ones. The
        // daily gifts are looked up in parts.DecoShop.items on the way, so those items must be
        // loaded before Build is called.
        var root = Group("Interface", new UIRect(), ui, ui.canvas = new Canvas(), ui.eventSystem = new EventSystem(),
            Layers.NameTags(names),
            HudScreen.Menu(menu, parts.Hud),
            HudScreen.Build(parts.Hud, parts.Clipboard),
            HudScreen.DayCounter(day),
            DailyLoginScreen.Opener(dailyButton),
            BoxPanel.Build(boxPanel),
            ItemBar.Build(parts.ItemBar, parts.Clipboard),
            Group("Outdoor play", Stretch(), play),
            ClipboardScreen.Build(parts.Clipboard),
            AdoptionScreen.Build(parts.Adoption),
            MapScreen.Build(map),
            AchievementScreen.Build(achievements),
            DecoShopScreen.Build(parts.DecoShop),
            DailyLoginScreen.Build(dailyLogin, DailyRewards.Create(parts.DecoShop.items)),
            TitleScreen.Build(title),
            SlotScreen.Build(slots),
            Popups.Build(ui.popupGroup = new PopupManager(), parts.PreviewCamera),
            ItemBar.DragPreview(ui),
            Layers.FlyingCoins(new UICoins()).With(new Canvas { SortOrder = k_CoinsOrder }),
            ui.shield = Layers.Shield().With(new Canvas { SortOrder = k_OverlayOrder }),
            Layers.Overlay(overlay).With(new Canvas { SortOrder = k_OverlayOrder }));

        // The arrays build on each other: box is the counters plus the panel and the item bar, and
        // the clipboard state is box plus the clipboard. A group added to counters thus shows up
        // in ingame, box, clipboard and shelf.
        UIGroup[] counters = [parts.Hud, day];
        UIGroup[] box = [.. counters, boxPanel, parts.ItemBar];
        // A group may belong to several states: names and map are listed for both ingame and
        // adoption, while the menu is listed for ingame alone.
        ui.states =
        [
            State(UIStateID.start, title),
            State(UIStateID.savegames, title, slots),
            State(UIStateID.ingame, [.. counters, menu, names, map, dailyButton]),
            State(UIStateID.box, box),
            State(UIStateID.clipboard, [.. box, parts.Clipboard]),
            State(UIStateID.stroke, boxPanel),
            State(UIStateID.shelf, [.. counters, parts.ItemBar]),
            State(UIStateID.play, parts.ItemBar, play),
            State(UIStateID.adoption, parts.Adoption, names, map),
            State(UIStateID.achievements, achievements),
            State(UIStateID.decoShop, parts.DecoShop),
            State(UIStateID.dailyLogin, dailyLogin),
        ];
        // The overlay appears in none of the states above; the interface reaches it through this
        // field.
        ui.overlayGroup = overlay;
        // Has to follow the building of the tree. Inactive objects are included, so groups that
        // start hidden are found as well.
        ui.groups = [.. root.GetAllBelow<UIGroup>(includeInactive: true)];
        return root;
    }

    /// <summary>
    /// editorID is the state's name as text, such as "ingame".
    /// </summary>
    private static UIStateData State(UIStateID id, params UIGroup[] groups) =>
        new() { editorID = $"{id}", id = id, visibleGroups = groups };
}
