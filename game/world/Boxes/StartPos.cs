/// <summary>Marks where its parent box puts a new animal.</summary>
public sealed class StartPos : Behaviour
{
    protected override void OnCreate()
    {
        Owner.Parent?.Get<AnimalBox>()?.startPos = Transform;
        Owner.Active = false;
    }
}
