namespace Korvel.Engine;

/// <summary>Controls that exist for one frame, asked for in <c>OnImmediateUI</c> and drawn over all canvases.</summary>
public static class ImmediateUI
{
    private const float k_FontSize = 18;

    private static readonly List<(Rect Area, string Text)> s_Buttons = [];
    private static readonly List<TextBlock> s_Labels = [];
    private static Vector2 s_PressPosition;

    /// <summary>Shows a button in pixels from the screen's top left, and answers whether it was clicked in this frame.</summary>
    public static bool Button(Rect rect, string text)
    {
        var area = new Rect(rect.X, Screen.Height - rect.Y - rect.Height, rect.Width, rect.Height);
        s_Buttons.Add((area, text));
        return Input.WasReleased(MouseButton.Left) && area.Contains(s_PressPosition) && area.Contains(Input.MousePosition);
    }

    internal static void BeginFrame()
    {
        s_Buttons.Clear();
        if (Input.WasPressed(MouseButton.Left))
            s_PressPosition = Input.MousePosition;
    }

    internal static void Draw(UIDrawList list)
    {
        var painter = new UIPainter(list, 1) { Clip = new Rect(Vector2.Zero, Screen.Size) };
        for (var i = 0; i < s_Buttons.Count; i++)
        {
            var (area, text) = s_Buttons[i];
            if (i == s_Labels.Count)
                s_Labels.Add(new TextBlock());
            var shade = area.Contains(Input.MousePosition) ? 0.3f : 0.15f;
            painter.Fill(area, new Color(shade, shade, shade, 0.85f));
            s_Labels[i].Arrange(new TextRequest(text, Font.Default, k_FontSize, k_FontSize / 2, area));
            s_Labels[i].Draw(painter, Color.White);
        }
    }
}
