/// <summary>The reward of one day.</summary>
public sealed class RewardEntry
{
    /// <summary>What a day can bring.</summary>
    public enum Rewards
    {
        Coins,
        Deco,
        Animal,
    }

    public Rewards Type;

    /// <summary>A decoration's id, or the id of the store product that unlocks an animal.</summary>
    public string Identifier = "";
    public int Amount;
    public Sprite Image = null!;
}

/// <summary>The rewards of the daily login, in the order in which they are given.</summary>
[EditorMenu("Properties/Daily Login Rewards", fileName = "DailyLoginRewards")]
public sealed class DailyLoginRewards : DataAsset
{
    public float HoursBetweenRewards = 22f;
    public List<RewardEntry> RewardEntries = [];
}
