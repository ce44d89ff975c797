/// <summary>Ball play: the nearest animal chases the toy until it has caught it and played with it.</summary>
public sealed class DogPlayMinigame : Behaviour
{
    public AnimalTarget ball = null!;

    private Vector3 m_ItemPosition;
    private AnimalItemDefinition m_Item = null!;
    private OutdoorArea area = null!;
    private Animal? closestAnimal;

    /// <summary>
    /// Has to be called before the first frame, when OnFirstFrame dresses and places the ball from
    /// these values.
    /// </summary>
    public void Setup(AnimalItemDefinition item, OutdoorArea outdoorArea, Vector3 itemWorldPosition)
    {
        m_Item = item;
        area = outdoorArea;
        m_ItemPosition = itemWorldPosition;
    }

    protected override void OnFirstFrame()
    {
        var view = ball.Require<MeshView>();
        view.Mesh = m_Item.mesh;
        view.Materials = [.. m_Item.materials];
        ball.Transform.Position = m_ItemPosition;
        // Stays off for the whole game; OnDestroy switches the colliders on again.
        Game.animalFactory.SetBoxCollidersEnabled(false);
    }

    protected override void OnFrame()
    {
        // Frames in which another game or none is active must not move animals or finish the game
        // a second time.
        if (MinigameManager.GetActiveGame() != Owner)
            return;
        // Asked anew each frame, so an animal that comes nearer to the ball takes over the chase.
        if (area.FindClosestAnimal(ball.Transform.Position) is not { } animal)
        {
            Log.Warning("no animal found for playing...");
            return;
        }

        var follower = animal.GetFollower();
        // A newly closest animal starts a chase. The same one, once at the ball, holds it still,
        // and the game finishes when its follower asks for a new target.
        if (animal != closestAnimal)
            StartChase(animal);
        else if (follower.target == ball && follower.IsAtTarget())
        {
            SetBallEnabled(false);
            if (follower.NeedsNewTarget())
                Finish(animal);
        }
    }

    /// <summary>
    /// Cleans up however the game ends, whether through Finish or because ResetScene stops it
    /// halfway.
    /// </summary>
    protected override void OnDestroy()
    {
        Game.animalFactory.SetBoxCollidersEnabled(true);
        ball.Get<FingerForce>()?.ReleaseFocus();
        ball.Owner.Destroy();
        // When the night has already put the animal back in its box, it stays there.
        if (closestAnimal.IsAlive() && closestAnimal.Place == ball)
            SendBack(closestAnimal);
    }

    private static void SendBack(Animal animal) =>
        animal.GetFollower().target = animal.GetBox().GetTargetByType(AnimalTargetType.Outdoor);

    private void StartChase(Animal animal)
    {
        // The former chaser loses its target, or two animals would run for one ball. In the first
        // chase there is none yet.
        if (closestAnimal.IsAlive())
            closestAnimal.GetFollower().target = null;
        closestAnimal = animal;
        // The former chaser may already have caught the ball and frozen it, so it is set free
        // again.
        SetBallEnabled(true);
        animal.GetFollower().target = ball;
        ball.moveSpeed = animal.props.runSpeed;
    }

    private void Finish(Animal animal)
    {
        // The item takes effect only here, so a game that is broken off neither changes the animal
        // nor counts as played.
        animal.UseItem(m_Item);
        animal.props.hasPlayedToday = true;
        MinigameManager.StopGame();
        SaveData.currentData.achievementData.numPlayedBallGame++;
        Achievements.OnEvent(AchievementType.playedOutside);
    }

    private void SetBallEnabled(bool enabled)
    {
        ball.GetBelow<BoxCollider>()?.Enabled = enabled;
        // A kinematic body ignores forces, so FingerForce cannot pull a caught ball away from the
        // animal.
        ball.Require<RigidBody>().IsKinematic = !enabled;
    }
}
