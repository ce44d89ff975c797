namespace Lumbrook.Authoring;

/// <summary>How a model is photographed. Angles are degrees; with both at 0 the camera faces the model's +z side.</summary>
/// <param name="Turn">How far the camera has walked round towards the model's +x side.</param>
/// <param name="Tilt">How far it looks down.</param>
/// <param name="Margin">The empty border, as a share of the picture's size.</param>
public sealed record Shot(float Turn = 30, float Tilt = 22, int Size = 256, float Margin = .05f)
{
    /// <summary>A ball in the model's space that fills the picture. Without one, the whole model is fitted in.</summary>
    public Knot? Focus { get; init; }
}

/// <summary>A mesh as it stands before the studio's camera.</summary>
public sealed record StudioModel(MeshData Data, Texture? Texture = null)
{
    public Matrix4x4 Place { get; init; } = Matrix4x4.Identity;
    public Color Tint { get; init; } = Color.White;
}

/// <summary>Makes pictures of models on a clear background, in a scene's light and without a graphics card.</summary>
public sealed class Studio(Daylight light)
{
    public Sprite Picture(string name, Mesh mesh, Shot? shot = null) => Picture(name, () => [new(mesh.Data)], shot);

    /// <summary>The models are only asked for when the picture is first needed.</summary>
    public Sprite Picture(string name, Func<StudioModel[]> models, Shot? shot = null)
    {
        shot ??= new Shot();
        return new Sprite(new Texture(name, shot.Size, shot.Size, () => StudioCamera.Shoot(models(), shot, light)));
    }
}
