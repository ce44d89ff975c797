/// <summary>The parent of all decorations in the shelter.</summary>
public sealed class DecoContainer : Behaviour
{
    private DecoObject[] objects = [];

    /// <summary>
    /// FindDeco and HideAll work on this list, so it has to be built before either is of use.
    /// </summary>
    public void Init() => objects = [.. GetAllBelow<DecoObject>(true)];

    /// <summary>
    /// Gives the first decoration whose id is exactly equal, or null; callers must handle null.
    /// </summary>
    public DecoObject? FindDeco(string id) => Array.Find(objects, deco => deco.id == id);

    public void HideAll()
    {
        foreach (var deco in objects)
            deco.SetState(DecoState.standard);
    }
}
