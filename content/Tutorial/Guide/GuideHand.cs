namespace Lumbrook.Content;

/// <summary>The hand that acts out the gesture asked of the player, over and over, and steps aside while she has a go.</summary>
public sealed class GuideHand : Behaviour
{
    private const float k_FadeSeconds = 0.2f;
    private const float k_TapSeconds = 1.1f, k_DragSeconds = 2.4f, k_RubSeconds = 1.3f;

    // Shares of a gesture's time.
    private const float k_Landed = 0.18f, k_SetsOff = 0.26f, k_Arrived = 0.74f, k_Lifts = 0.82f;

    // In canvas units.
    private const float k_HandRoom = 100, k_TrailGap = 100, k_DotSpacing = 44;

    /// <summary>The share of its room by which the hand may reach past the right edge to keep clear of words.</summary>
    private const float k_OverEdge = 0.4f;
    private static readonly Vector2 s_Hover = new(9, -16);

    /// <summary>The sizes that the hand tries, as shares of its own, before it lets a little of itself past the edge.</summary>
    private static readonly float[] s_Sizes = [1, 0.9f, 0.8f, 0.7f];

    // Degrees that turn the hand, which reaches down and to the right of its fingertip, to lie along the bottom.
    private const float k_LyingTilt = 45;

    // Degrees that turn it to lie across, beside its fingertip.
    private const float k_AcrossTilt = 90;

    public FadeGroup Fade = null!;

    /// <summary>Its middle is the fingertip.</summary>
    public FadeGroup Hand = null!;

    public ImageView Load = null!;

    /// <summary>The picture of the hand itself.</summary>
    public ImageView Picture = null!;
    public ImageView Ripple = null!;

    /// <summary>Marks the place in the shelter that is to be tapped, or to get the item.</summary>
    public UIRect Ring = null!;

    /// <summary>Marks the slot that the item is taken from.</summary>
    public ImageView Source = null!;

    /// <summary>The arrowhead at the end of a drag, and the dots that lead up to it.</summary>
    public ImageView[] Trail = [];

    private float m_Seconds;

    // The outline of the hand's ink, found once; see Outline.
    private Vector2[]? m_Ink;

    // Finding where the hand fits poses it hundreds of times, so the place is kept while what it was found from stays.
    private Placement? m_Placed;

    public Cue? Cue
    {
        get;
        set => (field, m_Seconds, Fade.Alpha) = (value, 0, 0);
    }

    /// <summary>What is being shown; the player who does just this gets on.</summary>
    public Gesture? Shown { get; private set; }

    private static bool IsTouching => Input.IsDown(MouseButton.Left) || Input.Touches.Count > 0;
    private float PixelsPerUnit => Transform.LocalToWorld.M11;

    protected override void OnLateFrame()
    {
        Shown = Cue != null && Sight.IsSettled ? Cue() : null;
        if (Shown is { } gesture && !IsTouching)
            Act(gesture);
        else
            StepAside();
    }

    private void Act(Gesture gesture)
    {
        m_Seconds += Clock.RealDelta;
        Fade.Alpha = MathF.Min(1, Fade.Alpha + Clock.RealDelta / k_FadeSeconds);
        Ring.Owner.Active = gesture.Kind is GestureKind.Tap or GestureKind.Carry;
        Source.Enabled = gesture.Kind == GestureKind.Carry;
        Place(Ring, gesture.To);
        Place(Source.Transform, gesture.From);
        LayTrail(gesture);
        Load.Sprite = gesture.Load;

        if (gesture.Kind is GestureKind.Press or GestureKind.Tap)
            Tap(gesture, m_Seconds / k_TapSeconds % 1);
        else if (gesture.Kind == GestureKind.Rub)
            Rub(gesture, m_Seconds / k_RubSeconds);
        else
            Drag(gesture, m_Seconds / k_DragSeconds % 1);
    }

    // The ring stays for as long as she holds the item, since that is when she needs it most.
    private void StepAside()
    {
        var isCarrying = Shown is { Kind: GestureKind.Carry } || (UISystem.instance.dragItem.Active && Ring.Owner.Active);
        m_Seconds = 0;
        Hand.Alpha = MathF.Max(0, Hand.Alpha - Clock.RealDelta / k_FadeSeconds);
        Ripple.Enabled = Source.Enabled = false;
        if (!isCarrying)
            Fade.Alpha = MathF.Max(0, Fade.Alpha - Clock.RealDelta / k_FadeSeconds);
    }

    private void Tap(Gesture gesture, float phase)
    {
        const float down = 0.4f;
        IReadOnlyList<Rect>? all = gesture.Words is { } own ? [own, .. gesture.Beside ?? []] : gesture.Beside;
        if (m_Placed?.IsFor(gesture, PixelsPerUnit) != true)
            m_Placed = new Placement(gesture, PixelsPerUnit, PlaceFor(gesture, all));
        var (point, side, tilt, size) = m_Placed.Pose;
        Pose(point, side, Maths.SmoothStep(0.15f, down, phase) - Maths.SmoothStep(0.55f, 0.9f, phase), 1, tilt, size);
        Spread(point, Maths.InverseLerp(down, 1, phase), all);
    }

    private (Vector2 Point, Vector2 Side, float Tilt, float Size) PlaceFor(Gesture gesture, IReadOnlyList<Rect>? all)
    {
        var (point, words) = (gesture.To, gesture.Words);

        // At the right edge the hand comes from the other side, so that it stays on the screen, unless it would then lie
        // over the words to the left of the point: it had better reach a little past the edge. At the lower edge it lies
        // beside the point: from above it would cover the words over a button there, such as a popup's text.
        var room = k_HandRoom * PixelsPerUnit;
        var isLeftOfWords = words is { } ink && ink.Center.X < point.X;
        var side = new Vector2(point.X > Screen.Width - (isLeftOfWords ? room * k_OverEdge : room) ? -1 : 1, 1);
        var tilt = point.Y < room ? k_LyingTilt * side.X : 0;
        if (gesture is { Beside.Count: > 0, Face: { } face })
            (point, side, tilt) = ClearOf(point, face, all!, side, tilt, room * k_OverEdge, room);
        var size = 1f;
        if (gesture.Face is { } target)
            (point, side, tilt, size) = Whole((point, side, tilt), target, all ?? [], gesture.Buttons ?? [], gesture.Beside?.Count > 0);
        return (point, side, tilt, size);
    }

    // The first place on the face and way of holding the hand, from below, beside or at last from above, lifted or pressed,
    // that covers none of the words on and beside the button and keeps within the screen but for a little at its edges; from
    // above, the hand may reach in from past the top edge. The usual one when there is none.
    private (Vector2 Point, Vector2 Side, float Tilt) ClearOf(Vector2 point, Rect face, IReadOnlyList<Rect> words, Vector2 side,
        float tilt, float slack, float room)
    {
        var screen = Rect.Between(new Vector2(-slack), Screen.Size + new Vector2(slack));
        foreach (var (place, way, turn) in Ways(point, face, side, tilt))
        {
            var within = way.Y < 0 ? screen with { Height = screen.Height + room } : screen;
            if (IsClear(0) && IsClear(1))
                return (place, way, turn);

            bool IsClear(float pressure)
            {
                Pose(place, way, pressure, 1, turn);
                var corners = PictureCorners();
                return corners.All(within.Contains) && !words.Any(ink => ink.Overlaps(corners));
            }
        }
        return (point, side, tilt);
    }

    // Where the hand would reach past the screen's edge or lie over a button beside its own, the first place on the face and
    // way of holding it that lies whole on the screen and covers no words nor buttons, else the first that covers no words;
    // failing that, the same at a smaller size, and at last the one at full size that covers no words and shows the most of
    // the hand. The hand as it was when every other way covers words.
    private (Vector2 Point, Vector2 Side, float Tilt, float Size) Whole((Vector2 Point, Vector2 Side, float Tilt) usual,
        Rect face, IReadOnlyList<Rect> words, IReadOnlyList<Rect> buttons, bool isAmongWords)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // A button covered moves the hand only where it already keeps clear of words beside it in a panel, such as a record's.
        if (Misfit(usual, 1) is var usually && (usually == 0 || (usually <= 1 && !isAmongWords)))
            return (usual.Point, usual.Side, usual.Tilt, 1);
        var (best, least) = ((usual.Point, usual.Side, usual.Tilt, Size: 1f), float.MaxValue);
        foreach (var size in s_Sizes)
        {
            foreach (var (place, way, turn) in Ways(usual.Point, face, usual.Side, usual.Tilt, across: true))
            {
                if (Misfit((place, way, turn), size) is var misfit && misfit < least && (size == 1 || misfit <= 1))
                    (best, least) = ((place, way, turn, size), misfit);
            }
            if (least <= 1)
                break;
        }
        return best;

        // None when it fits; above that, a button covered counts for less than any pixel past the edge.
        float Misfit((Vector2 Point, Vector2 Side, float Tilt) way, float size)
        {
            var (past, isOverButton) = (0f, false);
            for (var pressure = 0; pressure <= 1; pressure++)
            {
                Pose(way.Point, way.Side, pressure, 1, way.Tilt, size);
                if (words.Any(ink => ink.Overlaps(PictureCorners())))
                    return float.MaxValue;
                var outline = Outline();
                past = MathF.Max(past, outline.Max(screen.Past));
                isOverButton |= buttons.Any(button => button.Overlaps(outline));
            }
            return past > 0 ? 2 + past : isOverButton ? 1 : 0;
        }
    }

    // The places on the face, from the usual one, and the ways of holding the hand at each: from below, beside or from
    // above; and then, if asked, lying across beside the point, pointing to it from either side.
    private static IEnumerable<(Vector2, Vector2, float)> Ways(Vector2 point, Rect face, Vector2 side, float tilt, bool across = false)
    {
        var (other, above) = (side * new Vector2(-1, 1), new Vector2(1, -1));
        (Vector2, float)[] ways = [(side, tilt), (other, -tilt), (side, k_LyingTilt * side.X), (other, k_LyingTilt * other.X),
            (side, -k_LyingTilt * side.X), (other, -k_LyingTilt * other.X), (other * above, 0), (side * above, 0)];
        (Vector2, float)[] crossways = across
            ? [(side, k_AcrossTilt), (side, -k_AcrossTilt), (other, k_AcrossTilt), (other, -k_AcrossTilt)] : [];
        var reach = face.Size * 0.3f;
        Vector2[] places = [point, face.Center + reach, face.Center + reach * new Vector2(-1, 1), face.Center - reach,
            face.Center + reach * above];
        // The search for a whole hand tries each way at every place before the next way, so that the hand changes least.
        return across ? ways.Concat(crossways).SelectMany(way => places.Select(place => (place, way.Item1, way.Item2)))
            : places.SelectMany(place => ways.Select(way => (place, way.Item1, way.Item2)));
    }

    /// <summary>The outline round the hand's ink and its white rim on the screen, turned with it, as a convex shape.</summary>
    public Vector2[] Outline()
    {
        var picture = Picture.Rect;
        var sprite = Picture.Sprite!;
        m_Ink ??= Ink(sprite);
        // The picture is drawn past its rectangle by the sprite's overhang, as its shadow needs.
        var area = picture.Rect;
        var overhang = area.Size / (sprite.Region.Size - new Vector2(2 * sprite.Overhang)) * sprite.Overhang;
        var drawn = Rect.Between(area.Min - overhang, area.Max + overhang);
        return [.. m_Ink.Select(at => Vector2.Transform(new Vector2(drawn.X + at.X * drawn.Width, drawn.Max.Y - at.Y * drawn.Height),
            picture.LocalToWorld))];
    }

    // The convex hull of the pixels that are at least half opaque, as shares of the sprite from its top left corner: the
    // shadow, at most a third opaque, stays out.
    private static Vector2[] Ink(Sprite sprite)
    {
        var (texture, region) = (sprite.Texture, sprite.Region);
        var data = texture.Data;
        List<Vector2> ends = [];
        for (var y = (int)region.Y; y < (int)region.Max.Y; y++)
        {
            var row = Enumerable.Range((int)region.X, (int)region.Width)
                .Where(x => data[(y * texture.Width + x) * Texture.BytesPerPixel + 3] >= 128).ToList();
            if (row.Count > 0)
                ends.AddRange([new(row[0], y), new(row[0], y + 1), new(row[^1] + 1, y), new(row[^1] + 1, y + 1)]);
        }
        return [.. Hull(ends).Select(point => (point - region.Min) / region.Size)];
    }

    // Round the points counterclockwise with y down, keeping only the corners: the lower and then the upper chain.
    private static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        foreach (var pass in new[] { points, Enumerable.Reverse(points).ToList() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    /// <summary>The corners of the hand's picture on the screen, turned with it.</summary>
    public Vector2[] PictureCorners()
    {
        var picture = Picture.Rect;
        return [.. picture.Rect.Corners.Select(corner => Vector2.Transform(corner, picture.LocalToWorld))];
    }

    private void Rub(Gesture gesture, float turns)
    {
        Pose(Vector2.Lerp(gesture.From, gesture.To, 0.5f + 0.5f * MathF.Sin(turns * MathF.Tau)), Vector2.One, 1, 1);
        Ripple.Enabled = false;
    }

    private void Drag(Gesture gesture, float phase)
    {
        var pressure = Maths.SmoothStep(0.06f, k_Landed, phase) - Maths.SmoothStep(k_Lifts, 0.92f, phase);
        var alpha = Maths.InverseLerp(0, 0.08f, phase) - Maths.InverseLerp(0.9f, 1, phase);
        Pose(Along(gesture, Maths.SmoothStep(k_SetsOff, k_Arrived, phase)), Vector2.One, pressure, alpha);
        if (phase < k_Arrived)
            Spread(gesture.From, Maths.InverseLerp(k_Landed, 0.45f, phase));
        else
            Spread(gesture.To, Maths.InverseLerp(k_Lifts, 1, phase));
    }

    /// <param name="size">A share of the hand's own size, for where it fits no other way.</param>
    private void Pose(Vector2 point, Vector2 side, float pressure, float alpha, float tilt = 0, float size = 1)
    {
        var hover = Vector2.Transform(side * s_Hover, Matrix3x2.CreateRotation(tilt * Maths.ToRadians));
        Place(Hand.Transform, point + hover * (1 - pressure) * PixelsPerUnit);
        Hand.Transform.LocalScale = new Vector3(side, 1) * float.Lerp(1.12f, 0.9f, pressure) * size;
        Hand.Transform.LocalEuler = new Vector3(0, 0, tilt);
        Hand.Alpha = alpha;
        Load.Color = Color.White.WithAlpha(0.9f * pressure);
    }

    // Beside words it spreads only as far as the nearest of their edges.
    private void Spread(Vector2 point, float progress, IReadOnlyList<Rect>? words = null)
    {
        var widest = 1f;
        foreach (var ink in words ?? [])
        {
            var room = MathF.Max(MathF.Max(ink.Min.X - point.X, point.X - ink.Max.X), MathF.Max(ink.Min.Y - point.Y, point.Y - ink.Max.Y));
            widest = MathF.Min(widest, Maths.Clamp01(room / (Ripple.Rect.Rect.Width / 2 * PixelsPerUnit)));
        }

        Ripple.Enabled = progress > 0;
        Ripple.Color = Color.White.WithAlpha(1 - progress);
        Ripple.Transform.LocalScale = new Vector3(widest * float.Lerp(0.2f, 1, Ease.Out(progress)));
        Place(Ripple.Transform, point);
    }

    private void LayTrail(Gesture gesture)
    {
        // It keeps clear of the slot and of the ring.
        var gap = Maths.Clamp01(k_TrailGap * PixelsPerUnit / Vector2.Distance(gesture.From, gesture.To));
        var (first, last) = gesture.Kind == GestureKind.Carry ? (MathF.Min(gap * 0.8f, 0.35f), MathF.Max(1 - gap, 0.6f)) : (0, 1);
        var step = k_DotSpacing * PixelsPerUnit / MathF.Max(1, Vector2.Distance(gesture.From, gesture.To));
        for (var i = 0; i < Trail.Length; i++)
        {
            var progress = last - i * step;
            Trail[i].Enabled = progress >= first && gesture.Kind is GestureKind.Carry or GestureKind.Pan;
            Place(Trail[i].Transform, Along(gesture, progress));
        }

        var heading = Along(gesture, last + step) - Along(gesture, last - step);
        Trail[0].Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(heading.Y, heading.X) * Maths.ToDegrees);
    }

    // An item is lifted in an arc; the shelter is pushed in a straight line.
    private static Vector2 Along(Gesture gesture, float progress)
    {
        var arc = gesture.Kind == GestureKind.Carry ? MathF.Abs(gesture.To.X - gesture.From.X) * 0.8f : 0;
        return Vector2.Lerp(gesture.From, gesture.To, progress) + new Vector2(0, arc * progress * (1 - progress));
    }

    private static void Place(Transform widget, Vector2 point) => widget.Position = new Vector3(point, 0);

    /// <summary>
    /// Where the hand presses a button, with the gesture and the scale that it was found for; it holds while the button stays
    /// where it was and the words and buttons beside it move by less than a pixel, as a count that pulses does.
    /// </summary>
    private sealed class Placement(Gesture gesture, float scale, (Vector2 Point, Vector2 Side, float Tilt, float Size) pose)
    {
        // Pixels.
        private const float k_Stir = 1;

        private readonly Rect[] m_Beside = [.. gesture.Beside ?? []];
        private readonly Rect[] m_Buttons = [.. gesture.Buttons ?? []];
        private readonly Vector2 m_Screen = Screen.Size;

        public (Vector2 Point, Vector2 Side, float Tilt, float Size) Pose { get; } = pose;

        public bool IsFor(Gesture other, float otherScale) =>
            other.To == gesture.To && other.Words == gesture.Words && other.Face == gesture.Face && otherScale == scale
            && Screen.Size == m_Screen && AreNear(other.Beside, m_Beside) && AreNear(other.Buttons, m_Buttons);

        // By index, since this runs in every frame of a press.
        private static bool AreNear(IReadOnlyList<Rect>? list, Rect[] kept)
        {
            if ((list?.Count ?? 0) != kept.Length)
                return false;
            for (var i = 0; i < kept.Length; i++)
            {
                var (now, then) = (list![i], kept[i]);
                if (Vector2.Distance(now.Min, then.Min) >= k_Stir || Vector2.Distance(now.Max, then.Max) >= k_Stir)
                    return false;
            }
            return true;
        }
    }
}
