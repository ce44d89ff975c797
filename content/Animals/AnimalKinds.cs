namespace Lumbrook.Content;

/// <summary>Every kind of animal that comes to the shelter, each made when it is first wanted, since all take a while.</summary>
public static class AnimalKinds
{
    private static readonly AnimalDesign[] s_Designs =
    [
        new HamsterDesign(), new GuineaPigDesign(), new BunnyDesign(), new CatDesign(), new DogDesign(), new FawnDesign(),
        new FoalDesign(), new ReptileDesign(), new BirdDesign(), new TurtleDesign(), new PigDesign(), new SquirrelDesign(),
        new SheepDesign(), new GoatDesign(), new ReindeerDesign(), new FishDesign(), new HedgehogDesign(), new FoxDesign(),
        new HorseDesign(),
    ];

    private static readonly Lazy<AnimalKind>[] s_Kinds =
        Array.ConvertAll(s_Designs, design => new Lazy<AnimalKind>(() => new AnimalKind(design)));

    internal static IReadOnlyList<AnimalDesign> Designs => s_Designs;

    public static IReadOnlyList<AnimalKind> All => field ??= [.. s_Kinds.Select(kind => kind.Value)];

    public static AnimalKind Of(AnimalType type) => s_Kinds[IndexOf(type)].Value;

    internal static AnimalDesign DesignOf(AnimalType type) => s_Designs[IndexOf(type)];

    /// <summary>Makes one kind that hasn't been made yet.</summary>
    /// <returns>False once every kind is made.</returns>
    public static bool MakeNext()
    {
        var next = Array.Find(s_Kinds, kind => !kind.IsValueCreated);
        _ = next?.Value;
        return next is not null;
    }

    private static int IndexOf(AnimalType type) => Array.FindIndex(s_Designs, design => design.Type == type) is var i and >= 0
        ? i
        : throw new ArgumentOutOfRangeException(nameof(type), type, "No animal of that kind comes to the shelter.");
}
