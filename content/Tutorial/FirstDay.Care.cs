/*
 * Writes the care lessons into the tutorial's book, from the check-up to the ball game. Each entry
 * pairs a task that decides when the lesson is over with steps that guide the player there, and
 * ends in praise or a plain finish. Steps are listed from the goal back to the way there, with
 * narrower conditions above wider ones, so m_ToBox comes last. Conditions and places are mostly
 * functions, since the book is filled before the player gets that far.
 */
using static AnimalTargetType;
using static Lumbrook.Content.Sight;

namespace Lumbrook.Content;

// Looking after the puppy. Together these lessons bring the worst-off newcomer to where a visitor takes it.
internal sealed partial class FirstDay
{
    /// <summary>
    /// Makes the food lesson wait for two drops, with a text of its own for the second.
    /// </summary>
    private const int k_Portions = 2;

    private readonly Vector3 m_ToMiddle = Axis.Up * (AnimalKinds.Of(k_Kind).Height / 2);

    /// <summary>
    /// Looked up at each use, so it follows whatever animal the box holds; the box must hold one by
    /// the time a step asks.
    /// </summary>
    private Animal Puppy => m_Box.animal!;

    private void CheckUp()
    {
        var (board, clipboard) = (m_Box.GetBelow<InspectionBoard>()!, m_Parts.Clipboard);
        // The clipboard is also open without a question, so the animator's flag has to agree.
        bool IsAsking() => State == UIStateID.clipboard && clipboard.animator!.GetBool("quiz");
        var rightAnswers = m_Box.animalDefinition.m_IllnessDefinitions.ToDictionary(ill => ill.uid, ill => ill.m_CorrectAnswer);
        // Read when a step is checked, not when the lesson is built. If the answer is 1, only the
        // step of the button with index 1 is due, and the hand points there.
        int RightAnswer() => rightAnswers[Puppy.props.illnessUID];

        // A wrong answer does no harm, so all three can be tried; the hand is for those who can't read them yet.
        var answers = clipboard.txtAnswers.Select(text => text.Owner.Parent!.Require<Button>()).Select((button, index) =>
            m_Steps.Step("TUTORIAL_QUIZ", () => IsAsking() && RightAnswer() == index, () => Cues.Press(button), m_Guide.Aside,
                m_Steps.Highlight(button)));

        // The answers stand above the check-up button because both can be due while the clipboard
        // is open, and the question is the narrower case.
        m_Book.Add("Check-up",
            m_Book.Lesson(new WaitForAnimalHealedTask { box = m_Box },
            [
                .. answers,
                m_Steps.Press("TUTORIAL_CHECKUP", clipboard.btnCheckup, () => State == UIStateID.clipboard),
                m_Steps.Tap("TUTORIAL_CLIPBOARD", board, MiddleOf(board), IsInBox),
                .. m_ToBox,
            ]),
            m_Book.Done());

        var close = ButtonOf(clipboard, "Close");
        // The only step is due all the time and points at the close button; the lesson ends once
        // the clipboard has given way to the box or the game view.
        m_Book.Add("The bars",
            m_Book.Lesson(new WaitForUIState { states = [UIStateID.box, UIStateID.ingame] },
                m_Steps.Step("TUTORIAL_BARS", () => true, () => Cues.Press(close), null, m_Steps.Highlight(close))),
            m_Book.Done());
    }

    private void DailyRound()
    {
        Care("Water", "TUTORIAL_WATER", Drops(Drink), PlaceOf(Drink), "TUTORIAL_WATER_DONE");
        // The extra step needs GotFoodToday as well as the box, so it takes over from the first
        // text once one portion has been given.
        Care("Food", "TUTORIAL_FOOD", Drops(Food, k_Portions), PlaceOf(Food), "TUTORIAL_FOOD_DONE",
            m_Steps.Carry("TUTORIAL_FOOD_AGAIN", Food, PlaceOf(Food), () => IsInBox() && Puppy.props.GotFoodToday));
        Care("Cleaning", "TUTORIAL_CLEAN", Drops(Clean), PlaceOf(Clean), "TUTORIAL_CLEAN_DONE");

        var shelf = m_Parts.Shelf;
        // The supply task goes first: without a dirt bucket in the inventory there would be
        // nothing to carry to the bin.
        m_Book.Add("The bin",
            new SupplyTask { IsMissing = () => !Inventory.IsDirtBucketInInventory(), Supply = () => Inventory.AddDirtBucket() },
            m_Book.Lesson(Drops(Dirt),
            [
                m_Steps.Carry("TUTORIAL_BIN", Dirt, () => shelf.dropzone!.Transform.Position + Axis.Up * 0.8f,
                    () => State == UIStateID.shelf, new AllowTutorialShelfDrop { _tutorial = m_Parts.Tutorial }),
                .. m_Ways.To(shelf, SupplyShelf.BinOffset + Axis.Up * 0.6f, SupplyShelf.BinPicture,
                    "TUTORIAL_FIND_BIN", "TUTORIAL_TAP_BIN"),
            ]),
            m_Book.Praise("TUTORIAL_BIN_DONE"));

        // The map taps the box for her once the camera is over it, by when the map has closed.
        var map = m_Parts.UI.groups.OfType<MapUI>().Single();
        // Read from the bottom up: go to the yard, open the map, press the puppy's button.
        // Reaching the box ends the lesson.
        m_Book.Add("The map",
            m_Book.Lesson(Until(IsInBox),
            [
                m_Steps.Press("TUTORIAL_MAP_PUPPY", ButtonOf(map, $"{k_Kind}"), () => Ways.IsMapOpen, m_Guide.Top,
                    m_Steps.Allow(m_Box)),
                m_Steps.Press("TUTORIAL_MAP", ButtonOf(map, "Map"), () => Ways.IsInYard, null, m_Steps.Allow(m_Box)),
                .. m_Ways.ToYard,
            ]),
            m_Book.Done());
    }

    private void Cuddles()
    {
        // The place is null while the puppy isn't at its pose, so there is no target to point at
        // until it has arrived.
        Care("A treat", "TUTORIAL_TREAT", Drops(SpecialFood), () => IsPuppyAt(AnimalTargetType.Pose) ? PuppysMiddle() : null,
            "TUTORIAL_TREAT_DONE");
        Rubbing("Stroking", "TUTORIAL_STROKE", m_Parts.ItemBar.btnStroke, Stroke, "TUTORIAL_STROKE_RUB", "TUTORIAL_STROKE_DONE");
        Rubbing("Brushing", "TUTORIAL_BRUSH", m_Parts.ItemBar.btnBrush, StrokeBrush, "TUTORIAL_BRUSH_RUB", "TUTORIAL_BRUSH_DONE");
    }

    // The door belongs to this lesson, since a saved game finds it closed again.
    private void BallGame()
    {
        var (door, run) = (m_Box.GetBelow<global::Door>()!, m_Box.outdoorArea!);
        var toRun = m_Ways.To(run, Axis.Forward, Pictures.Ball, "TUTORIAL_FIND_RUN", "TUTORIAL_TAP_RUN");
        // The open door is part of the test, so with a closed door the steps for the ball and the
        // wait don't apply.
        bool IsOutdoors() => State == UIStateID.play && door.open;

        // From the box, the closed door is tapped first, and once it is open the leave button is
        // pressed. Outside, the text for waiting shows until the puppy has come out, then the ball
        // is due, and the chase once the game runs. If the door is closed elsewhere, the steps to
        // the run are switched off and m_ToBox leads back to it.
        m_Book.Add("Ball game",
            m_Book.Lesson(Until(() => Puppy.props.hasPlayedToday),
            [
                m_Steps.Step("TUTORIAL_CHASE", () => MinigameManager.activeMinigame == MinigameType.PlayOutdoor, null),
                m_Steps.Carry("TUTORIAL_BALL", Play, () => run.Transform.Position,
                    () => IsOutdoors() && Puppy.Place?.IsOutside() == true),
                m_Steps.Step("TUTORIAL_COMING", IsOutdoors, null),
                m_Steps.Tap("TUTORIAL_DOOR", door, MiddleOf(door), () => IsInBox() && !door.open,
                    null, new TapThroughAnimalTask { Box = m_Box }),
                m_Steps.Press("TUTORIAL_DOOR_OPEN", m_Parts.ItemBar.btnLeave, IsInBox),
                .. toRun.Except(m_Ways.ToYard).Select(step => OnlyWhile(step, () => door.open)),
                .. m_ToBox,
            ]),
            m_Book.Praise("TUTORIAL_BALL_DONE"));
    }

    /// <summary>
    /// Takes the item to carry from the drop task itself, so the step and the end of the lesson
    /// can't disagree. The extra steps go above the general one, which is due whenever the box is
    /// open and would hide them.
    /// </summary>
    private void Care(
        string name, string key, WaitForItemDropTask drops, Func<Vector3?> place, string praiseKey, params StepTask[] first) =>
        m_Book.Add(name,
            m_Book.Lesson(drops, [.. first, m_Steps.Carry(key, drops.m_Type, place, IsInBox), .. m_ToBox]),
            m_Book.Praise(praiseKey));

    private void Rubbing(string name, string key, Button button, AnimalTargetType tool, string rubKey, string praiseKey)
    {
        // Null stands for the bare hand. It also sets strokeWithItem below, so the picture and the
        // awaited kind of stroke stay in line.
        var brush = tool == StrokeBrush ? Pictures.Brush : null;
        m_Book.Add(name,
            m_Book.Lesson(new WaitForAnimalBrushedTask { _box = m_Box, strokeWithItem = brush != null },
            [
                m_Steps.Step(rubKey, () => MinigameManager.activeMinigame == MinigameType.Stroke,
                    () => Cues.Rub(PuppysMiddle(), brush), m_Guide.Corner),
                m_Steps.Press(key, button, IsInBox, null, m_Steps.Allow(tool)),
                .. m_ToBox,
            ]),
            m_Book.Praise(praiseKey));
    }

    /// <summary>
    /// The target alone isn't enough, because it is set while the puppy is still on its way.
    /// </summary>
    private bool IsPuppyAt(AnimalTargetType place) => Puppy.GetFollowerTarget() == place && Puppy.GetFollower().IsAtTarget();

    private Vector3 PuppysMiddle() => Puppy.Transform.Position + m_ToMiddle;

    /// <summary>The bowl or the mess that a place of the box stands for.</summary>
    private Func<Vector3?> PlaceOf(AnimalTargetType type)
    {
        // The place is looked up once, as the lesson is built, so the box must already have a
        // target of this type; for Clean, it needs at least one heap.
        var shown = m_Box.GetAllBelow<AnimalTarget>().First(place => place.type == type).animObject!;

        // Of the heaps, the one farthest from the item bar.
        var spot = type == Clean ? shown.Children.MaxBy(heap => heap.Transform.Position.Z)! : shown;
        // The object is fixed by now, but its position is read at each call.
        return () => spot.Transform.Position;
    }

    private static Func<Vector3> MiddleOf(IClickTarget target)
    {
        // The collider is found once and its bounds are read at each call, so the point follows a
        // target that moves.
        var area = target.GetBelow<Collider>()!;
        return () => area.Bounds.Center;
    }

    /// <summary>
    /// Changes the step that it is given rather than a copy. That is why the ball game leaves out
    /// the steps of ToYard, which the map lesson uses as well: they would depend on the door there
    /// too.
    /// </summary>
    private static StepTask OnlyWhile(StepTask step, Func<bool> condition)
    {
        // Kept aside first, since a function that called step.IsDue after the change would call
        // itself without end.
        var isDue = step.IsDue;
        step.IsDue = () => condition() && isDue();
        return step;
    }
}
