/// <summary>A present lying in the shelter, which pays a few coins when it is tapped.</summary>
public sealed class Present : IClickTarget
{
    public override bool OnClick(IClickable? clickable)
    {
        PresentManager.OnPresentClick();
        return true;
    }
}

/// <summary>Keeps the shelter's presents and pays them out; without ads, none is ever laid out.</summary>
public sealed class PresentManager : Behaviour
{
    private static PresentManager instance = null!;

    public List<Present> presents = [];
    public int RewardAmount = 5;

    /// <summary>The present that is laid out, if any.</summary>
    public Present? current { get; internal set; }
    public bool presentExists => current != null;

    protected override void OnCreate()
    {
        instance = this;
        Game.OnStartPlaying += OnGameStart;
        Game.OnTutorialEnd += OnGameStart;
        foreach (var present in presents)
            present.Owner.Active = false;
    }

    public static void OnPresentClick() => OnReward();

    public static void OnReward()
    {
        var rewards = new RewardsHelper();
        if (instance.current is not { } present)
        {
            rewards.RewardCoins(instance.RewardAmount);
            return;
        }

        rewards.RewardCoins(Camera.Main!.ToScreen(present.Transform.Position), instance.RewardAmount);
        present.Owner.Active = false;
        instance.current = null;
    }

    /// <summary>Presents are paid for by ads, so the ad-free game has none to lay out.</summary>
    public static void GetNewPresent()
    {
    }

    private void OnGameStart() => GetNewPresent();
}
