/*
 * Builds the item tray with the buttons of a box, and separately the picture that follows a
 * dragged item. Build fills the Inventory, whose methods then receive button presses and drags;
 * DragPreview fills the UISystem instead. The flag "full" unfolds the tray, while the toggle
 * stands outside that condition so that it can bring the tray back. Tray and cuddle buttons make
 * way for the clipboard.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The tray of care items, the buttons of a box, and the item under the finger.</summary>
public static class ItemBar
{
    private const float k_Slot = 96;
    private const float k_Gap = 10;
    /// <summary>
    /// Slots start 18 in and the last one has no gap after it, so 26 = 18 + 18 - 10 leaves the same
    /// margin at both ends.
    /// </summary>
    private const float k_TrayWidth = Inventory.numSlots * (k_Slot + k_Gap) + 26;

    public static SceneObject Build(Inventory bar, Clipboard clipboard)
    {
        // Has to be there before the tray is built, since Slot stores its picture in it by index.
        bar.slotImages = new ImageView[Inventory.numSlots];
        bar.m_ItemPrefab = new SceneObject("Item").Add<Item>();
        bar.m_WaterBucketDefinition = CareItems.WaterBucket;
        bar.m_DirtBucketDefinition = CareItems.DirtBucket;
        // Half the tray's width leads to its left edge. The centre lies 36 beyond that and the
        // button is 58 wide, so 36 - 29 = 7 stays free between them.
        var besideTray = Bottom(-k_TrayWidth / 2 - 36, 20, 58, 58);
        bar.btnToggle = Pressable("Toggle", Surfaces.RoundFace(Palette.FrameWood), besideTray, null,
            While("full", true, Icon(Pictures.Down, OnRoundFace())),
            While("full", false, Icon(Pictures.Down, OnRoundFace().Tilted(180)))).Reporting(bar.OnButton);
        return ScreenGroup("Item bar", bar, ["full"],
            Group("Bottom", Stretch(), Entrance.Slide(0, -170),
                Group("Items", Stretch(), new MakesWay { For = clipboard, To = new(0, -200) },
                    While("full", true,
                        Tray("Tray", Bottom(0, 12, k_TrayWidth, k_Slot + 36), Entrance.Slide(0, -150),
                            Enumerable.Range(0, Inventory.numSlots).Select(index => Slot(bar, index)))),
                    bar.btnToggle),
                bar.btnLeave = BackButton(BottomLeft(20, 20, 104, 104), null).Named("Leave").Reporting(bar.OnButton)),
            Group("Cuddles", Stretch(), Entrance.Slide(170, 0), new MakesWay { For = clipboard, To = new(170, 0) },
                bar.btnStroke = TileButton(Pictures.Hand, BottomRight(26, 160, 108, 108), null).Named("Stroke").Reporting(bar.OnButton),
                bar.btnBrush = TileButton(Pictures.Brush, BottomRight(26, 284, 108, 108), null).Named("Brush").Reporting(bar.OnButton)));
    }

    /// <summary>
    /// Starts inactive and without a picture; the UISystem holds the references with which to fill
    /// and show it. The caller has to put the returned object into the scene.
    /// </summary>
    public static SceneObject DragPreview(UISystem system)
    {
        system.dragItem = Group("Dragged item", Sized(128, 128),
            Image("Glow", Surfaces.Glow, Sized(210, 210)).Tinted(Color.White.WithAlpha(0.6f)),
            system.dragItemImage = Icon(null, Stretch(), new Fidget { Sway = 6, Seconds = 0.9f }),
            system.dragItemText = Label(TextStyle.Floating with { Size = 26, Wrap = false }, Top(0, -38, 380, 40)));
        system.dragItem.Active = false;
        return system.dragItem;
    }

    /// <summary>
    /// The player is looked up when the sound is due, so it needn't exist yet while the interface
    /// is being built.
    /// </summary>
    private static Action<PointerEvent> Sounding(ESound sound) => _ => SoundPlayer.Instance.Play(sound);

    private static ImageView Slot(Inventory bar, int index)
    {
        // Joined handlers run in order, so the sound comes before the inventory's own step. Only
        // the start of a drag carries the slot's index; moving and dropping pass the pointer event
        // alone.
        var relay = new PointerRelay
        {
            DragBegin = Sounding(ESound.InventoryDrag) + Bind.Ignoring<PointerEvent>(Bind.To(bar.OnItemDragBegin, index)),
            Drag = bar.OnItemDrag,
            DragEnd = Sounding(ESound.InventoryDrop) + bar.OnItemDragEnd,
        };
        // The picture itself takes the drag. It starts disabled, as the slot is empty, and the
        // card behind it follows it, which leaves the socket and the pale paw in view.
        var picture = bar.slotImages[index] = Icon(null, Stretch(6), relay, new Control { Navigation = Navigation.None },
            new ButtonFeel());
        (picture.BlocksPointer, picture.Enabled) = (true, false);
        // Slots lie 96 + 10 = 106 apart: the first at 18, the second at 124.
        return Image($"Slot {index}", Surfaces.Socket, Left(18 + index * (k_Slot + k_Gap), 2, k_Slot, k_Slot),
            Icon(Pictures.Paw, Stretch(26)).Tinted(Palette.Shadow.WithAlpha(0.12f)),
            Image("Tile", Surfaces.Card, Stretch(), new ShownWith { Other = picture }),
            picture);
    }
}
