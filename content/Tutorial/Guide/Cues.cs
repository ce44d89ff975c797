namespace Lumbrook.Content;

/// <summary>Works out gestures from where things are on the screen.</summary>
internal static class Cues
{
    // Fractions of the screen.
    private const float k_RubReach = 0.065f;
    private const float k_CardHeight = 0.2f;
    private static readonly Vector2 s_PanMiddle = new(0.52f, 0.42f);
    private static readonly Vector2 s_PanReach = new(0.24f, 0.2f);

    /// <summary>Canvas units between the words on a button and the fingertip.</summary>
    private const float k_WordGap = 26;

    /// <summary>
    /// A button with words is pressed below and to the right of their end, a card high up on its picture, and any other
    /// button at its right end: the hand hangs below and to the right of the fingertip, and so leaves their words in view.
    /// </summary>
    public static Gesture? Press(Control? control)
    {
        if (control == null || !Sight.CanReach(control))
            return null;

        var face = control.Rect.ScreenRect;
        var point = face.Height > k_CardHeight * Screen.Height
            ? face.Center + new Vector2(face.Width, face.Height) * 0.25f
            : WordsOn(control, face, acrossTheMiddle: true) is { } caption ? PastWords(control, face, caption)
            : face.Center + new Vector2(MathF.Max(0, face.Width - face.Height) * 0.5f, 0);
        return new Gesture(GestureKind.Press, point, point, Words: WordsOn(control, face, acrossTheMiddle: false),
            Beside: WordsBeside(control), Face: face, Buttons: ButtonsBeside(control));
    }

    /// <summary>The pictures on the other buttons in the button's panel, such as the pencil beside a record's close button.</summary>
    private static Rect[] ButtonsBeside(Control control) =>
        control.Owner.Parent is not { } panel ? []
            : [.. panel.GetAllBelow<Button>().Where(other => other.Enabled && !other.Owner.IsWithin(control.Owner)
                    && !control.Owner.IsWithin(other.Owner))
                .SelectMany(other => other.GetAllBelow<ImageView>().Where(picture => picture.Owner != other.Owner && picture.Enabled
                    && picture.Sprite != null && picture.Name != "Highlight"))
                .Select(picture => picture.Rect.ScreenRect)];

    /// <summary>The labels that share the button's panel, such as a record's lines beside its close button.</summary>
    private static Rect[] WordsBeside(Control control) =>
        control.Owner.Parent is not { } panel ? []
            : [.. panel.GetAllBelow<TextView>().Where(label => label.Enabled && label.Color.A > 0 && !label.Owner.IsWithin(control.Owner))
                .Select(label => label.Ink).OfType<Rect>()];

    /// <summary>Its caption lies across the middle of its face; a count in a badge at a corner does not.</summary>
    private static Rect? WordsOn(Control control, Rect face, bool acrossTheMiddle)
    {
        Rect? all = null;
        foreach (var label in control.GetAllBelow<TextView>())
        {
            if (label.Enabled && label.Color.A > 0 && label.Ink is { } ink
                && (!acrossTheMiddle || MathF.Abs(ink.Center.Y - face.Center.Y) < face.Height / 4))
                all = all is { } more ? Rect.Between(Vector2.Min(more.Min, ink.Min), Vector2.Max(more.Max, ink.Max)) : ink;
        }
        return all;
    }

    // Below and to the right of the words' last letter, but inside the face's rounded ends, so that the tap lands on it.
    private static Vector2 PastWords(Control control, Rect face, Rect words)
    {
        var gap = k_WordGap * (control.GetAbove<Canvas>()?.ScaleFactor ?? 1);
        var inset = new Vector2(MathF.Min(face.Height * 0.3f, face.Width * 0.2f), face.Height * 0.06f);
        return Vector2.Clamp(new Vector2(words.Max.X + gap, words.Min.Y - gap), face.Min + inset, face.Max - inset);
    }

    /// <summary>For a button that is made while the game runs, and so gets the ring in place of a highlight of its own.</summary>
    public static Gesture? Tap(Control? control) => Press(control) is { } press ? press with { Kind = GestureKind.Tap } : null;

    public static Gesture Tap(Vector3 place) => new(GestureKind.Tap, Sight.PointOf(place), Sight.PointOf(place));

    public static Gesture? Carry(AnimalTargetType kind, Vector3 place)
    {
        for (var slot = 0; slot < Inventory.numSlots; slot++)
        {
            if (Inventory.GetItem(slot)?.definition is not { } item || item.targetType != kind)
                continue;
            if (Press(Inventory.instance.slotImages[slot].Require<Control>()) is { } grab)
                return new Gesture(GestureKind.Carry, grab.From, Sight.PointOf(place), item.icon);
        }

        return null;
    }

    /// <summary>A drag that pulls a place towards the middle of the picture.</summary>
    public static Gesture Pan(Vector3 place)
    {
        var gaze = Camera.Main!.RayThrough(Screen.Size / 2);
        var way = place - gaze.At((place.Y - gaze.Origin.Y) / gaze.Direction.Y);
        var reach = new Vector2(way.X, way.Z).Normalized() * s_PanReach;
        return new Gesture(GestureKind.Pan, (s_PanMiddle + reach) * Screen.Size, (s_PanMiddle - reach) * Screen.Size);
    }

    public static Gesture? ScrollBack(ScrollView list)
    {
        var area = ((UIRect)list.Transform).ScreenRect;
        var reach = new Vector2(0, area.Height * 0.3f);
        return Sight.HasArrived(list) ? new Gesture(GestureKind.Pan, area.Center + reach, area.Center - reach) : null;
    }

    public static Gesture Rub(Vector3 place, Sprite? tool)
    {
        var reach = new Vector2(k_RubReach * Screen.Width, 0);
        return new Gesture(GestureKind.Rub, Sight.PointOf(place) - reach, Sight.PointOf(place) + reach, tool);
    }
}
