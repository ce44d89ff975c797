/*
 * Builds a small interface for the test classes derived from it. Open wires four screens, an
 * overlay and the popup queue into a UISystem with three states, spawns the tree and lets a second
 * pass. A test calls Open first, with the popup windows it needs, then drives UISystem or Queue
 * and reads the groups' active flags.
 */
namespace Lumbrook.Tests;

/// <summary>A small interface without a shelter behind it: three screens, the popup queue and the overlay.</summary>
public abstract class InterfaceFixture : EngineTest
{
    protected UIGroup Title { get; } = new();
    protected UIGroup Shared { get; } = new();
    protected UIGroup Shop { get; } = new();
    protected UIGroup Box { get; } = new();
    protected PopupManager Queue { get; } = new();

    protected static UIStateID? State => UISystem.currentState?.id;

    protected void Open(params Popup[] windows)
    {
        var overlay = new OverlaySwitcher();
        // The overlay is listed as a screen and is also the overlayGroup. Queue joins only the
        // groups, since it gets its own Popups node below instead of a ScreenGroup.
        UIGroup[] screens = [Title, Shared, Shop, Box, overlay];
        var ui = new UISystem
        {
            popupGroup = Queue,
            overlayGroup = overlay,
            groups = [.. screens, Queue],
            states =
            [
                new() { id = UIStateID.start, visibleGroups = [Title, Shared] },
                new() { id = UIStateID.box, visibleGroups = [Box, Shared] },
                new() { id = UIStateID.decoShop, visibleGroups = [Shop] },
            ],
        };
        Queue.popups = windows;
        Queue.windowsParent = Widgets.Group("Windows", Widgets.Stretch(), new Presence(), windows);
        Queue.animator = new Animator { Graph = GroupAnimators.Popups("Windows") };
        Spawn(Widgets.Group("Interface", new UIRect(), ui, new SoundPlayer(), new SoundSource(),
            screens.Select(screen => Widgets.ScreenGroup("Screen", screen)),
            Widgets.Group("Popups", Widgets.Stretch(), Queue, Queue.animator, new Presence(), Queue.windowsParent)));
        Seconds(1);
    }
}
