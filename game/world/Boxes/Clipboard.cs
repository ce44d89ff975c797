/*
 * Fills a screen with the current animal's values each time it is shown, and changes that animal
 * through a quiz and a rename popup. Show picks the animal before the base class displays the
 * screen, and the other methods work on that choice until the next opening. A checkup loads the
 * illness case and turns the page to the quiz; the right answer diagnoses the animal and refreshes
 * the values, while a wrong one offers another try. Whether the quiz is open is kept only in the
 * animator's flag, which OnBack reads to decide what to close.
 */
using System.Globalization;

/// <summary>The screen on which the player reads about an animal, diagnoses its illness and renames it.</summary>
public sealed class Clipboard : ClosableScreen
{
    private const string k_Quiz = "quiz";
    private const int k_LowestCheckedHealth = 2;

    public ImageView icon = null!;
    public TextView txtType = null!;
    public TextView txtName = null!;
    public TextView txtAge = null!;
    public TextView txtStatus = null!;
    public Slider sliderWeight = null!;
    public Slider sliderHealth = null!;
    public Slider sliderActivity = null!;
    public Slider sliderAttitude = null!;
    public Slider sliderCare = null!;
    public SceneObject furCareObject = null!;
    public Button btnCheckup = null!;
    public TextView txtQuestion = null!;
    public TextView[] txtAnswers = [];
    public SceneObject RenamePopup = null!;
    public TextView RenameText = null!;
    public TextView RenameNamePrefix = null!;
    public TextField RenameInput = null!;

    private Animal? currentAnimal;
    /// <summary>
    /// The case behind the open question: set by OnCheckup, kept after a wrong answer so that the
    /// player can retry, and cleared by Diagnose.
    /// </summary>
    private InspectionCase? illnessData;

    public static Clipboard instance { get; private set; } = null!;

    public override void Init()
    {
        instance = this;
        base.Init();
        // The empty value leaves just the label with its colon and space, to stand before the
        // input.
        RenameNamePrefix.Text = Line("PROPS_NAME", "");
        RenameInput.MaxLength = AnimalName.MaxLength;
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        // Runs before the base call so that the sliders and texts already belong to the new animal
        // when the screen appears.
        if (show)
            Open();
        base.Show(show, newState, lastState, instant);
    }

    public override bool OnBack()
    {
        // Closes one layer per press, innermost first: the rename popup, then the quiz, and only
        // then the screen itself.
        if (RenamePopup.Active)
            HideRename();
        else if (animator?.GetBool(k_Quiz) == true)
            ShowQuiz(false);
        else
            return base.OnBack();
        return true;
    }

    public override void OnClose() => UISystem.SetState(UIStateID.box, UIStateStyle.standard);

    public void OnCheckup()
    {
        // Null when there is no animal or its box's definition has no case for the illness; the
        // quiz then stays shut.
        illnessData = currentAnimal?.GetBox().animalDefinition.GetIllnessData(currentAnimal.props.illnessUID);
        if (illnessData == null)
            return;
        txtQuestion.Text = Text(illnessData.locaIdDescription);
        // The answers' positions matter: OnAnswer compares the tapped index with correctAnswer, so
        // these must keep the order of the choices and txtAnswers needs at least three entries.
        txtAnswers[0].Text = Text(illnessData.locaIdChoice1);
        txtAnswers[1].Text = Text(illnessData.locaIdChoice2);
        txtAnswers[2].Text = Text(illnessData.locaIdChoice3);
        ShowQuiz(true);
    }

    /// <summary>Answers count from 0; a negative index closes the quiz.</summary>
    public void OnAnswer(int index)
    {
        // A cleared case also ends up here, so a late tap after a right answer only closes the
        // quiz.
        if (index < 0 || illnessData == null || currentAnimal == null)
            ShowQuiz(false);
        else if (index == illnessData.correctAnswer)
            Diagnose(currentAnimal);
        else
            ProfessorSays("INSPECTION_WRONG", ESound.InspectionWrong, OnRetry);
    }

    public void OnRetry(PopupRetval answer)
    {
        if (answer == PopupRetval.yes)
            ShowQuiz(true);
    }

    public void ShowRename()
    {
        if (currentAnimal == null)
            return;
        // Both the shown text and the input start from the current name, which is then selected so
        // that typing replaces it.
        RenameText.Text = RenameInput.Text = currentAnimal.GetLocalizedName();
        RenamePopup.Active = true;
        RenameInput.Select();
        RenameInput.SelectAll();
    }

    public void FinishRename()
    {
        HideRename();
        Rename(RenameInput.Text);
    }

    public void HideRename() => RenamePopup.Active = false;

    /// <summary>A name of which nothing usable is left is ignored.</summary>
    public void Rename(string name)
    {
        // Tidied before the test, so that a name which tidying empties is refused too.
        name = AnimalName.Tidy(name);
        if (name == "" || currentAnimal == null)
            return;
        // Stored first, because the label and the box's sign are both refreshed from the animal
        // afterwards.
        currentAnimal.props.name = name;
        txtName.Text = GetNameString();
        currentAnimal.GetBox().UpdateName();
    }

    public string GetNameString() => Line("PROPS_NAME", currentAnimal?.GetLocalizedName() ?? "");

    public void UpdateValues()
    {
        if (currentAnimal == null)
            return;
        var props = currentAnimal.props;
        var values = props.properties;
        sliderWeight.Value = Share(values.weight);
        sliderCare.Value = Share(values.furcare);
        sliderActivity.Value = Share(values.activity);
        sliderAttitude.Value = Share(values.attitude);
        sliderHealth.Value = Share(values.health);
        furCareObject.Active = !props.isSmallAnimal;

        icon.Sprite = currentAnimal.image;
        txtName.Text = GetNameString();
        // The upper-case enum name serves as the localization key, so renaming a member of that
        // enum also changes the key looked up here.
        txtType.Text = Line("PROPS_TYPE", Text(values.animalType.ToString().ToUpperInvariant()));
        txtAge.Text = Line("PROPS_AGE", props.age.ToString(CultureInfo.InvariantCulture));
        txtStatus.Text = Status(props);
        // The checkup needs both an active illness and a health no higher than healthIll, so the
        // button disappears once either stops holding.
        var isIll = props.illness is not (AnimalIllness.None or AnimalIllness.Healed);
        btnCheckup.Owner.Active = isIll && values.health <= Properties.healthIll;
    }

    /// <summary>
    /// The cast comes before the division; whole-number division would give 0 for each value below
    /// the maximum.
    /// </summary>
    private static float Share(int value) => (float)value / Properties.maxValue;

    private static string Text(string key) => LocalizationController.Instance.GetLocalizedValue(key);

    private static string Line(string labelKey, string value) => $"{Text(labelKey)}: {value}";

    /// <summary>
    /// Judged by health first: 0 and 1 read as not yet checked, and exactly maxValue reads as
    /// healed whatever the illness field says. Values between them name the illness, whose enum
    /// name completes the localization key.
    /// </summary>
    private static string Status(AnimalProperties props) => props.properties.health switch
    {
        < k_LowestCheckedHealth => Text("PROPS_ILLNESS_NOT_CHECKED"),
        Properties.maxValue => Line("PROPS_ILLNESS", Text("ILLNESS_Healed")),
        _ => Line("PROPS_ILLNESS", Text("ILLNESS_" + props.illness) + " " + Text("PROPS_ILLNESS_PROGRESS")),
    };

    private static void ProfessorSays(string key, ESound sound, Action<PopupRetval>? callback)
    {
        SoundPlayer.Instance.Play(sound);
        UISystem.ShowPopup(PopupType.iconText, Text(key), Game.GetProfessor().icon, callback);
    }

    private void Open()
    {
        // With no animal the screen still opens, but it keeps its previous texts and the other
        // methods do nothing to any animal.
        currentAnimal = Game.GetCurrentAnimal();
        if (currentAnimal == null)
        {
            Log.Error("Show clipboard: no animal selected!");
            return;
        }
        UpdateValues();
        // Merely opening the clipboard counts as today's check.
        currentAnimal.props.GotCheckedToday = true;
    }

    private void Diagnose(Animal animal)
    {
        // A second tap while the page turns must not count again.
        illnessData = null;
        Achievements.OnEvent(AchievementType.healedAnimals);
        animal.props.Diagnose();
        ShowQuiz(false);
        // Comes after the diagnosis has changed the properties, so that status, sliders and
        // checkup button show the new state.
        UpdateValues();
        ProfessorSays("INSPECTION_CORRECT", ESound.InspectionCorrect, null);
    }

    private void ShowQuiz(bool show) => animator?.SetBool(k_Quiz, show);
}
