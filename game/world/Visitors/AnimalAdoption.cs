/// <summary>The outcome of offering an animal to a visitor.</summary>
public enum NpcMatchingResult
{
    success,
    wrongAnimal,
    badAnimalCondition,
}

/// <summary>The screen on which the player meets the day's visitors and offers them the animal of the selected box.</summary>
public sealed class AnimalAdoption : ClosableScreen
{
    private const string k_Full = "full";

    public AnimalAdoptionProperties? Properties;
    public SceneObject objNpc = null!;
    public SceneObject objAnimal = null!;
    public ImageView imgNpc = null!;
    public TextView? txtNpcInfo;
    public TextView txtNpcDescription = null!;
    public Button Next = null!;
    public Button Previous = null!;
    public ImageView imgAnimal = null!;
    public TextView txtAnimalInfo = null!;
    public Slider sliderAnimal = null!;
    public float matchingRandomFactor = 0.2f;
    public float maxLikelihood = 0.95f;
    public int starsPerSuccessfulMatch = 1;

    private Npc? curNpc;
    /// <summary>
    /// The animal on offer; null hides its panel and makes CalculateMatching do nothing.
    /// </summary>
    private Animal? curAnimal;
    /// <summary>
    /// The box last shown, kept only so that OnFrame can notice another selection.
    /// </summary>
    private AnimalBox? curBox;

    /// <summary>The success popup closes on a visitor who took the first animal offered.</summary>
    public static event Action<PopupRetval>? AdoptionInstantSuccess;
    /// <summary>The success popup closes on a visitor who had refused an offer before.</summary>
    public static event Action<PopupRetval>? AdoptionSuccessAfterFail;

    public static AnimalAdoption instance { get; private set; } = null!;
    public static bool isActive => instance.active;

    /// <summary>
    /// Needs a running set: the members that use it fail while CurrentSet is null.
    /// </summary>
    private static NPCSet Visitors => Game.dayCycle.CurrentSet!;

    private bool animalMode => curAnimal != null;

    /// <summary>
    /// The animal comes from Game.GetCurrentAnimal, not from the given box, so the box passed in
    /// should be the selected one.
    /// </summary>
    public static void SetBox(AnimalBox? box)
    {
        instance.ShowAnimal(Game.GetCurrentAnimal());
        instance.curBox = box;
    }

    public override void Init()
    {
        instance = this;
        base.Init();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
            SetUpUI();
        base.Show(show, newState, lastState, instant);
    }

    public override void OnButton(string id)
    {
        base.OnButton(id);
        if (id == "deny")
            Deny();
        else if (id == "accept")
            CalculateMatching();
        // Accepting closes the screen whether the match succeeds or not, whereas Deny decides for
        // itself whether visitors are left to show.
        if (id is "accept" or "close")
            OnClose();
    }

    public override void OnClose()
    {
        // Goes back to the closest view still selected: the box, otherwise the shelf, otherwise
        // the whole shelter.
        var state = AnimalBox.selected != null ? UIStateID.box : Shelf.currentSelected != null ? UIStateID.shelf : UIStateID.ingame;
        UISystem.SetState(state, UIStateStyle.crossfade);
    }

    public void NextNPC()
    {
        // Called for its effect of moving the set on to the next visitor; SetUpUI then reads the
        // current one.
        Visitors.GetNextNpc();
        SetUpUI();
    }

    public void PreviousNPC()
    {
        Visitors.GetPreviousNpc();
        SetUpUI();
    }

    public void SetUpUI()
    {
        objNpc.Active = true;
        curNpc = Visitors.GetCurrentNPC();
        Previous.Owner.Active = !Visitors.IsAtFirstNPC;
        Next.Owner.Active = !Visitors.IsAtLastNPC;
        if (curNpc != null)
        {
            txtNpcDescription.Text = LocalizationController.Instance.GetLocalizedValue(curNpc.GetStoryLocaId());
            imgNpc.Sprite = curNpc.image;
        }
        SetBox(AnimalBox.selected);
    }

    /// <summary>
    /// Judges the pair on display and carries out the result. The visitor stays in curNpc even
    /// after an adoption, so clearing curAnimal is what blocks a repeat.
    /// </summary>
    public void CalculateMatching()
    {
        if (curNpc == null || curAnimal == null)
            return;
        var result = Judge(curNpc, curAnimal);
        if (result == NpcMatchingResult.success)
            Adopt(curNpc, curAnimal);
        else
            Refuse(curNpc, curAnimal, result);
        // A second tap while the screen slides away must not repeat the offer.
        curAnimal = null;
    }

    protected override void OnFrame()
    {
        // The selection can change while the screen is open, and the offered animal has to follow
        // it.
        if (active && curBox != AnimalBox.selected)
            SetBox(AnimalBox.selected);
    }

    private static void Refuse(Npc npc, Animal animal, NpcMatchingResult reason)
    {
        // Stays set until this visitor adopts, when Adopt uses it to choose the event. Neither the
        // visitor nor the animal is removed.
        npc.FailedAdoption = true;
        SaveData.currentData.dailyNpcMatchFailed++;
        Achievements.ResetMatchingStreak();
        var hint = reason == NpcMatchingResult.wrongAnimal ? "HINT_VERMITTLUNG_BAD_1" : "HINT_VERMITTLUNG_BAD_2";
        UISystem.ShowPopup(PopupType.iconText, LocalizationController.Instance.GetLocalizedValue(hint), animal.image, null);
        SoundPlayer.Instance.Play(ESound.NpcMatchingFail);
    }

    private NpcMatchingResult Judge(Npc npc, Animal animal)
    {
        // The kind is checked first, so an animal of the wrong kind in poor condition is refused
        // for its kind.
        if (!npc.wantedAnimals.Contains(animal.Kind))
            return NpcMatchingResult.wrongAnimal;
        var needed = Properties?.MinimumAnimalCondition ?? AnimalAdoptionProperties.DefaultMinimumCondition;
        // A condition exactly at the minimum is enough.
        return animal.props.overallAnimalCondition < needed ? NpcMatchingResult.badAnimalCondition : NpcMatchingResult.success;
    }

    private void Adopt(Npc npc, Animal animal)
    {
        UICoins.AddCoins(Screen.Size / 2, starsPerSuccessfulMatch);
        SaveData.currentData.dailyNpcMatchSuccess++;
        Achievements.OnEvent(AchievementType.npcMatchingStreak);
        Achievements.OnEvent(AchievementType.npcMatch, animal.Kind);
        // Chosen before FailedAdoption is cleared below; the other way round, each success would
        // count as instant. The handlers are those subscribed now, and null if there are none.
        var onClosed = npc.FailedAdoption ? AdoptionSuccessAfterFail : AdoptionInstantSuccess;
        UISystem.ShowPopup(PopupType.matchSuccess, "", [animal.image, npc.image], onClosed);
        npc.FailedAdoption = false;
        Game.animalFactory.RemoveAnimal(animal);
        Game.dayCycle.RemoveNpc();
        SoundPlayer.Instance.Play(ESound.NpcMatchingSuccess);
    }

    private void Deny()
    {
        // Fetched before RemoveNpc, because the analytics call needs the visitor who was sent
        // away. Denying touches neither the daily counts nor the matching streak.
        if (Visitors.GetCurrentNPC() is not { } npc)
            return;
        Game.dayCycle.RemoveNpc();
        AnalyticsHelper.TrackAdoptionDeny(npc);
        // The screen closes once the set is completed; otherwise it is drawn again for the visitor
        // who is now current.
        if (Visitors.Completed)
            OnClose();
        else
            SetUpUI();
    }

    private void ShowAnimal(Animal? animal)
    {
        curAnimal = animal;
        objAnimal.Active = animalMode;
        animator?.SetBool(k_Full, animalMode);
        // Without an animal the old picture and texts stay in place, out of sight in the panel
        // switched off above.
        if (animal == null)
            return;
        sliderAnimal.Value = animal.props.overallAnimalCondition;
        var ageLabel = LocalizationController.Instance.GetLocalizedValue("PROPS_AGE");
        txtAnimalInfo.Text = $"{animal.GetLocalizedName()}\n{ageLabel}: {animal.props.age}";
        imgAnimal.Sprite = animal.image;
    }
}
