/*
 * Draws a ring of dots whose brightness and size run round with the time since the spinner was
 * made. Draw fills one list that it reuses, so what it returned before changes with the next call.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Lumbrook.Desktop;

/// <summary>A ring of dots that chase each other in the window's corner while the game loads.</summary>
internal sealed class Spinner
{
    private const int k_Dots = 8;
    private const float k_TurnsPerSecond = 0.9f;

    private static readonly Color s_Ink = Lumbrook.Content.Palette.Ink;
    private static readonly Texture s_Dot = Texture.Paint("", 64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 30, paint);
    });

    private readonly Stopwatch m_Time = Stopwatch.StartNew();
    private readonly UIDrawList m_List = new();

    public UIDrawList Draw(Vector2 screenSize)
    {
        m_List.Clear();
        var radius = screenSize.Y / (LoadingSpinner.Style == SpinnerStyle.Large ? 16 : 32);
        // The centre keeps 2.5 radii from the right edge and from y = 0, which leaves room for the
        // dots themselves.
        var center = new Vector2(screenSize.X - 2.5f * radius, 2.5f * radius);
        for (var i = 0; i < k_Dots; i++)
        {
            var place = (float)i / k_Dots;
            // Falls from 1 at the leading dot to 0.2. At a whole turn dot 0 has 1, dot 7 just
            // behind it 0.9, and dot 1, which is next, 0.3.
            var strength = 1 - 0.8f * Maths.Repeat((float)m_Time.Elapsed.TotalSeconds * k_TurnsPerSecond - place, 1);
            var (sin, cos) = MathF.SinCos(place * MathF.Tau);
            AddDot(center + new Vector2(sin, cos) * radius, radius * (0.12f + 0.2f * strength), strength, screenSize);
        }
        return m_List;
    }

    private void AddDot(Vector2 center, float radius, float alpha, Vector2 screenSize)
    {
        // The corner from 0 to 1 serves as texture coordinate and, stretched to -1 to 1, as
        // offset. The ink is multiplied by alpha beforehand.
        UIVertex Corner(float x, float y) =>
            new(center + new Vector2(2 * x - 1, 2 * y - 1) * radius, new Vector2(x, y), (s_Ink * alpha).WithAlpha(alpha));
        m_List.AddQuad(s_Dot, new Rect(Vector2.Zero, screenSize), Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }
}
