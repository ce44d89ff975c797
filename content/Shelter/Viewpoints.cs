namespace Lumbrook.Content;

/// <summary>The camera's standard poses, and the ground it may pan over.</summary>
public static class Viewpoints
{
    public const float FieldOfView = 35;

    private const float k_PanHeight = 10.5f;
    private const float k_PanPitch = 40;

    /// <summary>The ground that the middle of the picture can be panned to.</summary>
    public static readonly Rect PanSights = Rect.Between(new(-22.5f, -18), new(25.5f, 22));

    public static SceneObject Build(ShelterParts parts)
    {
        var yard = new Vector2(0, 3.4f);
        parts.Rig.area = new SceneObject("Pan area").At(EyeOver(PanSights.Center));
        parts.Rig.area.Transform.LocalScale = PanSights.Size.OnGround(1);
        return new("Viewpoints", parts.Rig.area,
            // From the path up to the house, with room in the sky for the title.
            parts.MenuPose.Placed("Menu view", new(0.3f, 3.3f, -10.5f), new(0, 3.3f, 5), 42).Owner,
            parts.StartPose.Placed("Start view", EyeOver(yard), yard.OnGround(), FieldOfView).Owner);
    }

    /// <summary>Where the panning camera is when it has a point of the plan in the middle of its picture.</summary>
    public static Vector3 EyeOver(Vector2 point) =>
        new(point.X, k_PanHeight, point.Y - k_PanHeight / MathF.Tan(k_PanPitch * Maths.ToRadians));
}
