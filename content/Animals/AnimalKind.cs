namespace Lumbrook.Content;

/// <summary>
/// A kind of animal, ready for the shelter: its looks, and its measurements in world units for whoever houses it.
/// </summary>
public sealed class AnimalKind
{
    private readonly Func<Texture, SceneObject> m_MakeIdler;

    internal AnimalKind(AnimalDesign design)
    {
        var (figure, manner) = (design.Figure(), design.Manner);
        var bounds = figure.Sculpt.Bounds;
        var scale = design.Height / bounds.Max.Y;
        var needs = new Needs(figure, manner, design.BowlHeight / scale);
        (Design, Type, Height, BowlHeight) = (design, design.Type, design.Height, design.BowlHeight);
        (Length, Width, Reach) = (bounds.Size.Z * scale, bounds.Size.X * scale, needs.Reach * scale);

        Model = new AnimalModel(Type.ToString(), figure, manner);
        Repertoire = new Repertoire(figure, manner, needs);
        var template = AnimalTemplate.Build(design, figure, Model.Mesh, Repertoire, scale);
        Looks = [.. design.Looks(figure.Head).Select(look => Variation(look, template))];
        m_MakeIdler = coat => AnimalTemplate.Idler(figure, Model.Mesh, Repertoire, scale, coat);
    }

    public AnimalType Type { get; }
    public float Height { get; }

    /// <summary>From nose to tail.</summary>
    public float Length { get; }

    public float Width { get; }

    /// <summary>How far ahead of its origin its mouth is when it eats.</summary>
    public float Reach { get; }

    /// <summary>How high its mouth is when it eats.</summary>
    public float BowlHeight { get; }

    public List<AnimalVariationDefinition> Looks { get; }
    public Sprite Picture => Looks[0].icon;

    internal AnimalDesign Design { get; }
    internal AnimalModel Model { get; }
    internal Repertoire Repertoire { get; }

    /// <summary>An animal that only passes the time where it stands, and is no part of the game.</summary>
    internal SceneObject Idler(int look) => m_MakeIdler(Looks[look].texture);

    private AnimalVariationDefinition Variation(Look look, SceneObject template)
    {
        var coat = Model.TextureOf(look);
        return new AnimalVariationDefinition
        {
            Name = $"{Type}{look.Name}",
            m_UID = $"{Type}_{look.Name}".ToLowerInvariant(),
            m_Texture = coat,
            m_Icon = Model.PortraitOf(look, coat),
            m_BasePrefab = template,
        };
    }
}
