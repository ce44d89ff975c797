namespace Korvel.Framework;

/// <summary>
/// What a device reads in one frame: buttons and triggers from 0 to 1, axes from -1 to 1 with up and right positive.
/// </summary>
public struct LowLevelInputState
{
    private const float k_StickAtRest = 0.001f;

    public float menuHorizontal, menuVertical;
    public float menuSubmit, menuCancel, menuPause;
    public Vector2 analogStickL, analogStickR;
    public float a, b, x, y;
    public float leftTrigger, rightTrigger;
    public float leftBumper, rightBumper;
    public float leftStick, rightStick;
    public float dpadL, dpadR, dpadU, dpadD;

    /// <summary>The device failed to read its input in this frame.</summary>
    public bool hasError;

    /// <summary>Takes over the menu controls that the other device doesn't leave at rest.</summary>
    internal void MergeMenu(in LowLevelInputState other)
    {
        Merge(ref menuHorizontal, other.menuHorizontal);
        Merge(ref menuVertical, other.menuVertical);
        Merge(ref menuSubmit, other.menuSubmit);
        Merge(ref menuCancel, other.menuCancel);
        Merge(ref menuPause, other.menuPause);
    }

    /// <summary>The same for all other controls.</summary>
    internal void MergePlay(in LowLevelInputState other)
    {
        Merge(ref analogStickL, other.analogStickL);
        Merge(ref analogStickR, other.analogStickR);
        Merge(ref a, other.a);
        Merge(ref b, other.b);
        Merge(ref x, other.x);
        Merge(ref y, other.y);
        Merge(ref leftTrigger, other.leftTrigger);
        Merge(ref rightTrigger, other.rightTrigger);
        Merge(ref leftBumper, other.leftBumper);
        Merge(ref rightBumper, other.rightBumper);
        Merge(ref leftStick, other.leftStick);
        Merge(ref rightStick, other.rightStick);
        Merge(ref dpadL, other.dpadL);
        Merge(ref dpadR, other.dpadR);
        Merge(ref dpadU, other.dpadU);
        Merge(ref dpadD, other.dpadD);
    }

    private static void Merge(ref float merged, float value) => merged = value != 0 ? value : merged;

    private static void Merge(ref Vector2 merged, Vector2 value) => merged = value.Length() > k_StickAtRest ? value : merged;
}
