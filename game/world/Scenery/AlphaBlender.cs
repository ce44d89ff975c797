/// <summary>What drives an <see cref="AlphaBlender"/>.</summary>
public enum AlphaMode
{
    Pulse,
    CameraFade,
}

/// <summary>Fades its object's materials: up and down, or away as the camera comes close.</summary>
public sealed class AlphaBlender : Behaviour
{
    public AlphaMode mode;
    public float alpha = 1;
    /// <summary>Per frame, not per second.</summary>
    public float pulseDelta = 0.01f;
    /// <summary>Below this the object isn't drawn.</summary>
    public float minAlpha = 0.01f;
    /// <summary>
    /// Both limits are squared distances: with 15 and 60, a squared distance of 37.5 gives alpha
    /// (37.5 - 15) / 45 = 0.5.
    /// </summary>
    public float minSqDist = 15;
    public float maxSqDist = 60;

    private MeshView mesh = null!;

    protected override void OnFirstFrame() => mesh = Require<MeshView>();

    protected override void OnFrame()
    {
        if (mode == AlphaMode.Pulse)
            Pulse();
        else if (mode == AlphaMode.CameraFade)
            alpha = Maths.InverseLerp(minSqDist, maxSqDist, SquaredCameraDistance());

        // Only the mesh is switched off, so this method goes on running and can bring the object
        // back.
        mesh.Enabled = alpha >= minAlpha;
        if (!mesh.Enabled)
            return;
        foreach (var material in mesh.OwnMaterials)
            material.Color = material.Color.WithAlpha(alpha);
    }

    private void Pulse()
    {
        alpha += pulseDelta * Clock.Scale;
        if (alpha is < 0 or > 1)
            pulseDelta = -pulseDelta;
        // From 0.995 a step of 0.01 gives 1.005: the direction turns and alpha is set back to 1.
        // Left outside the range, it could turn again on the next frame.
        alpha = Maths.Clamp01(alpha);
    }

    private float SquaredCameraDistance()
    {
        if (GetBelow<BoxCollider>() is { } collider)
            return Camera.Main is { } camera ? collider.Bounds.SquaredDistanceTo(camera.Transform.Position) : maxSqDist;
        Log.Error("alpha object has no box collider! "
            + "we cant use the mesh bounding box here because the bbox is not considering scaling correctly");
        // With the default limits this counts as closest, so the object isn't drawn.
        return 0;
    }
}
