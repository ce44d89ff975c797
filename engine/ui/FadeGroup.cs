namespace Korvel.Engine;

/// <summary>Fades a UI subtree and switches its controls and hits off as one; a fully faded one is never hit.</summary>
public sealed class FadeGroup : Behaviour
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksPointer = true;
}
