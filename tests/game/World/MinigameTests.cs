/*
 * Plays the minigames of stroking, brushing and toys from an animal's box, or from the run
 * outside, and checks what they credit and how they end. A game is started by the inventory's
 * button or by a thrown toy, and MinigameManager tells which one is active. Completed games mark
 * the animal for today and raise one of its values; interrupted ones must leave the marks unset
 * and the boxes usable.
 */
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>Stroking, brushing and ball play.</summary>
public sealed class MinigameTests : PlayTest
{
    [EngineFact]
    public void StrokingAndBrushingEachCountOnce()
    {
        Play(AnimalType.Cat);
        player.EnterBox(AnimalType.Cat);
        var (props, heard) = (Player.Animal.props, Listen());

        player.Stroke();
        Assert.Equal((true, false, Balance.Stroking.m_Attitude),
            (props.gotStrokedToday, props.gotBrushedToday, props.properties.attitude));
        Assert.Single(heard, ESound.StrokeHearts);
        // The upper bound matters too: strokes stop adding to the distance soon after 4.
        Assert.InRange(SaveData.currentData.achievementData.totalStrokeDistance, 4, 4.1f);

        player.Brush();
        Assert.Equal((true, Balance.Brushing.m_Furcare), (props.gotBrushedToday, props.properties.furcare));
        // Playback must be back at normal speed once both games are over.
        Assert.All(Player.Animal.Require<ClipPlayer>().States, clip => Assert.Equal(1, clip.Speed));
    }

    /// <summary>
    /// The drag runs up the edge of the view, clear of the hamster, so the slider stays at 0.
    /// Escape neither ends the game nor credits it, even a second later.
    /// </summary>
    [EngineFact]
    public void MovingBesideTheAnimalStrokesNothingAndTheBackKeyLeavesTheStrokeGoingOn()
    {
        Play(AnimalType.Hamster);
        player.EnterBox(AnimalType.Hamster);
        player.Press(Inventory.instance.btnStroke);
        player.WaitFor(UIStateID.stroke);
        player.Drag(Player.At(0.02f, 0.3f), Player.At(0.02f, 0.8f));

        Assert.Equal((0f, UIStateID.stroke), (AnimalAction.instance.sliderStroke.Value, Player.State));

        player.PressKey(Key.Escape);
        Seconds(1);
        Assert.Equal((MinigameType.Stroke, UIStateID.stroke), (MinigameManager.activeMinigame, Player.State));
        Assert.False(Player.Animal.props.gotStrokedToday);
    }

    /// <summary>
    /// Removing the animal leaves its box selected, so stopping the game goes back to the box with
    /// a fixed camera. Closing the inventory instead leads to the yard, where the camera is free.
    /// </summary>
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedStrokeReturnsToItsBoxOnlyWhileThatIsSelected(bool animalLeaves)
    {
        Play(AnimalType.Cat);
        player.EnterBox(AnimalType.Cat);
        player.Press(Inventory.instance.btnStroke);
        player.WaitFor(UIStateID.stroke);

        if (animalLeaves)
        {
            Game.animalFactory.RemoveAnimal(Player.Animal);
            MinigameManager.StopGame();
        }
        else
            Inventory.OnClose();

        player.WaitFor(animalLeaves ? UIStateID.box : UIStateID.ingame);
        Assert.Equal(animalLeaves ? CamMode.fix : CamMode.free, CamControl.mode);
    }

    [EngineFact]
    public void AnAnimalChasesTheToyThatTheFingerPulls()
    {
        Play(AnimalType.Dog);
        player.EnterBox(AnimalType.Dog);
        var dog = Player.Animal;
        player.ThrowToy();
        var ball = MinigameManager.GetActiveGame()!.Require<DogPlayMinigame>().ball;
        // The speed is kept to be put back before the catch. Until then it is 0, and the ball must
        // still follow the finger by more than 1 in X.
        var (thrownTo, speed) = (ball.Transform.Position, ball.moveSpeed);
        ball.moveSpeed = 0;
        ball.stopDistance = 0.1f;

        player.Drag(Player.At(0.8f, 0.45f), Player.At(0.8f, 0.55f), seconds: 1);
        Assert.True(ball.Transform.Position.X > thrownTo.X + 1, "The toy rolls towards the finger.");
        ball.moveSpeed = speed;
        player.WaitUntil(() => dog.props.hasPlayedToday, "the catch");

        Assert.Equal((Balance.Playing.m_Activity, Outdoor), (dog.props.properties.activity, dog.GetFollowerTarget()));
        // After the catch the dog is outdoors with its collider off, yet its box must still open.
        Assert.False(dog.Require<BoxCollider>().Enabled);
        player.EnterBox(dog.GetBox());
    }

    [EngineFact]
    public void ARunWithoutAnimalsRefusesToysAndOffersEachKindsOnce()
    {
        Play(AnimalType.Dog);
        var run = Game.animalFactory.animals[0].GetBox().outdoorArea!;
        player.EnterRun(run);
        var heard = Listen();
        // Written in full, because plain Play means the inherited method here. The dog is still
        // indoors, so the run has nobody to play with and refuses the toy.
        player.Drag(AnimalTargetType.Play, onto: run);

        Assert.Equal([ESound.InventoryDropBad], heard);
        Assert.Equal(MinigameType.none, MinigameManager.activeMinigame);
        // One ball of each sort and then an empty slot, which the null check turns into null.
        Assert.Equal([CareItems.TennisBall, CareItems.StarBall, null], Enumerable.Range(0, 3)
            .Select(slot => Inventory.GetItem(slot)?.definition));
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedChaseGivesNothingAndFreesTheBoxes(bool animalLeaves)
    {
        Play(AnimalType.Bunny);
        player.EnterBox(AnimalType.Bunny);
        var (bunny, box) = (Player.Animal, Player.Box);
        player.ThrowToy();
        // Lets the chase begin before it is broken off.
        Frames(2);
        if (animalLeaves)
            Game.animalFactory.RemoveAnimal(bunny);
        player.LeaveForYard();

        Assert.Equal((MinigameType.none, false), (MinigameManager.activeMinigame, bunny.props.hasPlayedToday));
        // Uses the box kept from before, as the bunny may be gone; entering it shows that the
        // chase no longer blocks it.
        player.EnterBox(box);
    }
}
