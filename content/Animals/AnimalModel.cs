/*
 * Turns a finished figure into one mesh and, for each look, a coat texture and a portrait. The
 * atlas is made from the first level of skin when it is first needed; mesh and coats then share
 * it, so that the paint lands where the mesh expects it. Portraits pose that same mesh through a
 * puppet.
 */
namespace Lumbrook.Content;

/// <summary>The meshes that all looks of a kind share, and each look's texture and picture.</summary>
internal sealed class AnimalModel
{
    private const float k_FaceImportance = 5;

    private static readonly Shot s_PortraitShot = new(Turn: 34, Tilt: 10, Size: 320, Margin: .03f);

    private readonly string m_Name;
    private readonly Figure m_Figure;
    private readonly Manner m_Manner;
    private readonly Lazy<SkinAtlas> m_Atlas;

    public AnimalModel(string name, Figure figure, Manner manner)
    {
        (m_Name, m_Figure, m_Manner) = (name, figure, manner);
        var levels = new SkinLevels(figure.Sculpt, figure.Triangles, skin => Array.ConvertAll(skin.Positions, Importance));
        m_Atlas = new Lazy<SkinAtlas>(() => new SkinAtlas(figure.Sculpt, levels[0], figure.Head.Bone));
        Mesh = levels.ToMesh(name, (skin, detail) => SculptMesher.Textured(figure.Sculpt, skin, detail, m_Atlas.Value));
    }

    public Mesh Mesh { get; }

    public Texture TextureOf(Look look) =>
        new($"{m_Name} {look.Name} coat", SkinAtlas.Size, SkinAtlas.Size,
            () => SkinPainter.Paint(m_Figure.Sculpt, m_Atlas.Value, look.ColorOf));

    public Sprite PortraitOf(Look look, Texture coat) =>
        Sky.Studio.Picture($"{m_Name} {look.Name} portrait", () => [Posed(coat, m_Manner.Portrait, phase: .5f)],
            s_PortraitShot);

    public StudioModel Posed(Texture coat, Motion motion, float phase) =>
        new(new Puppet(m_Figure, m_Manner).At(motion, phase).Freeze(Mesh.Data), coat);

    /// <summary>
    /// Points closer to the lips than the skull's X radius weigh 5, the rest 1. The figure needs
    /// its mouth or beak beforehand, since adding that sets the lips.
    /// </summary>
    private float Importance(Vector3 point) => Vector3.Distance(point, m_Figure.Lips) < m_Figure.Skull.X ? k_FaceImportance : 1;
}
