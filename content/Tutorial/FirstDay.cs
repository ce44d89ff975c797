using static Lumbrook.Content.Sight;

namespace Lumbrook.Content;

/// <summary>The tutorial's story: a puppy arrives, is cared for in every way and finds a home, all on the first day.</summary>
internal sealed partial class FirstDay
{
    private const AnimalType k_Kind = AnimalType.Dog;

    private readonly ShelterParts m_Parts;
    private readonly GuideOverlay m_Guide;
    private readonly Steps m_Steps;
    private readonly Ways m_Ways;
    private readonly QuestBook m_Book;

    /// <summary>The first of its kind, which is where a new animal moves in and where a saved one is put back.</summary>
    private readonly AnimalBox m_Box;

    private readonly StepTask[] m_ToBox;
    private readonly int m_VisitorQuest;
    private int m_AdoptionQuest;

    public FirstDay(ShelterParts parts, GuideOverlay guide, Steps steps)
    {
        (m_Parts, m_Guide, m_Steps) = (parts, guide, steps);
        m_Ways = new Ways(steps, parts, guide);
        m_Book = new QuestBook(parts, guide, steps, m_Ways);
        m_Box = parts.Boxes.First(box => box.type == k_Kind);
        m_ToBox = m_Ways.To(m_Box, Vector3.Zero, AnimalKinds.Of(k_Kind).Picture, "TUTORIAL_FIND_PUPPY", "TUTORIAL_TAP_PUPPY");

        Arrival();
        CheckUp();
        DailyRound();
        Cuddles();
        BallGame();
        m_VisitorQuest = Quests.Count;
        Adoption();
        Evening();
    }

    public IReadOnlyList<TutorialSequenceTask> Quests => m_Book.Quests;

    /// <summary>A damaged save may have lost the puppy, and the goodbyes after the adoption need none.</summary>
    public int ResumeAt(int quest) => !CanResume(quest) ? DUZTutorial.FinishedQuestId
        : quest >= m_VisitorQuest && quest <= m_AdoptionQuest && m_Box.animal == null ? m_AdoptionQuest + 1
        : quest;

    private bool CanResume(int quest) =>
        quest >= 0 && quest < Quests.Count
        && (Game.dayCycle.day == 1 || quest >= DUZTutorial.EndDayQuestId)
        && (quest == 0 || quest >= m_VisitorQuest || m_Box.animal != null);

    private bool IsInBox() => State == UIStateID.box && AnimalBox.selected == m_Box;

    private void Arrival()
    {
        m_Book.Add("Welcome",
            m_Book.Speech("TUTORIAL_WELCOME", PopupType.tutorialWelcome),
            m_Book.Done(new SpawnAnimalTask { m_Type = k_Kind }, new MakeYoungTask { Box = m_Box }));

        m_Book.Add("Find the puppy", m_Book.Lesson(Until(IsInBox), m_ToBox), m_Book.Praise("TUTORIAL_PUPPY_FOUND"));
    }

    private void Adoption()
    {
        var screen = m_Parts.Adoption;
        var visitor = m_Parts.Visitors.npcs.First(npc => npc.wantedAnimals.Contains(k_Kind));
        var visitors = m_Parts.Hud.VisitorLogButton;

        // The screen's own hint lies under the professor's seat, and would show in the gaps round his portrait.
        var hint = screen.GetAllBelow<ImageView>(includeInactive: true).First(image => image.Name == "Hint").Owner;
        hint.Add(new FadeGroup { BlocksPointer = false });
        hint.Add(new MakesRoom { Speech = m_Guide.Speech, Seat = m_Guide.Bottom });

        m_Book.Add("A visitor", m_Book.Speech("TUTORIAL_VISITOR"), m_Book.Done(new SpawnNPCTask { _npcId = visitor.id }));

        // A damaged save may have lost the visitor, or let nobody in.
        bool IsVisitorAway() => !SaveData.currentData.npcsEnabled
            || Game.dayCycle.CurrentSet?.GetCurrentNPC()?.wantedAnimals.Contains(k_Kind) != true;
        void LetVisitorIn()
        {
            SaveData.currentData.npcsEnabled = true;
            SaveData.currentData.specialNpcId = visitor.id;
            Game.dayCycle.CreateNpcSet(visitor.id);
            NpcManager.SetNpcButtonVisible(true);
        }

        // The care of the lessons before, which a damaged save may have undone.
        bool IsPoorly() => Puppy.props.overallAnimalCondition < AnimalAdoptionProperties.DefaultMinimumCondition;
        void Mend()
        {
            var values = Puppy.props.properties;
            (values.weight, values.health) = (Properties.maxValue / 2, Properties.healthHealed);
            values.furcare = values.activity = values.attitude = Properties.maxValue;
        }

        m_AdoptionQuest = Quests.Count;
        m_Book.Add("Adoption",
            new SupplyTask { IsMissing = IsVisitorAway, Supply = LetVisitorIn },
            new SupplyTask { IsMissing = IsPoorly, Supply = Mend },
            m_Book.Lesson(new WaitForAdoptionTask(),
            [
                m_Steps.Press("TUTORIAL_ADOPT", ButtonOf(screen, "Accept"),
                    () => State == UIStateID.adoption && AnimalBox.selected == m_Box, m_Guide.Bottom),
                m_Steps.Press("TUTORIAL_MEET_VISITOR", visitors, IsInBox),
                .. m_ToBox,
            ]),
            m_Book.Praise("TUTORIAL_ADOPTED"));

        // From the second day on, the day can't end before this is done.
        m_Book.Add("Goodbyes",
            new SupplyTask
            {
                IsMissing = () => !SaveData.currentData.npcsEnabled || Game.dayCycle.CurrentSet == null,
                Supply = LetVisitorIn,
            },
            m_Book.Lesson(Until(() => Game.dayCycle.NPCsHandled),
            [
                m_Steps.Press("TUTORIAL_GOODBYE", ButtonOf(screen, "Deny"), () => State == UIStateID.adoption, m_Guide.Bottom),
                m_Steps.Press("TUTORIAL_MORE_VISITORS", visitors, () => Ways.IsInYard || State == UIStateID.box),
                .. m_Ways.ToYard,
            ]),
            m_Book.Praise("TUTORIAL_VISITORS_DONE"));
    }

    private void Evening()
    {
        var decoration = m_Parts.DecoShop.items.Where(item => item.Sellable).MinBy(item => item.price)!;
        m_Parts.Tutorial.BuyableDecoID = decoration.id;

        // Its card comes first in the shop, from where she may have scrolled it away.
        var list = m_Parts.DecoShop.GetBelow<ScrollView>()!;
        Gesture? Offer() => Cues.Tap(decoration.shopEntry?.GetBelow<Button>()) ?? Cues.ScrollBack(list);

        m_Book.Add("A decoration",
            m_Book.Lesson(new WaitForDecoPosessionTask { _id = decoration.id },
            [
                m_Steps.Step("TUTORIAL_BUY", () => State == UIStateID.decoShop, Offer, m_Guide.Aside),
                m_Steps.Press("TUTORIAL_SHOP", ButtonOf(m_Parts.UI, "deco"), () => Ways.IsInYard),
                .. m_Ways.ToYard,
            ]),
            m_Book.Praise("TUTORIAL_BOUGHT", m_Guide.Aside));

        // This must come out as the one quest in which the game lets the day end.
        m_Book.Add("The bell",
            m_Book.Lesson(Until(() => Game.dayCycle.day > 1),
                m_Ways.To(m_Parts.ClockOut, Axis.Up * 1.1f, ClockOutBell.Picture, "TUTORIAL_FIND_BELL", "TUTORIAL_BELL",
                    m_Guide.Bottom)),
            m_Book.Done());

        m_Book.Add("Farewell",
            m_Book.Speech("TUTORIAL_FAREWELL"),
            Steps.Holding(new ParallelTask(),
                new SetTutorialIDTask { _tutorial = m_Parts.Tutorial, _newID = DUZTutorial.FinishedQuestId },
                new SetTutorialInactiveTask { _tutorial = m_Parts.Tutorial }));
    }

    private static WaitUntilTask Until(Func<bool> condition) => new() { Condition = condition };

    private static WaitForItemDropTask Drops(AnimalTargetType item, int count = 1) => new() { m_Type = item, _numItems = count };

    private static Button ButtonOf(Component screen, string name) =>
        screen.GetAllBelow<Button>(includeInactive: true).First(button => button.Name == name);
}
