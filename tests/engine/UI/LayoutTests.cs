/*
 * Builds small canvases through UITest and compares the resulting screen rectangles and vertices
 * with sums done by hand. Most tests let Show run the first frame, change something, run another
 * and read ScreenRect, or collect the draw list with Drawn. Positions count from the bottom left,
 * so content stacked from the top has falling y values.
 */
namespace Korvel.Engine.Tests;

/// <summary>Where rectangles end up, on any screen.</summary>
public sealed class LayoutTests : UITest
{
    /// <summary>
    /// Each scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives 0.8 and 1.07,
    /// hence 0.8.
    /// </summary>
    [EngineTheory]
    [InlineData(800, 450, 0.625f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(3840, 2160, 3f)]
    public void ACornerButtonFollowsAResizeAndIsClickedWhereItIsDrawn(int width, int height, float scale)
    {
        var clicks = 0;
        var place = new UIRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Offset = new(-60, -60), Size = new(80, 80) };
        Show(Box(place, new Button { Clicked = () => clicks++ }));

        Screen.SetResolution(width, height);
        // Before scaling, the button spans 100 to 20 units from the right and top edges. A click
        // 22 units from the right is just inside, and the next, at 18, just outside, so one click
        // counts.
        Click(width - 22 * scale, height - 98 * scale);
        Click(width - 18 * scale, height - 98 * scale);

        Assert.Equal(1, clicks);
        Assert.Equal(width - 100 * scale, Drawn().Vertices[0].Position.X, 0.01f);
        Assert.Equal(80 * scale, place.ScreenRect.Height, 0.01f);
    }

    [EngineFact]
    public void AScreenPositionSticksAndACopyTakesItsNewParentsSize()
    {
        var marker = At(0, 0, 10, 10);
        var filler = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-20, -20) };
        var wide = Box(At(100, 100, 600, 50));
        Show(Box(At(50, 50, 200, 100), Box(marker), Box(filler)), wide);

        // A screen position becomes an offset from the parent's corner at (50, 50), hence (250,
        // 350), and the next layout must leave it there.
        marker.Position = new Vector3(300, 400, 0);
        // The filler stretches to its parent less 20 each way, so the copy measures 600 - 20 by 50
        // - 20 under the wide box.
        var copy = filler.Copy(wide);
        Frames();

        Assert.Equal(new Vector2(250, 350), marker.Offset);
        Assert.Equal(new Rect(60, 60, 180, 80), filler.ScreenRect);
        Assert.Equal(new Rect(110, 110, 580, 30), copy.ScreenRect);
    }

    [EngineFact]
    public void NestedLayoutsSettleInOneFrameAndCloseTheGapOfAHiddenChild()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(new UIRect())).ToArray();
        // Two columns fill the width: 5 + 100 + 10 + 100 + 5 = 220. Five cells need three rows, 5
        // + 3 * 50 + 2 * 10 + 5 = 180 high, so the footer starts at 500 - 180 - 20 = 300.
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10, 10), Padding = new(5), FitHeight = true };
        var footer = At(0, 0, 220, 20);
        Show(Box(At(0, 0, 220, 500), new StackLayout { Vertical = true, Alignment = Vector2.UnitY },
            Box(At(0, 0, 220, 0), [grid, .. cells]), Box(footer)));
        Assert.Equal(new Rect(115, 385, 100, 50), ((UIRect)cells[3].Transform).ScreenRect);
        Assert.Equal(300, footer.ScreenRect.Y);

        // Four cells need two rows and a height of 120, which lifts the footer to 360. The last
        // cell moves up one place, to the left column of the second row.
        cells[0].Active = false;
        Frames();

        Assert.Equal(new Rect(5, 385, 100, 50), ((UIRect)cells[3].Transform).ScreenRect);
        Assert.Equal(360, footer.ScreenRect.Y);
    }

    [EngineFact]
    public void FadesMultiplyMasksClipAndAHigherCanvasComesLast()
    {
        Show(
            new SceneObject("Above", At(0, 0, 9, 9), new Canvas { SortOrder = 1 }, new ImageView { Color = Color.Red }),
            new SceneObject("Window", At(10, 10, 100, 100), new Mask(), new FadeGroup { Alpha = 0.5f },
                Box(At(50, 50, 300, 300), new FadeGroup { Alpha = 0.5f }),
                Box(At(900, 0, 50, 50))));

        var list = Drawn();

        // Two quads remain, since the box at x = 900 lies wholly outside the mask and is not
        // drawn. The nested fades give 0.5 * 0.5 = 0.25, or 64 of 255, in the colour channels as
        // well as in alpha.
        Assert.Equal(8, list.Vertices.Length);
        Assert.Equal(new Color32(64, 64, 64, 64), list.Vertices[0].Color);
        Assert.Equal(new Rect(10, 10, 100, 100), list.Calls[0].ClipRect);
        // The red image is listed first but drawn second, so sort order outranks position in the
        // hierarchy.
        Assert.Equal((Color32)Color.Red, list.Vertices[4].Color);
    }

    /// <summary>
    /// Two pixels to a unit make the border 12 and the overhang 2, so the corner reaches 12 - 2 =
    /// 10 inwards. At a height of 10 two such corners do not fit, and both measures halve: 6 - 1 =
    /// 5 inwards and 1 outwards.
    /// </summary>
    [EngineTheory]
    [InlineData(200, 100, 10, 2)]
    [InlineData(200, 10, 5, 1)]
    public void ASlicedCornerStaysSquareAndItsOverhangLiesOutside(float width, float height, float corner, float overhang)
    {
        var sprite = new Sprite(new Texture("Frame", 64, 64, () => [])) { Border = new(24), Overhang = 4, PixelsPerUnit = 2 };
        Show(new SceneObject("Frame", At(100, 100, width, height), new ImageView { Sprite = sprite }));

        var topLeft = Drawn().Vertices[..4];

        Assert.Equal(new Vector2(100 - overhang, 100 + height + overhang), topLeft[1].Position);
        Assert.Equal(new Vector2(100 + corner, 100 + height - corner), topLeft[3].Position);
    }

    [EngineFact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        var text = new SceneObject("Text", At(0, 0, 200, 60), new TextView { Text = "Hello there" }, new TextOutline());
        Show(Box(At(0, 0, 400, 400), new StackLayout(), Box(At(0, 0, 50, 50), new Button()), text));
        Click(200, 200);
        // One list serves all the measured frames; Drawn would create a new one each time and
        // spoil the count.
        var list = new UIDrawList();

        long BytesOfAFrame()
        {
            // The counter covers the current thread only, so allocations on other threads do not
            // show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            Canvas.DrawRunning(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of several, since the runtime itself allocates while it warms up.
        Assert.Equal(0, Enumerable.Range(0, 8).Min(_ => BytesOfAFrame()));
    }
}
