namespace Lumbrook.Content;

/// <summary>Scales an effect with the camera's distance from the ground it looks at, so that it suits hamster and horse alike.</summary>
public sealed class SizedToView : Behaviour
{
    /// <summary>Half the height of the view in which the effect has its own size.</summary>
    private const float k_UsualHalfHeight = 1.6f;
    private const float k_Smallest = 0.6f;
    private const float k_Largest = 2.2f;
    private const float k_LeastSlope = 0.1f;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = camera.Transform.Position.Y / MathF.Max(-camera.Transform.Forward.Y, k_LeastSlope);
        Owner.Scaled(Math.Clamp(camera.HalfExtentAt(distance).Y / k_UsualHalfHeight, k_Smallest, k_Largest));
    }
}
