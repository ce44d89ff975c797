/// <summary>Where a decoration stands with the player.</summary>
public enum DecoState
{
    undef,

    /// <summary>Can be bought.</summary>
    standard,

    /// <summary>Can't be bought now.</summary>
    lowCoins,
    purchased,
    preview,
}

/// <summary>One entry of the deco shop's catalogue, which keeps its row and its decoration in step.</summary>
public sealed class DecoItemInfo
{
    public string id = "";
    public string locaID = "";
    public int price;
    public bool Sellable = true;
    public Sprite icon = null!;

    /// <summary>The decoration's bit in the ownership mask of older save games; negative when it had none.</summary>
    public int idOld = -1;
    public int prio;

    public DecoObject? obj { get; private set; }
    public DecoState state { get; private set; }
    public bool isNew { get; private set; }
    public DecoShopEntry? shopEntry { get; private set; }

    public string LocalizedName => LocalizationController.Instance.GetLocalizedValue($"DECO_{locaID}");

    public void Init()
    {
        obj = Game.decoContainer.FindDeco(id);
        if (obj == null)
            Log.Error($"Deco {id} not found!");
        else
            obj.Init();
    }

    public DecoShopEntry CreateEntry(SceneObject template, Transform parent, DecoState newState)
    {
        if (shopEntry == null)
        {
            var row = template.Copy(parent.Owner);
            row.Name = id;
            row.Transform.LocalScale = Vector3.One;
            row.Active = true;
            shopEntry = row.Require<DecoShopEntry>();
        }

        shopEntry.Init(this);
        obj?.SetState(newState);
        return shopEntry;
    }

    public void SetState(DecoState newState) => SetState(newState, isNew);

    public void SetState(DecoState newState, bool markNew)
    {
        state = newState;
        isNew = markNew;
        obj?.SetState(state);
        shopEntry?.SetState(state, isNew);
    }

    public DecoItemSavedata GetSaveData() => new() { id = id, purchased = state == DecoState.purchased, shown = !isNew };

    public void OnShow(bool show)
    {
        if (!show && obj is { Owner.ActiveInScene: true })
            obj.StopParticlesDelayed();
    }
}
