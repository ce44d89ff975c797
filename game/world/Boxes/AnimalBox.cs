/// <summary>An enclosure for one animal of one kind, with its places, door and inspection board.</summary>
public sealed partial class AnimalBox : ClickTarget
{
    public AnimalDefinition m_AnimalDefinition = null!;
    public OutdoorArea? outdoorArea;
    /// <summary>Height of the name tag above the box's origin.</summary>
    public float nameHeight = 1;
    /// <summary>A box without one offers no stroking.</summary>
    public CameraTarget? camTargetStroke;
    public string locaEmpty = "";

    private readonly List<AnimalTarget> targets = [];

    public Animal? animal { get; private set; }
    public Door? door { get; private set; }
    public Transform? startPos { get; internal set; }
    public InspectionBoard? board { get; internal set; }

    public AnimalDefinition animalDefinition => m_AnimalDefinition;
    public AnimalType type => m_AnimalDefinition.animalType;

    public bool IsFree() => animal == null;

    public bool IsDoorOpen() => door?.open ?? true;

    public IReadOnlyList<AnimalTarget> GetTargets() => targets;

    public void AddTarget(AnimalTarget target) => targets.Add(target);

    public string GetLocalizedName() => animal?.GetLocalizedName() ?? "";

    public void UpdateName() => Names.ChangeName(GetLocalizedName(), Transform);

    public void SetAnimal(Animal resident)
    {
        animal = resident;
        foreach (var target in targets)
            target.moveSpeed = target.runInsteadOfWalk ? resident.props.runSpeed : resident.props.walkSpeed;
        Names.Add(Transform, nameHeight, GetLocalizedName());
        Reset();
        ShowBoard(true);
    }

    public void Clear()
    {
        if (animal != null)
        {
            animal.Owner.Destroy();
            animal = null;
            Names.Remove(Transform);
        }
        ShowBoard(false);
        Reset();
    }

    public void Reset()
    {
        foreach (var target in targets)
            target.Reset();
        CloseDoor();
        animal?.SetToTarget(GetTargetByType(AnimalTargetType.Pose));
    }

    public Vector3 GetStartPos()
    {
        if (startPos == null)
            Log.Warning("startpos is not set, using animalbox transform for start position");
        return (startPos ?? Transform).Position;
    }

    public bool OnItemDropped(AnimalItemDefinition item, Vector3 position)
    {
        if (selectedClickTarget != this)
        {
            Log.Warning("cannot drop item in box which does not have the camera focus");
            return false;
        }
        if (item.targetType == AnimalTargetType.Dirt)
        {
            // The full bucket stays in the bar in every box, so this is the player's slip and no fault of the box.
            SoundPlayer.Instance.Play(ESound.InventoryDropBad);
            return false;
        }
        if (GetTargetByType(item.targetType) is { } target)
            return target.OnItemDroppedOnBox(item);
        Log.Error($"there is no suitable target in this box: {item.targetType}");
        SoundPlayer.Instance.Play(ESound.InventoryDropBad);
        return false;
    }

    public void AutoClean()
    {
        if (FindTarget(AnimalTargetType.Clean)?.AutoClean() == true)
            animal?.UseItem(m_AnimalDefinition.FindItemOfTargetType(AnimalTargetType.Clean));
    }

    public void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in Owner.GetAllBelow<BoxCollider>())
            collider.Enabled = enabled;
        // Anywhere but in the selected box, the animal would swallow the taps that are meant to enter its box.
        if (selected != this)
            animal?.SetColliderEnabled(false);
    }

    /// <summary>Starts brushing with the given item, or stroking by hand without one.</summary>
    public void StartStroke(AnimalItemDefinition? item)
    {
        if (animal != null)
            MinigameManager.StartGame(MinigameType.Stroke, animal, item, null, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        door = GetBelow<Door>();
        ListenForDrops(OnItemDropped);
        outdoorArea?.AddBox(this);
    }

    private void ShowBoard(bool show)
    {
        if (board != null)
            RavirUtils.SetActiveRecursively(board.Owner, show);
    }

    private void CloseDoor()
    {
        if (door == null)
            return;
        var wasOpen = door.open;
        door.open = false;
        if (!wasOpen)
            door.SkipAni();
    }
}
