// The catalogue as the rest of the game and the save game see it.
public sealed partial class DecoShop
{
    public const int Columns = 3;

    /// <summary>Carries the number of decorations that the player hasn't seen in the shop yet.</summary>
    public static event Action<int> onNewItems = delegate { };

    public static DecoItemInfo? GetItem(string id) => Array.Find(instance.items, item => item.id == id);

    public static int GetNumNewItems() => instance?.items.Count(item => item.isNew) ?? 0;

    public static DecoItemSavedata[] GetSaveData() => Array.ConvertAll(instance.items, item => item.GetSaveData());

    /// <summary>Applies a save game's records, or the ownership mask of an older save game when it has one.</summary>
    public static void SetSaveData(DecoItemSavedata[]? data, int oldData)
    {
        instance.selectedItem = null;
        foreach (var item in instance.items)
        {
            var (isOwned, isNew) = ReadItem(item, data, oldData);
            item.SetState(isOwned ? DecoState.purchased : DecoState.standard, isNew);
            if (item.Sellable)
                item.CreateEntry(instance.entryTemplate, instance.entryParent, item.state);
        }

        onNewItems(GetNumNewItems());
        instance.FitGridToItems();
    }

    private static (bool IsOwned, bool IsNew) ReadItem(DecoItemInfo item, DecoItemSavedata[]? records, int oldMask)
    {
        if (oldMask != 0)
            return (item.idOld >= 0 && (oldMask & (1 << item.idOld)) != 0, item.isNew);
        if (records == null)
            return (false, true);
        return Array.Find(records, record => record?.id == item.id) is { } saved ? (saved.purchased, !saved.shown) : (false, false);
    }

    private void FitGridToItems()
    {
        if (GetBelow<GridLayout>(true) is not { Transform: UIRect rect } grid)
            return;

        var rows = (items.Length + Columns - 1) / Columns;
        var height = grid.CellSize.Y * rows + grid.Padding.Top + grid.Padding.Bottom + grid.Spacing.Y * (rows - 1);
        rect.Size = rect.Size with { Y = height };
    }
}
