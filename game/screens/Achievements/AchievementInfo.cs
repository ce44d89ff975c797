/// <summary>How far an achievement's current step has come.</summary>
public enum AchiementState
{
    progress,
    complete,
    redeemed,
    undef,
}

/// <summary>One goal of an achievement and the coins that it pays.</summary>
public sealed class AchievementStep
{
    public int target;
    public int rewards;

    /// <summary>The same goal's id in <see cref="AchievementData.completedAchievements"/>; negative when it had none.</summary>
    public int oldId = -1;
}

/// <summary>One achievement: the events that it counts, its steps and the player's progress.</summary>
public sealed class AchievementInfo
{
    private const int k_StateWeight = 4096;
    private const float k_ProgressWeight = 1000f;

    public string locaID = "";
    public AchievementType type;
    public AnimalType animal = AnimalType.None;
    public AchievementStep[] steps = [];
    public int prio;
    public bool hidden;

    /// <summary>The picture that tells a child who can't read yet what the achievement is about.</summary>
    public Sprite? icon;

    private AchievementSavaData? saveData;

    public AchievementEntry? entry { get; private set; }
    public int redeemCount => saveData?.numRedeemed ?? 0;
    public float eventCount => saveData?.count ?? 0f;
    public AchiementState entryState => entry?.state ?? AchiementState.undef;
    public AchievementStep currentStep => steps[StepIndex];

    /// <summary>The step being worked on, or the last one once all are redeemed.</summary>
    public int StepIndex => Math.Min(redeemCount, steps.Length - 1);
    public bool IsFullyRedeemed => redeemCount >= steps.Length;

    public static int Compare(AchievementInfo? x, AchievementInfo? y) =>
        Nullable.Compare(x?.CalculateComparisonValue(), y?.CalculateComparisonValue());

    public bool Matches(AchievementType eventType, AnimalType kind) =>
        type == eventType && (animal == kind || animal is AnimalType.None or AnimalType.All || kind == AnimalType.All);

    public void OnEvent(float value) => SetData(eventCount + value, redeemCount);

    public void SetData(float count, int redeemed)
    {
        saveData = RecordOf(count, Math.Clamp(redeemed, 0, steps.Length));
        entry?.SetData(this);
    }

    public void SetData(AchievementSavaData? data) => SetData(data?.count ?? 0f, data?.numRedeemed ?? 0);

    public AchievementSavaData GetSaveData() => RecordOf(eventCount, redeemCount);

    /// <summary>Moves on to the next step and answers the coins that the current one pays.</summary>
    public int Redeem()
    {
        if (IsFullyRedeemed)
            return 0;

        var reward = currentStep.rewards;
        SetData(eventCount, redeemCount + 1);
        return reward;
    }

    public AchievementEntry? CreateEntry(SceneObject template, Transform parent)
    {
        if (hidden || entry != null)
            return entry;

        var row = template.Copy(parent.Owner);
        row.Name = locaID;
        row.Transform.LocalScale = Vector3.One;
        entry = row.Require<AchievementEntry>();
        SetData(eventCount, redeemCount);
        row.Active = true;
        return entry;
    }

    /// <summary>Refreshes the entry and moves it to the end of the list.</summary>
    public void UpdateSiblingIndex()
    {
        entry?.SetData(this);
        entry?.Owner.MoveToEnd();
    }

    private int CalculateComparisonValue()
    {
        var rank = entryState switch
        {
            AchiementState.complete => 3,
            AchiementState.progress => 2,
            AchiementState.undef => 1,
            _ => 0,
        };
        var progress = (int)MathF.Floor(eventCount / currentStep.target * k_ProgressWeight);
        return rank * k_StateWeight + Math.Clamp(progress, 0, k_StateWeight - 1);
    }

    private AchievementSavaData RecordOf(float count, int redeemed)
    {
        var record = new AchievementSavaData();
        record.SetData(type, animal, count, redeemed);
        return record;
    }
}
