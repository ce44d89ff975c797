/// <summary>A place to walk to, with the animation sets of a visit; an empty identifier means no such set.</summary>
public class TargetObject : Behaviour
{
    public float stopDistance;
    /// <summary>Units per thirtieth of a second.</summary>
    public float moveSpeed = 0.1f;
    public int loopCount = 1;
    public bool useRotation;
    /// <summary>World Euler angles taken while idling here.</summary>
    public Vector3 rotation;
    public string animQueueSetIdApproach = "";
    public string animQueueSetIdIn = "";
    public string animQueueSetIdLoop = "";
    public string animQueueSetIdOut = "";

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";
}
