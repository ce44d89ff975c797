namespace Lumbrook.Content;

/// <summary>The animals that wait in the yard behind the title screen, and come and go with it.</summary>
public sealed class Greeters : Behaviour
{
    /// <summary>They stand further from the camera than an animal in its box does.</summary>
    private const float k_Size = 1.3f;

    public StartMenu Title = null!;

    /// <summary>On both sides of the play button, and inside a 4:3 picture.</summary>
    public static SceneObject Build(StartMenu title) => new("Greeters", new Greeters { Title = title },
        Greeter(AnimalType.Sheep, look: 0, new(-3.3f, 0, -0.6f), heading: 140),
        Greeter(AnimalType.Dog, look: 3, new(-2.15f, 0, -1.1f), heading: 165),
        Greeter(AnimalType.Cat, look: 1, new(2.6f, 0, -1.1f), heading: 210),
        Greeter(AnimalType.Fawn, look: 0, new(3.7f, 0, -0.7f), heading: 215));

    protected override void OnLateFrame()
    {
        var size = k_Size * Ease.InOut(Title.Require<Presence>().Progress);
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Scaled(size).Active = size > 0;
    }

    private static SceneObject Greeter(AnimalType type, int look, Vector3 place, float heading)
    {
        var greeter = AnimalKinds.Of(type).Idler(look).At(place);
        greeter.Transform.LocalEuler = new Vector3(0, heading, 0);
        return greeter;
    }
}
