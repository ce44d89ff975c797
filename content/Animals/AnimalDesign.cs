namespace Lumbrook.Content;

/// <summary>Everything that is authored for one kind of animal, from its figure and manner to its care and its price.</summary>
/// <param name="Height">From the ground to its highest point, in world units.</param>
/// <param name="BowlHeight">How high its mouth is when it eats, in world units.</param>
internal abstract record AnimalDesign(AnimalType Type, float Height, float BowlHeight)
{
    protected const uint k_White = 0xfffaf2;
    protected const uint k_Cream = 0xfdeed3;
    protected const uint k_PinkNose = 0xf5868c;

    /// <summary>Small animals have no fur care, and so no brush.</summary>
    public virtual bool IsSmall => false;

    /// <summary>The oldest that an animal of this kind arrives, in the unit that the texts give; the youngest is one.</summary>
    public abstract int OldestAge { get; }

    /// <summary>Its food, its treat, what its home is cleaned with and its toys, as the item bar offers them.</summary>
    public abstract AnimalItemDefinition[] Items { get; }

    public abstract Ailment[] Ailments { get; }

    public abstract Voice Voice { get; }

    /// <summary>Its box's food, water and cleaning sound like a stable's.</summary>
    public virtual bool IsStabled => false;

    /// <summary>Which of the day's two care reports counts its animals, and its place among that report's kinds.</summary>
    public virtual (int Report, int Place)? CareReport => null;

    /// <summary>Whether the report of the kinds played with names it.</summary>
    public virtual bool PlayIsReported => false;

    /// <summary>None for a kind that only arrives by itself.</summary>
    public virtual Sale? Sale => null;

    /// <summary>A new furnishing for one of its boxes.</summary>
    public abstract Habitat NewHabitat();

    public abstract Manner Manner { get; }

    /// <param name="head">Places markings that are measured from the middle of the skull.</param>
    public abstract Look[] Looks(BodyPart head);

    public abstract Figure Figure();
}
