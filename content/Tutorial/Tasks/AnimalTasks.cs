namespace Lumbrook.Content;

/// <summary>Makes a box's animal as young as its kind can be.</summary>
public sealed class MakeYoungTask : AbstractInstantTask
{
    public AnimalBox Box = null!;

    protected override void OnEnter() => Box.animal?.props.age = Box.animalDefinition.m_MinAge;
}

/// <summary>While it runs, taps pass through a box's animal, which otherwise takes those well beyond its outline.</summary>
public sealed class TapThroughAnimalTask : AbstractTask
{
    public AnimalBox Box = null!;

    protected override void OnLeave() => Box.animal?.SetColliderEnabled(AnimalBox.selected == Box);

    // In every frame, since the box switches the collider on when the camera comes to rest.
    protected override TaskResult OnUpdate()
    {
        Box.animal?.SetColliderEnabled(false);
        return TaskResult.Running;
    }
}
