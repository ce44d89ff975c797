namespace Korvel.Engine;

/// <summary>What a UI rectangle shows; an object has at most one.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;

    /// <summary>Pointers stop here, however transparent it is, and their events go to this object and its ancestors.</summary>
    public bool BlocksPointer;

    public UIRect Rect => (UIRect)Transform;

    protected internal abstract void Draw(in UIPainter painter);
}
