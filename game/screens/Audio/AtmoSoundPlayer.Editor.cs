// What an author sees while placing the areas.
public sealed partial class AtmoSoundPlayer
{
    private const float k_OutlineHeight = 10f;

    /// <summary>Draws each area as a wire box, and a post at the point that decides which area is heard.</summary>
    public void DrawEditorView(ImmediateDraw draw, Material lines)
    {
        foreach (var rect in soundAreas.SelectMany(area => area.rects))
            DrawWireBox(draw, rect, lines);
        if (Camera.Main == null)
            return;

        var foot = new Vector3(TestPoint.X, 0f, TestPoint.Y);
        draw.Line(foot, foot + Axis.Up * k_OutlineHeight, Color.White, lines);
    }

    private static void DrawWireBox(ImmediateDraw draw, Rect rect, Material lines)
    {
        var (min, max, up) = (rect.Min, rect.Max, Axis.Up * (k_OutlineHeight / 2f));
        ReadOnlySpan<Vector3> corners =
            [new(min.X, 0f, min.Y), new(max.X, 0f, min.Y), new(max.X, 0f, max.Y), new(min.X, 0f, max.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            draw.Shape(Primitive.Lines, [from - up, to - up, from + up, to + up, from - up, from + up], Color.White, lines,
                Matrix4x4.Identity);
        }
    }
}
