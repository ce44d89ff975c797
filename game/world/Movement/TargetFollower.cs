/// <summary>The stages of a visit to a place.</summary>
public enum FollowerState
{
    Approaching,
    IdleIn,
    IdleLoop,
    IdleOut,
    WaitingForTarget,
}

/// <summary>Walks its object to a place and plays the place's In, Loop and Out sets, each to its end.</summary>
public sealed class TargetFollower : Behaviour
{
    /// <summary>Before the animation queue, so that a set starts in the frame in which it is queued.</summary>
    internal const int Order = -1;

    /// <summary>
    /// A moveSpeed of 0.1 gives 3 units a second at a Clock.Scale of 1, or 0.05 in a frame of 1/60
    /// second.
    /// </summary>
    private const float k_StepsPerSecond = 30;

    public bool DEBUG;
    public bool moveOnPlane;
    /// <summary>
    /// Writing this field directly starts no walk, because the request for Approaching is made in
    /// the setter of target.
    /// </summary>
    public TargetObject? m_target;

    private TargetObject? m_lastTarget;
    private AnimationQueue anim = null!;
    private FollowerState state = FollowerState.WaitingForTarget;
    /// <summary>
    /// The stage asked for. OnFrame applies it when it differs from state, which may have to wait
    /// until the current set has ended.
    /// </summary>
    private FollowerState nextState = FollowerState.WaitingForTarget;

    public override int ExecutionOrder => Order;

    public TargetObject? lastTarget => m_lastTarget;

    public TargetObject? target
    {
        get => m_target;
        // Setting the same place again starts a new visit and makes it the lastTarget too. Null
        // ends the visit at once, without an Out set.
        set
        {
            if (DEBUG)
                Log.Info(value == null ? "setting target to NULL" : "setting target: " + value);
            m_lastTarget = m_target;
            m_target = value;
            if (value == null)
                Reset();
            else
                nextState = FollowerState.Approaching;
        }
    }

    public void Reset() => state = nextState = FollowerState.WaitingForTarget;

    /// <summary>
    /// Both have to agree: during the Out set nextState is already WaitingForTarget, and just after
    /// a new target is set state can still be.
    /// </summary>
    public bool NeedsNewTarget() => state == FollowerState.WaitingForTarget && nextState == FollowerState.WaitingForTarget;

    public void RequestStateChange(FollowerState requested) => nextState = requested;

    public bool IsAtTarget()
    {
        if (!m_target.IsAlive())
            return false;
        var distance = Vector3.Distance(Transform.Position, OnOwnLevel(m_target.Transform.Position));
        if (DEBUG)
            Log.Info($"distance to target: {distance}");
        return distance <= m_target.stopDistance;
    }

    public void TeleportNow()
    {
        // Called for its turn towards the place; the step it takes is overridden by SetPos below.
        FollowTarget();
        if (m_target == null)
            return;
        SetPos(m_target.Transform.Position);
        nextState = FollowerState.IdleIn;
    }

    public void SetPos(Vector3 position) => Transform.Position = OnOwnLevel(position);

    public void QueueLoopAni()
    {
        if (m_target == null)
            return;
        if (!string.IsNullOrEmpty(m_target.animQueueSetIdIn))
            anim.QueueAnimationSet(m_target.animQueueSetIdIn);
        // With an In set, a loopCount of 3 queues In, Loop, Loop, Loop, and 0 queues In alone. The
        // stage of the visit doesn't change.
        for (var i = 0; i < m_target.loopCount; i++)
            anim.QueueAnimationSet(m_target.animQueueSetIdLoop);
    }

    protected override void OnCreate() => anim = Require<AnimationQueue>();

    protected override void OnFirstFrame()
    {
        if (m_target != null)
            Face(m_target);
    }

    protected override void OnFrame()
    {
        if (state != nextState && m_target != null)
            ApplyState(m_target);

        if (state == FollowerState.Approaching)
        {
            if (anim.IsAnimationComplete() && m_target != null)
                RepeatWalk(m_target);
            FollowTarget();
        }
        else if (state is FollowerState.IdleIn or FollowerState.IdleLoop && m_target is { useRotation: true })
        {
            if (DEBUG)
                Log.Info($"{Transform.Euler}->{m_target.rotation}");
            Transform.Euler = m_target.rotation;
        }
    }

    /// <summary>
    /// With moveOnPlane heights don't count for distance, facing or walking: a place 2 units
    /// straight above is at distance 0.
    /// </summary>
    private Vector3 OnOwnLevel(Vector3 point) => moveOnPlane ? point with { Y = Transform.Position.Y } : point;

    private void Face(TargetObject place)
    {
        var point = OnOwnLevel(place.Transform.Position);
        // Within stopDistance the object keeps its facing; at distance 0 there would be no
        // direction to look in.
        if (Vector3.Distance(point, Transform.Position) > place.stopDistance)
            Transform.LookAt(point);
    }

    private void RepeatWalk(TargetObject place)
    {
        // Queueing has to come last: StopAnimation sets complete and QueueAnimationSet clears it.
        // The other way round, OnFrame would restart the walk clip in each frame.
        anim.ClearQueue();
        anim.StopAnimation();
        anim.QueueAnimationSet(place.animQueueSetIdApproach);
    }

    private void FollowTarget()
    {
        if (!m_target.IsAlive() || !m_target.Owner.ActiveInScene)
        {
            Log.Warning("no target to follow");
            return;
        }
        if (IsAtTarget())
        {
            // ApplyState acts on this in the next frame, since OnFrame applies changes before it
            // walks.
            nextState = FollowerState.IdleIn;
            return;
        }
        Face(m_target);
        var step = m_target.moveSpeed * Clock.Scale * Clock.Delta * k_StepsPerSecond;
        SetPos(Maths.MoveTowards(Transform.Position, OnOwnLevel(m_target.Transform.Position), step));
    }

    private void ApplyState(TargetObject place)
    {
        // Leaving the walk cuts its clip short, while other changes wait below until the current
        // set has ended.
        var stopsWalking = state == FollowerState.Approaching && nextState != FollowerState.Approaching;
        if (stopsWalking)
            anim.SkipAnimation();
        // Already there, so neither the approach set nor the In set is played. The visit goes on
        // as if In were done, though the loop still waits for a running set to end.
        if (nextState == FollowerState.Approaching && IsAtTarget())
        {
            PassOn(place, FollowerState.IdleIn, FollowerState.IdleLoop);
            return;
        }
        if (!stopsWalking && !anim.IsAnimationComplete())
            return;

        if (DEBUG)
            Log.Info($"applying follower state: {state} -> {nextState}");
        switch (nextState)
        {
            case FollowerState.Approaching:
                // Both state and nextState become Approaching, so nothing more is applied until
                // another stage is asked for, as FollowTarget does on arrival.
                Begin(place.animQueueSetIdApproach, then: FollowerState.Approaching);
                break;
            case FollowerState.IdleIn when state == FollowerState.Approaching:
                if (place.animQueueSetIdIn == "")
                    PassOn(place, FollowerState.IdleIn, FollowerState.IdleLoop);
                else
                    Begin(place.animQueueSetIdIn, then: FollowerState.IdleLoop);
                break;
            case FollowerState.IdleLoop when state == FollowerState.IdleIn:
                // Without a loop set the visit ends here, and the Out set is left out as well.
                BeginOrFinish(place, place.animQueueSetIdLoop, then: FollowerState.IdleOut);
                break;
            case FollowerState.IdleLoop:
                Log.Warning("can only go to idle-loop from idle-in");
                break;
            case FollowerState.IdleOut when state == FollowerState.IdleLoop:
                BeginOrFinish(place, place.animQueueSetIdOut, then: FollowerState.WaitingForTarget);
                break;
            case FollowerState.IdleOut:
                Log.Warning("not in loop state (cannot enter idle-out state)");
                break;
            case FollowerState.WaitingForTarget:
                state = FollowerState.WaitingForTarget;
                break;
        }
    }

    private void Begin(string set, FollowerState then)
    {
        anim.QueueAnimationSet(set);
        // state has to take over nextState before that is overwritten with the stage to follow.
        state = nextState;
        nextState = then;
    }

    private void BeginOrFinish(TargetObject place, string set, FollowerState then)
    {
        if (set == "")
            PassOn(place, state, FollowerState.WaitingForTarget);
        else
            Begin(set, then);
    }

    /// <summary>
    /// Applies the next stage within the same call, so an empty set costs no frame. On arrival at a
    /// place with no In and no Loop set, (Approaching, IdleIn) becomes (IdleIn, IdleLoop), then
    /// (IdleIn, WaitingForTarget), and the third ApplyState ends the visit.
    /// </summary>
    private void PassOn(TargetObject place, FollowerState from, FollowerState to)
    {
        state = from;
        nextState = to;
        ApplyState(place);
    }
}
