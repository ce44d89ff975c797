namespace Lumbrook.Tests;

/// <summary>Russian is drawn in the printed letters that a child learns to read, not in handwritten ones.</summary>
public sealed class LetterShapeTests : EngineTest
{
    /// <summary>
    /// Strokes crossed by a line across the letter at a share of its height from the bottom. Handwritten т stands on three
    /// legs like m, и is open at the top like u, and д has one tail like g where the printed one has two feet.
    /// </summary>
    [EngineTheory]
    [InlineData('т', 0.15f, 1)]
    [InlineData('и', 0.5f, 3)]
    [InlineData('д', 0.04f, 2)]
    public void RussianLettersHaveTheirPrintedShapes(char letter, float height, int strokes)
    {
        Start();
        Assert.Equal(strokes, StrokesAcross(letter, height));
    }

    private static int StrokesAcross(char letter, float height)
    {
        var canvas = Spawn(new UIRect { Size = new(400, 400) }, new Canvas());
        canvas.With(new SceneObject("Letter", new UIRect { Size = new(400, 400) },
            new TextView { Text = letter.ToString(), Font = Fonts.Cyrillic, FontSize = 240, MinScale = 1 }));
        Frames();

        var list = new UIDrawList();
        Canvas.DrawRunning(list);
        var (low, high, page) = (list.Vertices[0], list.Vertices[2], list.Calls[0].Texture!);
        var (left, right) = ((int)(low.Uv.X * page.Width), (int)(high.Uv.X * page.Width));
        var (top, bottom) = ((int)(MathF.Min(low.Uv.Y, high.Uv.Y) * page.Height), (int)(MathF.Max(low.Uv.Y, high.Uv.Y) * page.Height));
        bool Ink(int x, int y) => page.Data[((y * page.Width) + x) * Texture.BytesPerPixel + 3] > 127;

        var inked = Enumerable.Range(top, bottom - top).Where(y => Enumerable.Range(left, right - left).Any(x => Ink(x, y))).ToList();
        var row = (int)MathF.Round(inked[^1] - height * (inked[^1] - inked[0]));
        return Enumerable.Range(left, right - left).Count(x => Ink(x, row) && !Ink(x - 1, row));
    }
}
