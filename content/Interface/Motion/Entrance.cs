namespace Lumbrook.Content;

/// <summary>How a widget comes in, with a little overshoot, as the nearest <see cref="Presence"/> above it arrives.</summary>
public sealed class Entrance : Behaviour
{
    private Vector2 m_Shift;

    public Vector2 From;
    public float FromScale = 1;

    /// <summary>The share of the arrival for which it waits.</summary>
    public float Delay;

    public static Entrance Pop(float delay = 0) => new() { FromScale = delay > 0 ? 0 : 0.7f, Delay = delay };
    public static Entrance Slide(float x, float y, float delay = 0) => new() { From = new(x, y), Delay = delay };

    internal void Pose(float progress, bool leaving)
    {
        var there = leaving ? Ease.Out(progress) : Ease.OutBack(Maths.InverseLerp(Delay, 1, progress));
        var shift = From * (1 - there);
        ((UIRect)Transform).Offset += shift - m_Shift;
        m_Shift = shift;
        if (FromScale != 1)
            Transform.LocalScale = new Vector3(float.Lerp(FromScale, 1, there));
    }

    protected override void OnCreate()
    {
        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node.Get<Presence>() is not { } presence)
                continue;
            presence.Add(this);
            return;
        }
    }
}
