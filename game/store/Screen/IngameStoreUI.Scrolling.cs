/*
 * Sets the row's width and moves it to a chosen entry. ScrollTo either places the row at once or
 * stores a target, which AdvanceScroll approaches from OnFrame while m_ShouldScroll is set. A drag
 * or Rewind clears that flag and so ends the movement.
 */
namespace Store;

// The row's size and position.
public sealed partial class IngameStoreUI
{
    private const float k_ArrivalDistance = 10;
    private const float k_PaddingInset = 2;

    public UIRect panel = null!;
    public ScrollView scrollRectEntries = null!;
    public float m_ScrollSpeed = 10;

    private float m_TargetScrollPosition;
    private bool m_ShouldScroll;

    private float RowX
    {
        get => panel.LocalPosition.X;
        set => panel.LocalPosition = new Vector3(value, panel.LocalPosition.Y, 0);
    }

    public static void SetSelection(string id, bool instant)
    {
        foreach (var entry in instance?.listEntries.FindAll(entry => entry.IsIDEqual(id)) ?? [])
            SetSelection(entry, instant);
    }

    public static void SetSelection(IngameStoreEntry entry, bool instant) => instance?.ScrollTo((UIRect)entry.Transform, instant);

    public static void SetScrollOffset(float offset)
    {
        // A popup margin of 33.3 gives a left padding of 31.
        if (instance?.panel.Get<GridLayout>() is { } grid)
            grid.Padding = grid.Padding with { Left = MathF.Round(offset - k_PaddingInset) };
    }

    public void SetScrollSize(int activeCells)
    {
        if (panel.Get<GridLayout>() is not { } grid)
            return;

        // Zero stands for the whole list. Three cells of width 190 with a spacing of 10 and a
        // padding of 31 make the row 631 wide.
        var cells = activeCells == 0 ? listEntries.Count : activeCells;
        panel.Size = panel.Size with { X = (grid.CellSize.X + grid.Spacing.X) * cells + grid.Padding.Left };
    }

    public void OnScrollRectDrag()
    {
        m_ShouldScroll = false;
        scrollRectEntries.Movement = ScrollMovement.Elastic;
    }

    private void Rewind()
    {
        m_ShouldScroll = false;
        scrollRectEntries.Velocity = Vector2.Zero;
        scrollRectEntries.ScrollPosition = scrollRectEntries.ScrollPosition with { X = 0 };
    }

    private void ScrollTo(UIRect cell, bool instant)
    {
        // Cells added or moved just before have no valid position until the layout is updated, and
        // the target is computed from it.
        Canvas.UpdateLayout();
        // With the parent at 100, the cell at 300 and a width of 190, the target is -495.
        var target = -(panel.Parent!.LocalPosition.X + cell.LocalPosition.X) - cell.Rect.Width / 2;
        if (instant)
        {
            RowX = target;
            return;
        }

        m_ShouldScroll = true;
        m_TargetScrollPosition = target;
        scrollRectEntries.Movement = ScrollMovement.Unrestricted;
    }

    private void AdvanceScroll()
    {
        // Each frame covers a share of the way that is left, a fifth at speed 10 and 0.02 seconds.
        // The movement ends once less than 10 units remain, without a jump to the exact target.
        RowX = Maths.Lerp(RowX, m_TargetScrollPosition, Clock.Delta * m_ScrollSpeed);
        m_ShouldScroll = MathF.Abs(RowX - m_TargetScrollPosition) >= k_ArrivalDistance;
    }
}
