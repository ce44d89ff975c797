namespace Lumbrook.Content;

/// <summary>How the box of one kind of animal is built and furnished, in the space of its <see cref="BoxLayout"/>.</summary>
internal abstract class Habitat
{
    private const float k_RoofHeight = 0.2f;

    public BoxLayout Layout { get; private set; } = null!;

    /// <summary>The paint of the door and the sign.</summary>
    public abstract Color Accent { get; }

    /// <summary>None for an animal that lives on milk.</summary>
    public abstract Meal? Meal { get; }

    public virtual Color FoodColor => Palette.Red;
    public virtual Vessel Vessel => Vessels.Dish;

    /// <summary>Up to where the back wall can't be seen through; 0 for hedges and bars.</summary>
    public virtual float SolidHeight => Height + k_RoofHeight;

    /// <summary>Its dirt is algae rather than mud.</summary>
    public virtual bool IsUnderwater => false;

    /// <summary>The frame of a tank casts no shadow, which would lie across the animal like a bar.</summary>
    protected virtual bool IsTank => false;

    protected float Left => Layout.Left;
    protected float Right => Layout.Right;
    protected float Height => Layout.WallHeight;

    public static Habitat For(BoxPlot plot)
    {
        var habitat = AnimalKinds.DesignOf(plot.Kind).NewHabitat();
        habitat.Layout = new(plot);
        return habitat;
    }

    public SceneObject Build() => new("Habitat",
    [
        Models.Still(MeshBuilder.CloseModel($"{Layout.Plot.Name}: floor", Lay), castsShadow: false),
        Models.Still($"{Layout.Plot.Name}: walls", Enclose, castsShadow: !IsTank),
        Models.Still($"{Layout.Plot.Name}: furniture", Furnish),
        .. Extras(),
    ]);

    /// <summary>The floor, the bed and whatever else casts no shadow.</summary>
    protected abstract void Lay(MeshBuilder m);

    protected abstract void Enclose(MeshBuilder m);

    protected abstract void Furnish(MeshBuilder m);

    /// <summary>What moves or is seen through.</summary>
    protected virtual IEnumerable<SceneObject> Extras() => [];

    /// <summary>Tells the two boxes of a kind apart.</summary>
    protected T Either<T>(T first, T second) =>
        ShelterPlan.Boxes.First(box => box.Kind == Layout.Plot.Kind) == Layout.Plot ? first : second;

    /// <summary>A point on the floor, <paramref name="gap"/> in front of the back wall.</summary>
    protected Vector3 Spot(float x, float gap, float y = 0) => new(x, y, Layout.Back - gap);

    /// <summary>A point on the face of the back wall.</summary>
    protected Vector3 OnWall(float x, float y) => Spot(x, 0.075f, y);
}
