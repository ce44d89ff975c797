namespace Lumbrook.Content;

// A place is given by the gap between the parent's edge and the widget's; on a centred axis, by how far right or up
// it lies. The pivot is always the middle, so that anything can pop and sway.
public static partial class Widgets
{
    public static UIRect TopLeft(float left, float top, float width, float height) => Anchored(0, 1, left, top, width, height);
    public static UIRect Top(float x, float top, float width, float height) => Anchored(0.5f, 1, x, top, width, height);
    public static UIRect TopRight(float right, float top, float width, float height) => Anchored(1, 1, right, top, width, height);
    public static UIRect Left(float left, float y, float width, float height) => Anchored(0, 0.5f, left, y, width, height);
    public static UIRect Center(float x, float y, float width, float height) => Anchored(0.5f, 0.5f, x, y, width, height);
    public static UIRect Right(float right, float y, float width, float height) => Anchored(1, 0.5f, right, y, width, height);
    public static UIRect BottomLeft(float left, float bottom, float width, float height) =>
        Anchored(0, 0, left, bottom, width, height);
    public static UIRect Bottom(float x, float bottom, float width, float height) => Anchored(0.5f, 0, x, bottom, width, height);
    public static UIRect BottomRight(float right, float bottom, float width, float height) =>
        Anchored(1, 0, right, bottom, width, height);

    /// <summary>In the middle, or wherever a layout puts it.</summary>
    public static UIRect Sized(float width, float height) => Center(0, 0, width, height);

    public static UIRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public static UIRect Stretch(float left, float top, float right, float bottom) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, OffsetMin = new(left, bottom), OffsetMax = new(-right, -top) };

    /// <summary>As wide as the parent but for a margin on both sides.</summary>
    public static UIRect TopBand(float top, float height, float margin = 0) => Widened(Top(0, top, -2 * margin, height));
    public static UIRect BottomBand(float bottom, float height, float margin = 0) =>
        Widened(Bottom(0, bottom, -2 * margin, height));

    /// <summary>Turned anticlockwise.</summary>
    public static UIRect Tilted(this UIRect place, float degrees)
    {
        place.LocalEuler = new Vector3(0, 0, degrees);
        return place;
    }

    /// <summary>Where a sign lies on a round face: a little above the middle, since the face stands on its lip.</summary>
    public static UIRect OnRoundFace() => Share(0.23f, 0.26f, 0.77f, 0.8f);

    /// <summary>A part of the parent, in fractions from its bottom left.</summary>
    public static UIRect Share(float left, float bottom, float right, float top) =>
        new() { AnchorMin = new(left, bottom), AnchorMax = new(right, top) };

    private static UIRect Anchored(float anchorX, float anchorY, float x, float y, float width, float height) => new()
    {
        AnchorMin = new(anchorX, anchorY),
        AnchorMax = new(anchorX, anchorY),
        Size = new(width, height),
        Offset = new(Inwards(anchorX, x, width), Inwards(anchorY, y, height)),
    };

    private static float Inwards(float anchor, float gap, float size) => anchor == 0.5f ? gap : (gap + size / 2) * (1 - 2 * anchor);

    private static UIRect Widened(UIRect place)
    {
        (place.AnchorMin, place.AnchorMax) = (place.AnchorMin with { X = 0 }, place.AnchorMax with { X = 1 });
        return place;
    }
}
