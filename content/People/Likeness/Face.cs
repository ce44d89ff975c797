namespace Lumbrook.Content;

/// <summary>A time of life, which sets a face's proportions.</summary>
internal enum Age
{
    Child,
    Adult,
    Elder,
}

/// <summary>What the eyes are doing.</summary>
internal enum Gaze
{
    Open,
    Glad,
    Wink,
}

/// <summary>What the mouth is doing.</summary>
internal enum Smile
{
    Gentle,
    Grin,
    Laugh,
    ToothGap,
}

/// <summary>The features that make a face someone's own.</summary>
/// <remarks>Sizes are multiples of the usual.</remarks>
internal sealed record Face(Age Age, Color Skin, Color Iris, Smile Smile)
{
    public Gaze Gaze { get; init; }
    public float Nose { get; init; } = 1;
    public float Cheeks { get; init; } = 1;
    public float Chin { get; init; } = 1;
    public float Ears { get; init; } = 1;
    public float Brows { get; init; } = 1;
    public float EyeHeight { get; init; } = 1;
    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }
}
