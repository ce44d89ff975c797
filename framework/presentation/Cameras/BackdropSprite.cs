namespace Korvel.Framework;

/// <summary>Keeps its object's sprite, as a square, over the whole view of a main camera that looks along the z axis.</summary>
public sealed class BackdropSprite : Behaviour
{
    // The scale at which the sprite measures one unit each way.
    private float m_WidthScale, m_HeightScale;

    protected override void OnCreate()
    {
        var sprite = Require<SpriteView>().Sprite ?? throw new InvalidOperationException($"{Owner.Path} has no sprite.");
        m_WidthScale = sprite.PixelsPerUnit / sprite.Texture.Width;
        m_HeightScale = sprite.PixelsPerUnit / sprite.Texture.Height;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var eye = camera.Transform.Position;
        Transform.Position = eye with { Z = Transform.Position.Z };
        var height = 2 * camera.HalfExtentAt(Transform.Position.Z - eye.Z).Y;
        var width = height * (camera.Orthographic ? Screen.Size.X / Screen.Size.Y : camera.Aspect);
        var side = MathF.Max(width, height);
        Transform.LocalScale = new Vector3(m_WidthScale * side, m_HeightScale * side, 1);
    }
}
