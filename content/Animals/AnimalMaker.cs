namespace Lumbrook.Content;

/// <summary>Makes the kinds of animal one a frame while the boot screen waits, so that loading the shelter needn't.</summary>
internal sealed class AnimalMaker : Behaviour
{
    protected override void OnFrame()
    {
        if (!AnimalKinds.MakeNext())
            Enabled = false;
    }
}
