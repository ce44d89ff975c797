/// <summary>Moves an animal of a kind into that kind's next free box.</summary>
public sealed class SpawnAnimalTask : AbstractInstantTask, ISkippableTask
{
    public AnimalType m_Type;

    public bool ShouldBeSkipped => true;

    protected override void OnEnter() => Game.animalFactory.CreateRandomAnimalByType(m_Type, false);
}

/// <summary>Opens the shelter to visitors, with one chosen visitor among them.</summary>
public sealed class SpawnNPCTask : AbstractInstantTask
{
    public int _npcId;

    protected override void OnEnter()
    {
        SaveData.currentData.npcsEnabled = true;
        SaveData.currentData.specialNpcId = _npcId;
        Game.dayCycle.CreateNpcSet(_npcId);
        SoundPlayer.Instance.Play(ESound.NewClient);
        NpcManager.SetNpcButtonVisible(true);
    }
}

/// <summary>Taps something for the player, without the camera remembering it as the last thing tapped.</summary>
public sealed class UseClickableTask : AbstractInstantTask
{
    public IClickable _target = null!;

    protected override void OnEnter() => _target.target!.OnClick(_target);
}

/// <summary>Flies the camera to a target; it has completed once the camera is there.</summary>
public sealed class ZoomToClickTargetTask : AwaitableTask
{
    public bool _shouldBeSkipped;
    public IClickable? _target;

    public override bool ShouldBeSkipped => _shouldBeSkipped;
    public override bool HasCompleted => CamControl.IsAtTarget();

    protected override void OnEnter() => CamControl.OnClickable(_target);
}

/// <summary>Reports how far the player has come.</summary>
public sealed class TrackTutorialStepTask : AbstractInstantTask
{
    public int _step;

    protected override void OnEnter() => AnalyticsHelper.TrackTutorialStep(_step);
}
