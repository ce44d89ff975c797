// Where the animal goes next.
public sealed partial class AnimalBox
{
    /// <summary>The first place of a type, else the last one of the fallback type.</summary>
    public AnimalTarget? GetTargetByType(AnimalTargetType wanted, AnimalTargetType fallbackType = AnimalTargetType.undef)
    {
        // The wanted type is searched from the front and the fallback from the back. Without a
        // fallback, a missing type is logged as an error and the caller gets null.
        var found = FindTarget(wanted) ?? FindFallback(fallbackType);
        if (found == null)
            Log.Error($"no target found: {wanted} (box type:{type})");
        return found;
    }

    public AnimalTarget GetRandomTarget() => Chance.Pick(targets);

    /// <summary>The next place of an animal at the given one; every way in or out leads through the open door.</summary>
    public AnimalTarget? GetNewTarget(AnimalTarget? current)
    {
        // An animal without a place is treated as if it stood at its pose.
        current ??= GetTargetByType(AnimalTargetType.Pose);
        if (current == null)
            return null;

        // A box without a door counts as closed here, although IsDoorOpen returns true for it.
        var doorOpen = door is { open: true };
        // An animal on its way to the door keeps that goal until it arrives; a new place now could
        // make it skip the doorway.
        if (current.IsDoor() && animal != null && !animal.GetFollower().IsAtTarget())
            return current;
        // Shut out: it stays outdoors until the door opens, even if the player enters the box.
        if (!doorOpen && current.type == AnimalTargetType.Outdoor)
            return GetTargetByType(AnimalTargetType.Outdoor);
        // Without this, PickCandidate would call the animal to its pose in the middle of stroking.
        if (selected == this && IsStrokePlace(current) && AnimalAction.IsAnimalBeingStroked())
            return current;

        if (PickCandidate(doorOpen) is not { } candidate)
            return null;
        // A change of sides is split in two: with the door open the animal is sent to the door
        // first, and a later call picks the place beyond. With the door closed it stays on its
        // side, outdoors here and at its pose in the case below.
        if (current.IsOutside() && (candidate.IsInside() || candidate.IsDoor()))
            return GetTargetByType(doorOpen ? AnimalTargetType.Door : AnimalTargetType.Outdoor);
        if (current.IsInside() && (candidate.IsOutside() || candidate.IsDoor()))
            return GetTargetByType(doorOpen ? AnimalTargetType.Door : AnimalTargetType.Pose);
        return candidate;
    }

    /// <summary>
    /// True only if the door is closed while the animal's place is the first door place. FindTarget
    /// is used because a box without such a place is no error here.
    /// </summary>
    public bool IsAnimalRunningThroughClosingDoor()
    {
        if (door is not { open: false } || animal?.Place is not { } place || place != FindTarget(AnimalTargetType.Door))
            return false;
        Log.Warning("animal is about to run through a closing door");
        return true;
    }

    private static bool IsStrokePlace(AnimalTarget place) => place.type is AnimalTargetType.Stroke or AnimalTargetType.StrokeBrush;

    /// <summary>
    /// The player's visit comes before an open door, and the door before chance. A random pick that
    /// needs the player turns into the pose, which is therefore chosen more often than its share.
    /// </summary>
    private AnimalTarget? PickCandidate(bool doorOpen)
    {
        if (selected == this)
            return GetTargetByType(AnimalTargetType.Pose);
        if (doorOpen)
            return GetTargetByType(AnimalTargetType.Outdoor);
        var candidate = GetRandomTarget();
        var needsThePlayer = candidate.type is AnimalTargetType.SpecialFood or AnimalTargetType.StrokeBrush;
        return needsThePlayer ? GetTargetByType(AnimalTargetType.Pose) : candidate;
    }

    /// <summary>
    /// Gives the first match in the order in which the places were added, or null without logging,
    /// for callers that can do without the place.
    /// </summary>
    private AnimalTarget? FindTarget(AnimalTargetType wanted)
    {
        foreach (var target in targets)
        {
            if (target.type == wanted)
                return target;
        }
        return null;
    }

    private AnimalTarget? FindFallback(AnimalTargetType fallbackType) =>
        fallbackType == AnimalTargetType.undef ? null : targets.FindLast(target => target.type == fallbackType);
}
