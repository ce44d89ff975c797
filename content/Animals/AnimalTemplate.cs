/*
 * Builds two sorts of scene object from a figure, its mesh and its clips: one that moves, can be
 * tapped and has a voice, and an idler that wears a given coat. Both get their bones and skinned
 * mesh from the same helper. The scale goes on that model and not on the root, so sizes in figure
 * units must be scaled by hand before the root uses them.
 */
namespace Lumbrook.Content;

/// <summary>Puts together the object that is copied into the scene for each animal of a kind.</summary>
internal static class AnimalTemplate
{
    public const string ModelName = "Model";

    /// <summary>The game counts speed in units per thirtieth of a second.</summary>
    private const float k_SecondsPerStep = 1 / 30f;

    /// <summary>Small fingers miss, so the animal can be tapped and stroked a little beyond its outline.</summary>
    private const float k_TapMargin = .04f;

    /// <summary>
    /// One instance serves the templates of all kinds and has no texture, so a change to it here
    /// would reach them all.
    /// </summary>
    private static readonly Material s_Coat = new() { Name = "Coat" };

    /// <param name="scale">World units to one of the figure's.</param>
    public static SceneObject Build(AnimalDesign design, Figure figure, Mesh mesh, Repertoire repertoire, float scale)
    {
        var animal = new Animal { clickTargetType = ClickTargetType.animal };
        animal.props.isSmallAnimal = design.IsSmall;
        // A speed of 60 figure units a second at a scale of .01 is .6 world units a second, or .02
        // a step.
        animal.props.walkSpeed = design.Manner.Walk.Speed * scale * k_SecondsPerStep;
        animal.props.runSpeed = design.Manner.Run.Speed * scale * k_SecondsPerStep;

        // The margin is added after scaling, so it stays .04 world units on each side however
        // large the kind is.
        var bounds = figure.Sculpt.Bounds;
        var model = Model(figure, mesh, repertoire.Standing, s_Coat).Scaled(scale);
        return new SceneObject(design.Type.ToString(),
            model,
            new ClipPlayer { Clips = repertoire.Clips() },
            new AnimationQueue { anims = repertoire.Sets([.. Voices.Of(design)]) },
            new TargetFollower { moveOnPlane = true },
            new Poise { Model = model.Transform },
            animal,
            new BoxCollider { Center = bounds.Center * scale, Size = bounds.Size * scale + new Vector3(2 * k_TapMargin) },
            new Clickable { target = animal },
            new DropZone { dropZoneType = DropZoneType.Custom },
            new AnimalDropHandler { clickTargetType = ClickTargetType.animal },
            new AudioControl { sourceTemplate = Voice(design.Height) })
        {
            Layer = SceneInput.layerClickable,
        };
    }

    public static SceneObject Idler(Figure figure, Mesh mesh, Repertoire repertoire, float scale, Texture coat)
    {
        var model = Model(figure, mesh, repertoire.Standing, new Material { Name = coat.Name, Texture = coat }).Scaled(scale);
        return new SceneObject(mesh.Name,
            model,
            new ClipPlayer { Clips = repertoire.Clips() },
            new AnimationQueue { anims = repertoire.Sets([]), idleOnComplete = true },
            new Poise { Model = model.Transform });
    }

    private static SceneObject Model(Figure figure, Mesh mesh, Joint[] standing, Material coat)
    {
        // Bones and bind poses are matched by index, so both must keep the skeleton's order. The
        // standing scales matter from the start, as closed lids and an open mouth are hidden by
        // shrinking their bones.
        var bones = figure.Skeleton.BuildObjects();
        foreach (var (bone, joint) in bones.Zip(standing))
            bone.Scaled(joint.Scale);
        return new SceneObject(ModelName, bones[0], new SkinnedMeshView
        {
            Mesh = mesh,
            Material = coat,
            Bones = [.. bones.Select(bone => bone.Transform)],
            BindPoses = figure.Skeleton.BindPoses(),
        });
    }

    /// <summary>
    /// The height isn't multiplied by the scale, so it must already be in world units: .5 puts the
    /// sound at .35.
    /// </summary>
    private static SceneObject Voice(float height) =>
        new SceneObject("Voice", new SoundSource { SpatialBlend = 1, Rolloff = Rolloff.Linear, MinDistance = 4, MaxDistance = 18 })
            .At(0, height * .7f, 0);
}
