/// <summary>Keeps only the first of several objects that carry it.</summary>
public sealed class OneInstance : Behaviour
{
    private static OneInstance? instance;

    protected override void OnFirstFrame()
    {
        if (instance.IsAlive())
            Owner.Destroy();
        else
            instance = this;
    }
}
