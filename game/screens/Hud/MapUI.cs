/// <summary>The plan of the shelter, on which a tap on a kind of animal leads to its box.</summary>
public sealed class MapUI : UIGroup
{
    /// <summary>
    /// Its alpha and its object's active state change together: the object is switched on before
    /// fading in and off only once it is fully transparent.
    /// </summary>
    public FadeGroup m_Map = null!;
    /// <summary>
    /// Duration of a full fade between 0 and 1. At 0.25 the alpha moves by 4 per second, so a fade
    /// turned round at 0.6 needs 0.15 seconds to reach 0.
    /// </summary>
    public float m_SecondsToShowMap = 0.25f;

    private Routine? m_Fade;
    /// <summary>
    /// The state being headed for, not what is on screen: it flips at the start of a fade.
    /// </summary>
    private bool m_MapShown;
    private AnimalBox? m_CurrentBox;

    public static MapUI instance { get; private set; } = null!;

    public override void Init()
    {
        instance = this;
        m_Map.Alpha = 0f;
        m_Map.Owner.Active = false;
        base.Init();
    }

    public override bool OnBack()
    {
        // With the map closed the press is reported as unused.
        if (!m_MapShown)
            return false;
        OnMapButton();
        return true;
    }

    public void OnMapButton()
    {
        m_MapShown = !m_MapShown;
        m_Map.Interactable = m_MapShown;
        // Without this, two fades could run together and pull the alpha towards opposite goals.
        // The new one carries on from the current alpha.
        m_Fade?.Stop();
        m_Fade = StartRoutine(FadeMap(m_MapShown));
    }

    public void MapButtonAnimal(AnimalType type)
    {
        AnalyticsHelper.TrackMapAnimalButtonClick();
        m_CurrentBox = Game.animalFactory.GetAnimalTypeBoxForMap(type)!;

        // Leaving the box brings the camera back to this pose, so it must have the box in view.
        CamControl.SetMode(CamMode.free, CamControl.FreePoseFacing(m_CurrentBox.Transform.Position));
        // Removing before adding keeps a single subscription, so a second choice made before the
        // camera arrives opens only the later box.
        CamControl.onTransitionFinished -= OnReached;
        CamControl.onTransitionFinished += OnReached;
        // This is a toggle, so it closes the map only because the animal buttons are pressed while
        // it is open.
        OnMapButton();
    }

    public void OnReached()
    {
        // Listens for one arrival only; otherwise later camera moves would open the box again.
        CamControl.onTransitionFinished -= OnReached;

        // The player may have opened another screen, or left for the title, while the camera was on its way.
        if (!UISystem.IsTransitionActive() && UISystem.currentState?.Contains(this) == true)
            m_CurrentBox?.OnClick(null);
    }

    public void MapButtonHamster() => MapButtonAnimal(AnimalType.Hamster);
    public void MapButtonGuineapig() => MapButtonAnimal(AnimalType.GuineaPig);
    public void MapButtonBunny() => MapButtonAnimal(AnimalType.Bunny);
    public void MapButtonCat() => MapButtonAnimal(AnimalType.Cat);
    public void MapButtonDog() => MapButtonAnimal(AnimalType.Dog);
    public void MapButtonFawn() => MapButtonAnimal(AnimalType.Fawn);
    public void MapButtonFoal() => MapButtonAnimal(AnimalType.Foal);
    public void MapButtonReptile() => MapButtonAnimal(AnimalType.Reptile);
    public void MapButtonBird() => MapButtonAnimal(AnimalType.Bird);
    public void MapButtonTurtle() => MapButtonAnimal(AnimalType.Turtle);
    public void MapButtonPig() => MapButtonAnimal(AnimalType.Pig);
    public void MapButtonSquirrel() => MapButtonAnimal(AnimalType.Squirrel);
    public void MapButtonSheep() => MapButtonAnimal(AnimalType.Sheep);
    public void MapButtonGoat() => MapButtonAnimal(AnimalType.Goat);
    public void MapButtonReindeer() => MapButtonAnimal(AnimalType.Reindeer);
    public void MapButtonFish() => MapButtonAnimal(AnimalType.Fish);
    public void MapButtonHedgehog() => MapButtonAnimal(AnimalType.Hedgehog);
    public void MapButtonFox() => MapButtonAnimal(AnimalType.Fox);
    public void MapButtonHorse() => MapButtonAnimal(AnimalType.Horse);

    private IEnumerator<Wait> FadeMap(bool show)
    {
        if (show)
        {
            AnalyticsHelper.TrackMapButtonClick();
            m_Map.Owner.Active = true;
        }

        var goal = show ? 1f : 0f;
        do
        {
            yield return Wait.EndOfFrame;
            m_Map.Alpha = Maths.MoveTowards(m_Map.Alpha, goal, Clock.Delta / m_SecondsToShowMap);
        }
        while (m_Map.Alpha != goal);

        m_Map.Owner.Active = show;
    }
}
