namespace Lumbrook.Content;

/// <summary>How a label looks; vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, FontType Font = FontType.bold)
{
    public static readonly TextStyle Heading = new(34, Theme.Ink);
    public static readonly TextStyle Body = new(27, Theme.Ink, FontType.normal);
    public static readonly TextStyle Caption = new(22, Theme.Ink);
    public static readonly TextStyle Note = new(22, Theme.SoftInk, FontType.normal);
    /// <summary>Shrinks further than other texts, so that even the largest count fits its pill.</summary>
    public static readonly TextStyle Counter = new(34, Theme.Ink, FontType.counter) { Wrap = false, MinScale = 0.3f };

    /// <summary>White with a dark rim, to be read over the shelter.</summary>
    public static readonly TextStyle Floating = new(28, Color.White) { Outline = Theme.Ink };

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
    public Color? Outline { get; init; }

    /// <summary>The outline's width in pixels; by default a tenth of the size.</summary>
    public float? Rim { get; init; }
    public bool Wrap { get; init; } = true;

    /// <summary>The share of its size to which the text may shrink to fit.</summary>
    public float MinScale { get; init; } = 0.55f;

    public TextStyle Left => this with { Alignment = TextAlignment.Left };
    public TextStyle Right => this with { Alignment = TextAlignment.Right };

    /// <summary>White lettering for a button or ribbon of the given colour.</summary>
    public static TextStyle On(Color face, float size = 30) => new(size, Color.White) { Outline = Theme.Darker(face, 0.42f) };
}
