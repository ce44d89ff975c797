namespace Korvel.Engine;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextRequest(
    string Text, Font Font, float Size, float MinSize, Rect Area,
    TextAlignment Alignment = TextAlignment.Center, bool Wrap = true, bool Markup = false, float LineHeight = 1.22f)
{
    /// <summary>The share of the spare room that lies left of the text and above it.</summary>
    public Vector2 Bias => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
}
