/// <summary>A place in a box, two levels below it, which may take care items and show how many it has had today.</summary>
public sealed class AnimalTarget : TargetObject
{
    private const int k_FoodPortions = 3;
    private const string k_MarkerMesh = "Cube Instance";

    /// <summary>The index of this place's fill level in saves: 0 to n-1 within a box.</summary>
    public int id;
    public bool runInsteadOfWalk;
    public AnimalTargetType type = AnimalTargetType.Pose;
    public bool receiveDropFromBox;
    public bool m_UseAnimation = true;
    public SceneObject? animObject;
    /// <summary>Clip i leads from level i to level i + 1, so the first frame of the first one is the empty state.</summary>
    public AnimationClip[] anims = [];
    public bool m_UseParticleSystem;
    public Particles? m_ParticleSystem;
    public bool moveTargetAround;
    public BoxCollider? outdoorRange;

    private AnimalBox? box;
    /// <summary>
    /// SetFill stores whatever level it is given, so HandleItem is what keeps this between 0 and
    /// Capacity.
    /// </summary>
    private int m_Fill;
    private ClipPlayer? anim;
    /// <summary>
    /// Taken in OnCreate before anything can move the place, so that Reset can undo MoveInBox.
    /// </summary>
    private Vector3 startPos;

    public int fill => m_Fill;

    /// <summary>
    /// Food fills in three portions, levels 0 to 3; the other types, SpecialFood among them, are
    /// full at level 1.
    /// </summary>
    public int Capacity => type == AnimalTargetType.Food ? k_FoodPortions : 1;

    public bool IsDoor() => type == AnimalTargetType.Door;

    public bool IsOutside() => type is AnimalTargetType.Outdoor or AnimalTargetType.Play;

    /// <summary>
    /// Dirt and undef are neither door, outside nor inside, so this is not simply the opposite of
    /// the two checks above.
    /// </summary>
    public bool IsInside() => !IsDoor() && !IsOutside() && type is not (AnimalTargetType.Dirt or AnimalTargetType.undef);

    /// <summary>True for an item that belongs here, even when the place is already full.</summary>
    public bool OnItemDroppedOnBox(AnimalItemDefinition item)
    {
        if (!IsItemAllowed(item))
        {
            SoundPlayer.Instance.Play(ESound.InventoryDropBad);
            return false;
        }
        HandleItem(item);
        return true;
    }

    public bool IsItemAllowed(AnimalItemDefinition item)
    {
        if (box?.animal == null || !IsItemTypeAllowed(item))
            return false;
        // The type must match before the cleaning check below, so that only a cleaning item over a
        // cleaning place can raise the popup.
        if (!Game.tutorial.IsItemTypeAllowed(item.targetType) || item.targetType != type)
            return false;
        // This test has a side effect: a refusal for lack of room opens a popup, so calling the
        // method merely to ask may show one.
        if (type == AnimalTargetType.Clean && !CanAddDirtBucket())
        {
            var excuse = LocalizationController.Instance.GetLocalizedValue("CANNOT_CLEAN_WITH_FULL_INVENTORY");
            UISystem.ShowPopup(PopupType.simpleText, excuse, null);
            return false;
        }
        return receiveDropFromBox;
    }

    public bool IsItemTypeAllowed(AnimalItemDefinition item) => box != null && item.IsForAnimal(box.animalDefinition);

    // One free slot is the one that the dragged cleaning item returns to.
    public static bool CanAddDirtBucket() => Inventory.GetFreeSlotsCount() > 1 || Inventory.IsDirtBucketInInventory();

    /// <summary>
    /// Tests the fill level but not whether the item suits the place; OnItemDroppedOnBox does that
    /// first through IsItemAllowed.
    /// </summary>
    public void HandleItem(AnimalItemDefinition item)
    {
        if (m_Fill >= Capacity)
        {
            SoundPlayer.Instance.Play(ESound.InventoryDropBad);
            return;
        }
        box?.animal?.UseItem(item);
        if (item.targetType == AnimalTargetType.Clean)
            CollectDirt();
        if (CareSound() is { } sound)
            SoundPlayer.Instance.Play(sound, Transform.Position);
        SetFill(m_Fill + 1);
    }

    /// <summary>
    /// Replays the effect even when the level stays the same.
    /// </summary>
    public void SetFill(int level)
    {
        m_Fill = level;
        PlayFillFX();
    }

    public void PlayFillFX()
    {
        if (m_UseAnimation && anim != null)
        {
            // Playing comes first even for level 0, because Sample then poses the object on the
            // first frame and Stop holds it there, which shows the empty state.
            anim.Play(GetAnimName());
            if (m_Fill <= 0)
            {
                anim.Sample();
                anim.Stop();
                return;
            }
        }
        if (!m_UseParticleSystem || m_ParticleSystem == null)
            return;
        if (m_Fill > 0)
        {
            m_ParticleSystem.Play(withChildren: true);
            return;
        }
        m_ParticleSystem.Stop(withChildren: true);
        m_ParticleSystem.Clear(withChildren: true);
    }

    /// <summary>
    /// Level n shows the clip that leads up to it: level 3 gives "ani2" and level 1 gives "ani0".
    /// Level 0 has no clip of its own and shares "ani0", of which PlayFillFX shows just the start.
    /// </summary>
    public string GetAnimName() => ClipName(Math.Max(m_Fill - 1, 0));

    public void SkipAni() => anim?.JumpToEnd(GetAnimName());

    public void Reset()
    {
        // With no animal to make dirt, a cleaning place starts at level 1, which is full, and so
        // does not ask for care.
        var countsAsClean = type == AnimalTargetType.Clean && box?.animal == null;
        SetFill(countsAsClean ? 1 : 0);
        Transform.Position = startPos;
    }

    /// <summary>
    /// Fills the place without HandleItem, so no item is used, no dirt bucket is collected and no
    /// sound is played. Returns true only if the place was still dirty.
    /// </summary>
    public bool AutoClean()
    {
        if (type != AnimalTargetType.Clean || m_Fill > 0)
            return false;
        SetFill(1);
        return true;
    }

    public void MoveInBox()
    {
        if (outdoorRange == null)
            return;
        // Each axis is drawn separately, so the place may land anywhere within the collider's
        // bounds, height included; Reset brings it back.
        var (min, max) = (outdoorRange.Bounds.Min, outdoorRange.Bounds.Max);
        Transform.Position = new Vector3(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));
    }

    protected override void OnCreate()
    {
        startPos = Transform.Position;
        box = Owner.Parent?.Parent?.Get<AnimalBox>();
        if (box != null)
            box.AddTarget(this);
        else if (type != AnimalTargetType.Play)
            Log.Error("something is wrong with the box hierarchy, that target could not find its box: " + this);

        if (animObject != null)
        {
            // A player already on the object is reused. The clips are registered under the names
            // that GetAnimName later asks for.
            anim = animObject.Get<ClipPlayer>() ?? animObject.Add<ClipPlayer>();
            for (var i = 0; i < anims.Length; i++)
                anim.Add(ClipName(i), anims[i]);
        }
        if (Get<MeshView>() is { Mesh.Name: k_MarkerMesh } marker)
            marker.Enabled = false;
    }

    private static string ClipName(int index) => $"ani{index}";

    private static void CollectDirt()
    {
        // A failure is only logged: the box still counts as cleaned today.
        if (!Inventory.AddDirtBucket())
            Log.Error("HandleItem: dirt could not added to inventory!");
        SaveData.currentData.cleanedBoxToday = true;
        if (Game.animalFactory.animals.TrueForAll(animal => animal.props.GotCleanedToday))
            IngameUI.HideHelperButton();
    }

    private ESound? CareSound()
    {
        // A place without a box compares null with true, which is false, and so gets the ordinary
        // sounds.
        var inStable = box?.animalDefinition.m_IsStabled == true;
        return type switch
        {
            AnimalTargetType.Food => inStable ? ESound.StableFeed : ESound.Feed,
            AnimalTargetType.Drink => inStable ? ESound.StableWater : ESound.Water,
            AnimalTargetType.Clean => inStable ? ESound.StableClean : ESound.Clean,
            _ => null,
        };
    }
}
