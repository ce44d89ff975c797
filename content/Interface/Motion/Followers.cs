namespace Lumbrook.Content;

/// <summary>Shows its graphic only while another, which the game switches or empties, is shown.</summary>
public sealed class ShownWith : Behaviour
{
    public Graphic Other = null!;

    protected override void OnLateFrame() => Require<Graphic>().Enabled = Other.IsRunning && Other is not TextView { Text: "" };
}

/// <summary>Repeats in one image the picture that the game puts into another.</summary>
public sealed class SamePicture : Behaviour
{
    public ImageView Source = null!, Target = null!;

    protected override void OnLateFrame() => Target.Sprite = Source.Sprite;
}

/// <summary>Grows to a greater height while the sibling after it is hidden.</summary>
public sealed class RoomTaker : Behaviour
{
    private float m_SharedHeight;

    public float Height;

    protected override void OnCreate() => m_SharedHeight = ((UIRect)Transform).Size.Y;

    protected override void OnLateFrame() =>
        ((UIRect)Transform).Resize(null, Owner.Parent!.Children[Owner.SiblingIndex + 1].Active ? m_SharedHeight : Height);
}

/// <summary>Makes a label jump whenever its text changes.</summary>
public sealed class ChangeBounce : Behaviour
{
    private const float k_Seconds = 0.3f;
    private const float k_Growth = 0.35f;

    private string? m_Seen;
    private float m_Left;

    protected override void OnLateFrame()
    {
        var text = Require<TextView>().Text;
        m_Left = m_Seen is not null && text != m_Seen ? 1 : MathF.Max(0, m_Left - Clock.RealDelta / k_Seconds);
        m_Seen = text;
        Transform.LocalScale = new Vector3(1 + k_Growth * m_Left * m_Left);
    }
}

/// <summary>Slides out of the way as another screen comes in.</summary>
public sealed class MakesWay : Behaviour
{
    private Vector2 m_Shift;

    public UIGroup For = null!;
    public Vector2 To;

    protected override void OnLateFrame()
    {
        var shift = To * Ease.InOut(For.Require<Presence>().Progress);
        ((UIRect)Transform).Offset += shift - m_Shift;
        m_Shift = shift;
    }
}

/// <summary>Fades its object out while a popup lies over it, so that only the window in front shows a way out.</summary>
public sealed class UnderPopups : Behaviour
{
    protected override void OnLateFrame()
    {
        var fade = Require<FadeGroup>();
        fade.Alpha = UISystem.popup.IsPopupOpen() ? 0 : 1;
        fade.Interactable = fade.BlocksPointer = fade.Alpha > 0;
    }
}

/// <summary>
/// Puts a counter's number where its caption's text has "%s": after a word as English writes "Day 2", before one as Japanese
/// writes "2 にちめ", or between two as Chinese writes "第 2 天".
/// </summary>
public sealed class CaptionAround : Behaviour
{
    private const string k_Number = "%s";

    /// <summary>The caption sits at the left end of the pill and the number at its right end; the second word takes the
    /// caption's size at the right end.</summary>
    public TextView Caption = null!, After = null!;
    public UIRect Number = null!;

    protected override void OnFirstFrame()
    {
        var text = Caption.Text;
        var at = text.IndexOf(k_Number, StringComparison.Ordinal);
        var (before, after) = at < 0 ? (text, "") : (text[..at].Trim(), text[(at + k_Number.Length)..].Trim());
        (Caption.Text, After.Text) = (before, after);
        if (after == "")
            return;

        var (caption, second) = (Caption.Rect, After.Rect);
        var start = caption.Offset.X - caption.Size.X / 2;
        var end = ((UIRect)Transform).Size.X + Number.Offset.X + Number.Size.X / 2;
        if (before == "")
        {
            PlaceFromLeft(Number, start, Number.Size.X);
            PlaceFromLeft(second, end - caption.Size.X, caption.Size.X);
            return;
        }
        var word = (end - start - Number.Size.X) / 2;
        PlaceFromLeft(caption, start, word);
        PlaceFromLeft(Number, start + word, Number.Size.X);
        PlaceFromLeft(second, end - word, word);
    }

    private static void PlaceFromLeft(UIRect rect, float left, float width)
    {
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 0 });
        (rect.Offset, rect.Size) = (rect.Offset with { X = left + width / 2 }, rect.Size with { X = width });
    }
}
