/// <summary>An animal in its box: chooses where to go next and reacts to taps and care items.</summary>
public sealed class Animal : ClickTarget
{
    public AnimalProperties props = new();
    public Sprite? image;

    private TargetFollower follower = null!;
    private AnimalBox? box;

    // Before the follower, so that a follower which has just finished is seen waiting by the ball game for one frame.
    public override int ExecutionOrder => TargetFollower.Order - 1;

    public AnimalType Kind => props.properties.animalType;

    /// <summary>The place that the animal is heading for or standing at.</summary>
    public AnimalTarget? Place => follower?.target as AnimalTarget;

    /// <summary>Null only between an animal's creation and its placing.</summary>
    public AnimalBox GetBox() => box!;

    public TargetFollower GetFollower() => follower;

    public AnimalTargetType GetFollowerTarget() => Place?.type ?? AnimalTargetType.undef;

    public string GetLocalizedName()
    {
        if (string.IsNullOrEmpty(props.name))
            props.name = LocalizationController.Instance.GetLocalizedValue(props.nameLocaId);
        return props.name;
    }

    public void Wear(Sprite? picture, Texture? coat)
    {
        image = picture;
        foreach (var skin in Owner.GetAllBelow<SkinnedMeshView>())
            skin.OwnMaterial.Texture = coat;
    }

    public void SetColliderEnabled(bool enabled)
    {
        if (GetBelow<BoxCollider>() is { } collider)
            collider.Enabled = enabled;
    }

    public void SetBox(AnimalBox home)
    {
        box = home;
        Owner.SetParent(home.Owner);
        Transform.Position = home.GetStartPos();
        SetRandomTarget();
        if (selectedClickTarget != home)
            SetColliderEnabled(false);
    }

    public void SetRandomTarget()
    {
        if (box == null)
            return;
        var next = box.GetNewTarget(Place);
        if (next != null && next == Place && (next.type == AnimalTargetType.Outdoor || next.moveTargetAround))
            next.MoveInBox();
        follower.target = next;
    }

    public void GoToBoxCenter() => HurryTo(GetBox().GetNewTarget(Place));

    /// <summary>Sets off for the place without waiting for the running animation to end.</summary>
    public void HurryTo(AnimalTarget? place)
    {
        follower.target = place;
        Require<AnimationQueue>().SkipAnimation();
    }

    public void SetToTarget(AnimalTarget? place)
    {
        follower.target = place;
        follower.TeleportNow();
        follower.Reset();
    }

    public void UseItem(AnimalItemDefinition? item)
    {
        if (item == null)
            return;
        props.NoteCare(item.targetType);
        props.properties.Apply(item.GetProperties());
        if (item.targetType == AnimalTargetType.SpecialFood)
        {
            props.gotSpecialFoodToday = true;
            Achievements.OnEvent(AchievementType.treatsGiven);
        }
        Game.PlayHeartParticles(Transform.Position);
    }

    public override bool OnClick(IClickable? clickable)
    {
        if (base.OnClick(clickable) && GetFollowerTarget() == AnimalTargetType.Pose)
            HurryTo(GetBox().GetTargetByType(AnimalTargetType.Touched));
        return false;
    }

    protected override void OnCreate()
    {
        follower = Require<TargetFollower>();
        SetColliderEnabled(false);
    }

    protected override void OnFrame()
    {
        if (follower.NeedsNewTarget())
        {
            if (follower.DEBUG)
                Log.Info("animal needs new target (animal)");
            SetRandomTarget();
        }
        if (box != null && box.IsAnimalRunningThroughClosingDoor())
            TurnBack();
    }

    // The previous place is the doorway itself when the animal was called while walking to it.
    private void TurnBack() =>
        follower.target = follower.lastTarget is AnimalTarget previous && previous.IsAlive() && !previous.IsDoor()
            ? previous
            : GetBox().GetTargetByType(AnimalTargetType.Pose);
}
