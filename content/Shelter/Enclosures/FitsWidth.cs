namespace Lumbrook.Content;

/// <summary>Keeps a camera pose as near to its subject as the window's shape allows.</summary>
public sealed class FitsWidth : Behaviour
{
    /// <summary>In the parent's space.</summary>
    public Vector3 Subject;

    /// <summary>What must be in the picture at the subject.</summary>
    public Vector2 Extent;

    protected override void OnFrame()
    {
        var span = MathF.Max(Extent.X * Screen.Height / Screen.Width, Extent.Y);
        Transform.LocalPosition = Subject - Transform.Forward * BoxLayout.DistanceFor(span);
    }
}
