namespace Lumbrook.Tests;

// Looking after the animal of the box that she is in.
public sealed partial class Player
{
    private const int k_MostStrokes = 400;

    /// <summary>Drags the bar's item of that kind to where it belongs: the bin, the animal or its box.</summary>
    public void Drag(AnimalTargetType item, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            if (item == AnimalTargetType.SpecialFood)
                WaitForAnimalAt(AnimalTargetType.Pose);
            Drag(item, item switch
            {
                AnimalTargetType.Dirt => Scenes.Find<Shelf>()!,
                AnimalTargetType.SpecialFood => Animal,
                _ => Box,
            });
        }
    }

    public void Drag(AnimalTargetType item, IClickTarget onto) => Drag(SlotOf(candidate => candidate.targetType == item), onto);

    public void WaitForAnimalAt(AnimalTargetType place) =>
        WaitUntil(() => Animal.GetFollowerTarget() == place && Animal.GetFollower().IsAtTarget(),
            $"{Animal.Name} to reach its {place} place");

    public void OpenClipboard()
    {
        Tap(Box.board!);
        WaitFor(UIStateID.clipboard);
    }

    public void CloseClipboard()
    {
        Press("Close");
        WaitFor(UIStateID.box);
    }

    /// <summary>Answers the quiz on the open clipboard, and closes the professor's verdict.</summary>
    public void TakeQuiz(bool correctly = true)
    {
        var clipboard = Clipboard.instance;
        if (!clipboard.animator!.GetBool("quiz"))
            Press(clipboard.btnCheckup);
        var right = Box.animalDefinition.GetIllnessData(Animal.props.illnessUID)!.correctAnswer;
        Press(clipboard.txtAnswers[correctly ? right : (right + 1) % clipboard.txtAnswers.Length].GetAbove<Button>()!);
        Answer(PopupType.iconText);
    }

    /// <summary>Types a new name on the open clipboard.</summary>
    public void Rename(string name)
    {
        Press("Rename");
        Type(name);
        Press("Yes");
    }

    public void Stroke() => Rub(Inventory.instance.btnStroke);

    public void Brush() => Rub(Inventory.instance.btnBrush);

    /// <summary>The check-up if it is due, water, cleaning, and as much food as is good for the animal.</summary>
    public void DoDailyRound()
    {
        OpenClipboard();
        if (Clipboard.instance.btnCheckup.Owner.Active)
            TakeQuiz();
        CloseClipboard();
        Drag(AnimalTargetType.Drink);
        Drag(AnimalTargetType.Clean);
        Drag(AnimalTargetType.Food, times: Math.Clamp(Properties.maxValue / 2 - Animal.props.properties.weight, 1, 3));
    }

    /// <summary>The daily round, brushing and stroking twice, and treats for an animal that is still too thin.</summary>
    public void Pamper()
    {
        DoDailyRound();
        Drag(AnimalTargetType.SpecialFood, times: Properties.maxValue / 2 - Animal.props.properties.weight);
        if (Box.animalDefinition.brushable)
            Brush();
        Stroke();
        Stroke();
    }

    public void EmptyBucket()
    {
        GoToShelf();
        Drag(AnimalTargetType.Dirt);
    }

    /// <summary>Opens the door, follows the animal to its run and throws one of its toys; the chase has only begun.</summary>
    public void ThrowToy()
    {
        var (box, animal) = (Box, Animal);
        if (!box.door!.open)
            Tap(box.door);
        EnterRun(box.outdoorArea!);
        WaitUntil(() => animal.Place?.IsOutside() == true, $"{animal.Name} to go out");
        Drag(SlotOf(box.animalDefinition.ContainsItem), box.outdoorArea!);
    }

    public void PlayBall()
    {
        var animal = Animal;
        ThrowToy();
        WaitUntil(() => animal.props.hasPlayedToday, $"{animal.Name} to catch the toy");
    }

    private static int SlotOf(Func<AnimalItemDefinition, bool> wanted) =>
        Enumerable.Range(0, Inventory.numSlots).First(slot => Inventory.GetItem(slot) is { } item && wanted(item.definition));

    private void Drag(int slot, IClickTarget onto) =>
        Drag(Await(Inventory.instance.slotImages[slot].Require<Control>()), AwaitSight(onto, dropping: true));

    private void Rub(Button tool)
    {
        Press(tool);
        WaitFor(UIStateID.stroke);
        WaitUntil(Animal.GetFollower().IsAtTarget, $"{Animal.Name} to hold still");
        FinishRubbing();
        WaitFor(UIStateID.box);
    }

    private void FinishRubbing()
    {
        var middle = AwaitSight(Animal, dropping: false);
        Rub(middle - At(0.06f, 0), middle + At(0.06f, 0), () => MinigameManager.activeMinigame == MinigameType.Stroke);
    }

    private void Rub(Vector2 from, Vector2 to, Func<bool> isWanted)
    {
        Grab(from);
        for (var i = 0; i < k_MostStrokes && isWanted(); i++, (from, to) = (to, from))
            Move(from, to, seconds: 0.12f);
        Release(from);
    }
}
