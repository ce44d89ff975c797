/// <summary>A row of elements whose neighbours slide along when one is shown or hidden.</summary>
public sealed class LayoutAnimator : Behaviour
{
    private const float k_SlideSeconds = 0.5f;

    public int Spacing;

    private readonly List<UIRect> _elements = [];
    /// <summary>
    /// Where the next positioned element goes: the sum of the widths and spacings handed out so
    /// far.
    /// </summary>
    private float nextXPos;

    public void AddElement(UIRect element)
    {
        _elements.Add(element);
        PositionElement(element);
    }

    /// <summary>
    /// Every call uses up new room, so positioning an element a second time moves it to the end of
    /// the row.
    /// </summary>
    public void PositionElement(UIRect element)
    {
        if (element.Parent != Transform)
            element.Owner.SetParent(Owner, false);
        element.LocalPosition = new Vector3(nextXPos, 0f, 0f);
        nextXPos += RoomFor(element);
    }

    public void ShowElement(UIRect element, bool show) => ShowElement(_elements.IndexOf(element), show);

    public void ShowElement(int position, bool show)
    {
        // An unknown element arrives as position -1 and is ignored like any index outside the
        // list. One already in the wanted state is left alone, or its neighbours would slide
        // twice.
        if (_elements.ElementAtOrDefault(position) is not { } element || element.Owner.Active == show)
            return;

        element.Owner.Active = show;
        if (position < _elements.Count - 1)
            StartRoutine(Slide(position + 1, RoomFor(element), show ? Axis.Right : -Axis.Right));
    }

    private float RoomFor(UIRect element) => element.Size.X + Spacing;

    private IEnumerator<Wait> Slide(int first, float distance, Vector3 direction)
    {
        // An element 100 wide with a spacing of 20 gives a distance of 120; at 0.1 seconds a frame
        // that is 24 per step, five steps in all. The minimum trims the last step so that the
        // total is exact.
        for (var remaining = distance; remaining > 0f;)
        {
            yield return Wait.EndOfFrame;
            var step = MathF.Min(distance * Clock.Delta / k_SlideSeconds, remaining);
            // The step is added to the present position, so slides that overlap in time add up
            // instead of overwriting each other.
            for (var i = first; i < _elements.Count; i++)
                _elements[i].LocalPosition += direction * step;
            remaining -= step;
        }
    }
}
