namespace Lumbrook.Content;

/// <summary>Every kind of animal that comes to the shelter.</summary>
public static class AnimalKinds
{
    private static readonly AnimalDesign[] s_Designs =
    [
        new HamsterDesign(), new GuineaPigDesign(), new BunnyDesign(), new CatDesign(), new DogDesign(), new FawnDesign(),
        new FoalDesign(), new ReptileDesign(), new BirdDesign(), new TurtleDesign(), new PigDesign(), new SquirrelDesign(),
        new SheepDesign(), new GoatDesign(), new ReindeerDesign(), new FishDesign(), new HedgehogDesign(), new FoxDesign(),
        new HorseDesign(),
    ];

    public static IReadOnlyList<AnimalKind> All { get; } = [.. s_Designs.Select(design => new AnimalKind(design))];

    public static AnimalKind Of(AnimalType type) => All.First(kind => kind.Type == type);
}
