/// <summary>Stroking or brushing: done when the finger has travelled far enough over the animal.</summary>
public sealed class StrokeMinigame : DragListener
{
    // Distances are fractions of the screen.
    private const float maxStroke = 4;
    private const float k_HeartsSoundDistance = 0.3f;
    private const float sensitivity = 20;
    private const float minAnimSpeed = 0.3f;
    private const float k_EffectRate = 7;
    private const float k_EffectLift = 0.1f;
    private const int k_SpeedSamples = 20;

    public Particles strokeEffect = null!;
    public Sprite brushIcon = null!;
    /// <summary>What stroking by hand does to the animal.</summary>
    public Properties nonItemStrokeProperties = new();

    /// <summary>
    /// A ring of the latest movements; lastFingerIndex is the slot to overwrite next, which holds
    /// the oldest sample once all 20 are filled.
    /// </summary>
    private readonly float[] fingerDeltas = new float[k_SpeedSamples];
    private Animal animal = null!;
    private AnimalBox? m_Box;
    private AnimalItemDefinition? m_Item;
    private bool gameActive;
    private int lastFingerIndex;
    private bool fingerMoved;
    private float strokeDistance;
    private bool heartsSoundPlayed;
    private Vector3 lastHitPosition;

    private bool strokeWithItem => m_Item != null;

    public void Setup(Animal stroked, AnimalItemDefinition? item)
    {
        animal = stroked;
        m_Box = stroked.GetBox();
        m_Item = item;
        animal.Require<AnimationQueue>().ClearQueue();
        animal.HurryTo(m_Box.GetTargetByType(AnimalTargetType.StrokeBrush, AnimalTargetType.Pose));
        // The effect hangs on the animal from here on, so it no longer goes away with the game's
        // own object and OnDestroy has to destroy it.
        strokeEffect.Owner.SetParent(animal.Owner);
        strokeEffect.Transform.LocalPosition = Vector3.Zero;

        if (m_Box.camTargetStroke != null)
            CamControl.SetMode(CamMode.fix, m_Box.camTargetStroke);
        UISystem.SetState(UIStateID.stroke, UIStateStyle.standard);
        AnimalAction.StartStroke(strokeWithItem, brushIcon);
        animal.SetColliderEnabled(true);
    }

    /// <summary>The animal moves as fast as the finger has lately.</summary>
    public void UpdateFingerSpeedTracking()
    {
        // A frame without a stroke adds a zero, so a resting finger brings the average down to 0
        // within 20 frames.
        if (!fingerMoved)
            AddSample(0);
        fingerMoved = false;
        if (!animal.IsAlive())
            return;
        // Before the first drag and after the end the clips run at speed 1. In between, 20 samples
        // of 0.01 give 0.01 * 20 + 0.3 = 0.5, and 20 zeros leave 0.3, so the animal slows down but
        // doesn't freeze.
        var speed = gameActive ? fingerDeltas.Average() * sensitivity + minAnimSpeed : 1;
        foreach (var clip in animal.Require<ClipPlayer>().States)
            clip.Speed = speed;
    }

    protected override void OnCreate()
    {
        strokeEffect.Owner.Active = true;
        strokeEffect.Stop();
    }

    protected override void OnFrame() => UpdateFingerSpeedTracking();

    protected override void OnDragBegin(Vector2 position, Vector2 delta, IClickable? clickable)
    {
        AnimalAction.OnDrag(position);
        Begin();
    }

    protected override void OnDrag(Vector2 position, Vector2 delta, IClickable? clickable)
    {
        AnimalAction.OnDrag(position);
        if (!IsOverAnimal(position))
        {
            // Off the animal a drag adds neither distance nor a sample, so the animal slows down
            // as if the finger rested.
            strokeEffect.Rate = 0;
            return;
        }
        if (!gameActive)
            Begin();
        strokeEffect.Transform.Position = lastHitPosition;
        strokeEffect.Rate = k_EffectRate;
        // Dividing by the screen size makes the stroke independent of the resolution: a drag
        // across half the width counts 0.5, and eight of them reach maxStroke.
        Advance((delta / Screen.Size).Length());
    }

    protected override void OnDragEnd(Vector2 position, SceneObject? under, IClickable? clickable)
    {
        // gameActive stays true and strokeDistance is kept, so the next drag goes on from the
        // progress made so far.
        strokeEffect.Stop();
        AnimalAction.OnDragEnd();
    }

    protected override void OnDestroy()
    {
        // This has to come before UpdateFingerSpeedTracking, which then puts the clips back to
        // speed 1; otherwise the animal would keep its stroking speed.
        gameActive = false;
        strokeEffect.Owner.Destroy();
        UpdateFingerSpeedTracking();
        AnimalAction.EndStroke();
        if (m_Box == null)
            return;
        // When another box is selected by now, the screen and the camera are left as they are, but
        // the animal still returns to its pose.
        if (AnimalBox.selected == m_Box)
        {
            UISystem.SetState(UIStateID.box, UIStateStyle.standard);
            if (m_Box.camTargetEnter != null)
                CamControl.SetMode(CamMode.fix, m_Box.camTargetEnter);
        }
        if (animal.IsAlive())
            animal.SetToTarget(m_Box.GetTargetByType(AnimalTargetType.Pose));
    }

    private void Begin()
    {
        gameActive = true;
        strokeEffect.Play();
    }

    private bool IsOverAnimal(Vector2 position)
    {
        if (SceneInput.Raycast(position.X, position.Y)?.Get<Clickable>() is not { } clickable)
            return false;
        // Written for any clickable that is hit, even one that isn't this animal, so it is meant
        // for use after a true result, as in OnDrag. The point is moved 0.1 towards the camera.
        lastHitPosition = SceneInput.hitInfo.Point - Camera.Main!.Transform.Forward * k_EffectLift;
        return clickable.target == animal;
    }

    private void AddSample(float movement)
    {
        fingerDeltas[lastFingerIndex] = movement;
        lastFingerIndex = (lastFingerIndex + 1) % fingerDeltas.Length;
    }

    private void Advance(float movement)
    {
        AddSample(movement);
        fingerMoved = true;
        strokeDistance += movement;
        // The last movement can carry this past 1: 3.9 + 0.2 gives 4.1 / 4 = 1.025.
        AnimalAction.SetProgress(strokeDistance / maxStroke);
        if (!heartsSoundPlayed && strokeDistance >= k_HeartsSoundDistance)
        {
            heartsSoundPlayed = true;
            SoundPlayer.Instance.Play(ESound.StrokeHearts);
        }
        if (strokeDistance >= maxStroke)
            Finish();
    }

    private void Finish()
    {
        // More drag events can arrive before the end of the frame removes the game.
        Enabled = false;
        if (strokeWithItem)
        {
            animal.UseItem(m_Item);
            animal.props.gotBrushedToday = true;
        }
        else
        {
            animal.props.properties.Apply(nonItemStrokeProperties);
            animal.props.gotStrokedToday = true;
        }
        // StopGame just flags the save, and the writing happens in a later Save, so the distance
        // added below still gets into it.
        MinigameManager.StopGame();
        SaveData.currentData.achievementData.totalStrokeDistance += strokeDistance;
        Achievements.OnEvent(AchievementType.StrokeMeter, strokeDistance);
    }
}
