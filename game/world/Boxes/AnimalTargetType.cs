/// <summary>What a place in a box is for, and so which items are used on it.</summary>
public enum AnimalTargetType
{
    Door,
    Outdoor,
    Pose,
    Food,
    Sleep,
    Play,
    Drink,
    Clean,
    Dirt,
    SpecialFood,
    StrokeBrush,
    Touched,
    undef,
    Stroke,
}
