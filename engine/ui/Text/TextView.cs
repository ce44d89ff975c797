namespace Korvel.Engine;

/// <summary>Shows a text at the screen's resolution, wrapped and, where it wouldn't fit, made smaller.</summary>
public sealed class TextView : Graphic
{
    private const float k_CaretWidth = 2.5f;

    [NotCopied] private readonly TextBlock m_Block = new();
    [NotCopied] private readonly TextBlock m_Alone = new();

    public string Text = "";
    public Font? Font;
    public float FontSize = 24;

    /// <summary>The share of <see cref="FontSize"/> to which the text may shrink; 1 keeps its size.</summary>
    public float MinScale = 0.55f;
    public TextAlignment Alignment = TextAlignment.Center;
    public bool Wrap = true;

    /// <summary>Colour tags are read; off for anything that a player types.</summary>
    public bool Markup;

    /// <summary>In a stack layout the rectangle takes the text's height, and the text keeps its size.</summary>
    public bool GrowsToFit;

    /// <summary>Even at its smallest the text leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>No installed font has one of the characters.</summary>
    public bool LacksGlyph => Arranged.LacksGlyph;

    public float ShownSize => Arranged.Size;

    /// <summary>The upright box round the letters' ink, in screen pixels; null when nothing is inked.</summary>
    public Rect? Ink
    {
        get
        {
            if (Arranged.Ink() is not { } ink)
                return null;
            ref readonly var toWorld = ref Rect.LocalToWorld;
            var (a, b) = (Vector2.Transform(ink.Min, toWorld), Vector2.Transform(ink.Max, toWorld));
            return Korvel.Engine.Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
    public float PreferredHeight => Arranged.Height;

    /// <summary>The caret and the other end of the selection, while a field edits this text.</summary>
    [NotCopied] internal (int Caret, int Anchor, bool CaretIsLit)? Editing;

    internal TextBlock Arranged
    {
        get
        {
            if (GrowsToFit || GetAbove<SharedTextSize>() is not { Enabled: true } shared)
                return ArrangedAlone;
            var size = MathF.Min(shared.Size, FontSize);
            m_Block.Arrange(new(Text ?? "", Font ?? Font.Default, size, size, Rect.Rect, Alignment, Wrap, Markup));
            return m_Block;
        }
    }

    /// <summary>As the text would be shown without the others that share its size.</summary>
    internal TextBlock ArrangedAlone
    {
        get
        {
            var smallest = GrowsToFit ? FontSize : FontSize * MinScale;
            m_Alone.Arrange(new(Text ?? "", Font ?? Font.Default, FontSize, smallest, Rect.Rect, Alignment, Wrap, Markup));
            return m_Alone;
        }
    }

    protected internal override void Draw(in UIPainter painter)
    {
        var block = Arranged;
        if (Editing is { } editing)
            DrawSelection(painter, block, editing.Caret, editing.Anchor, editing.CaretIsLit);
        var outline = Get<TextOutline>() is { Enabled: true } found ? found : null;
        if (Get<TextShadow>() is { Enabled: true } shadow)
            block.DrawBacking(painter, shadow.Color, outline?.Width ?? 0, shadow.Offset);
        if (outline is not null)
            block.DrawBacking(painter, outline.Color, outline.Width, Vector2.Zero);
        block.Draw(painter, Color);
    }

    private void DrawSelection(in UIPainter painter, TextBlock block, int caret, int anchor, bool caretIsLit)
    {
        var box = block.BoxOf(Math.Min(caret, anchor), Math.Max(caret, anchor));
        if (caret != anchor)
            painter.Fill(box, Color.WithAlpha(Color.A * 0.22f));
        else if (caretIsLit)
            painter.Fill(box with { Width = k_CaretWidth }, Color);
    }
}

/// <summary>A rim round the letters of the text on the same object.</summary>
public sealed class TextOutline : Behaviour
{
    public Color Color = Color.Black;
    public float Width = 2;
}

/// <summary>A shifted copy behind the text on the same object.</summary>
public sealed class TextShadow : Behaviour
{
    public Color Color = Color.Black.WithAlpha(0.5f);
    public Vector2 Offset = new(0, -2);
}
