/// <summary>The periods with gifts of their own; saves hold the numbers.</summary>
public enum GiftTime
{
    none,
    easter,
    xmas,
}

/// <summary>A gift that can be collected for coins once in its period each year.</summary>
public sealed class Gift : ClickTarget
{
    /// <summary>
    /// Filled in OnFirstFrame; UpdateGifts can't reach a gift before that.
    /// </summary>
    private static readonly List<Gift> gifts = [];

    public int id;
    public GiftTime giftTime;
    public int stars = 1;
    public Transform modelNormal = null!;
    public Transform modelCollected = null!;

    private Collider? coll;

    public static void UpdateGifts(GiftTime time)
    {
        var save = SaveData.currentData;
        // Going from easter to xmas, or to another year, forgets the collected ids, so each gift
        // can be collected again.
        if (save.giftTime != (int)time || save.giftYear != Clock.Now.Year)
        {
            save.giftTime = (int)time;
            save.giftYear = Clock.Now.Year;
            save.giftIds = [];
        }
        foreach (var gift in gifts)
        {
            gift.SetGiftTime(time);
            SetGiftCollected(gift, save.giftIds.Contains(gift.id));
        }
    }

    public static void SetGiftCollected(Gift gift, bool collected)
    {
        gift.modelNormal.Owner.Active = !collected;
        gift.modelCollected.Owner.Active = collected;
        // Without its collider a collected gift takes no second tap, which would pay its coins
        // again.
        gift.coll?.Owner.Active = !collected;
    }

    public void SetGiftTime(GiftTime time) => Owner.Active = time == giftTime;

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable))
            return false;
        // Records the gift in the save, from which UpdateGifts later shows it as collected.
        SaveData.currentData.giftIds = [.. SaveData.currentData.giftIds, id];
        UICoins.AddCoins3D(Transform.Position, stars);
        SetGiftCollected(this, true);
        SoundPlayer.Instance.Play(ESound.PurchasedItem);
        return true;
    }

    protected override void OnFirstFrame()
    {
        gifts.Add(this);
        // Looked up before the object is switched off below; it then stays hidden until
        // UpdateGifts is called with its period.
        coll = GetBelow<Collider>();
        Owner.Active = false;
    }
}
