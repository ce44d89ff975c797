namespace Lumbrook.Content;

/// <summary>Scene objects that show one mesh.</summary>
public static class Models
{
    /// <summary>An object that never moves, which lets it be drawn together with its neighbours.</summary>
    public static SceneObject Still(Mesh mesh, bool castsShadow = true)
    {
        var model = Moving(mesh, castsShadow);
        model.IsStatic = true;
        return model;
    }

    /// <summary>
    /// For a model that is used once; one that is used again shares a mesh from <see cref="MeshBuilder.Model"/>.
    /// </summary>
    public static SceneObject Still(string name, Action<MeshBuilder> build, bool castsShadow = true) =>
        Still(MeshBuilder.Model(name, build), castsShadow);

    public static SceneObject Moving(Mesh mesh, bool castsShadow = true) =>
        new(mesh.Name, new MeshView { Mesh = mesh, CastsShadow = castsShadow });

    public static SceneObject Moving(string name, Action<MeshBuilder> build, bool castsShadow = true) =>
        Moving(MeshBuilder.Model(name, build), castsShadow);
}
