/*
 * Turns a Face into a Sculpt of a hairless head with its brows. Carve is the way in: it makes one
 * sculptor for each call, runs the steps in a fixed order and returns the sculpt they have all
 * added to. Skull lays the base, and the later steps ask Front for places on it, so that features
 * given in x and y follow the cheeks and chin of that face. Thin details such as lids, lips and
 * freckles are added as beads.
 */
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>Sculpts a bare head.</summary>
/// <remarks>Features are placed in x and y, as they are seen from straight ahead.</remarks>
internal sealed class FaceSculptor
{
    /// <summary>
    /// The eyes sit at plus and minus EyeX, and EyeY is also the line towards which they are
    /// narrowed.
    /// </summary>
    public const float EyeX = 8.8f, EyeY = -1.5f;

    private const float k_MouthY = -11.4f;

    private static readonly Color s_Lashes = Color.Hex(0x3a2420);
    private static readonly Color s_Blush = Color.Hex(0xf76b68);
    private static readonly Color s_Throat = Color.Hex(0x7c2a30);
    private static readonly Color s_Tongue = Color.Hex(0xf27d84);
    private static readonly Color s_Enamel = Color.White;

    private static readonly Shape s_Patch = Egg(default, new(6, 6, 1));

    /// <summary>
    /// Shapes melt into each other by 5 unless they set a blend of their own, as the nose and ears
    /// do to stay distinct.
    /// </summary>
    private readonly Sculpt m_Sculpt = new(cell: 1.1f, blend: 5);
    private readonly BodyPart m_Head;
    private readonly Face m_Face;

    private FaceSculptor(Face face) => (m_Face, m_Head) = (face, new BodyPart(m_Sculpt, new Skeleton().Root, Vector3.Zero));

    private bool IsChild => m_Face.Age == Age.Child;
    private float EyeRadius => m_Face.Age switch { Age.Child => 4, Age.Adult => 3.4f, _ => 3 };
    /// <summary>
    /// Takes more from green and blue than from red, so creases are a warmer, darker skin.
    /// </summary>
    private Color Crease => m_Face.Skin * new Color(.86f, .72f, .68f);

    public static Sculpt Carve(Face face, Color hair)
    {
        var sculptor = new FaceSculptor(face);
        sculptor.Skull();
        // A wink shuts only the eye on the +x side, since the other one shuts for Glad alone.
        sculptor.Eye(side: 1, isOpen: face.Gaze == Gaze.Open);
        sculptor.Eye(side: -1, isOpen: face.Gaze != Gaze.Glad);
        sculptor.Brows(hair);
        sculptor.Mouth();
        sculptor.Marks();
        sculptor.NoseAndEars();
        return sculptor.m_Sculpt;
    }

    private void Skull()
    {
        var skin = m_Face.Skin;
        // The same radii that Wig builds its hair on, so hair and head fit.
        m_Head.Add(skin, Egg(new(0, 1, 0), Wig.Skull));
        m_Head.Add(skin, Egg(new(6.5f * m_Face.Cheeks, -8, 3), new(12.5f, 11, 13.5f)).Mirrored());
        // Children get no separate chin, so Face.Chin has no effect on them.
        if (!IsChild)
            m_Head.Add(skin, Egg(new(0, -13.5f, 6.5f), new(8.5f * m_Face.Chin, 8.6f, 9.5f)));
        // A tiny ball with a wide blend, which makes a spot that fades out. It is placed after the
        // cheeks have been added.
        m_Head.Paint(Blush(IsChild ? .75f : .6f), Ball(m_Head.Front(13, -8).Position, .6f).Blend(5.5f).Mirrored());
    }

    private void NoseAndEars()
    {
        var size = m_Face.Nose * (IsChild ? 2.1f : 2.6f);
        // Looked up before the nose is added. For a grown-up with Nose 1.35 the size is 3.51, and
        // the middle of the tip lies about .7 out from the face.
        var tip = m_Head.Front(0, -6).Lifted(size * .2f);
        m_Head.Add(m_Face.Skin, Egg(tip, new Vector3(1.2f, .92f, 1) * size).Blend(1.4f));
        // The bridge, from between the eyes to just behind the tip; a child's nose is only the
        // tip.
        if (!IsChild)
            m_Head.Add(m_Face.Skin, Limb(new(0, 0, 18, 1.5f), new(tip - Axis.Forward, size * .7f)).Blend(1.5f));
        m_Head.Paint(Blush(.25f), Ball(tip + Axis.Forward * size, size * .9f).Blend(2));

        var ear = new Vector3(21.4f, -4, 1);
        var facing = new Vector3(.6f, 0, 1);
        m_Head.Add(m_Face.Skin, Egg(ear, new Vector3(4.2f, 5, 2.6f) * m_Face.Ears).Facing(facing).Blend(1.2f).Mirrored());
        // The hollow is moved out along the way the ear faces, and by the ear's own scale, so that
        // it stays in place on large ears.
        m_Head.Carve(Color.Lerp(Crease, m_Face.Skin, .4f),
            Egg(ear + facing * 2.4f * m_Face.Ears, new Vector3(2.1f, 2.9f, 1.6f) * m_Face.Ears).Facing(facing).Mirrored());
    }

    private void Eye(int side, bool isOpen)
    {
        var socket = new Socket(m_Head, m_Head.Front(side * EyeX, EyeY), EyeRadius);
        // A shut eye has a fixed height, so Face.EyeHeight counts only for an open one.
        var height = isOpen ? m_Face.EyeHeight : .62f;
        Knot Lid(float degrees, float reach, float thickness)
        {
            // Degrees run from the top of the eye: 0 is the middle of the lid, positive is towards
            // the ear and negative towards the nose, on both sides. A reach above 1 goes past the
            // rim, as lashes do.
            var (across, up) = float.SinCosPi(degrees / 180);
            return socket.Lash(side * across * reach, up * reach * height - (isOpen ? 0 : .3f), thickness);
        }

        m_Head.Bead(s_Lashes, Curve(Lid(-80, 1, .05f), Lid(-40, 1, .14f), Lid(0, 1, .16f), Lid(42, 1, .17f),
            Lid(84, 1.02f, .08f)));
        if (m_Face.HasLashes)
        {
            m_Head.Bead(s_Lashes, Curve(Lid(70, 1, .13f), Lid(72, 1.22f, .1f), Lid(66, 1.45f, .03f)));
            m_Head.Bead(s_Lashes, Curve(Lid(42, 1, .12f), Lid(47, 1.2f, .09f), Lid(45, 1.4f, .03f)));
        }
        // The arc of the lid, with any lashes, is all there is of a shut eye.
        if (!isOpen)
            return;

        // Brings both irises a little towards the nose.
        var inward = -side * .08f;
        // Each layer is lifted .03 above the one before, so that it shows on top. The two glints
        // can share a lift because they don't overlap.
        Layer(s_Enamel, socket.Disc(0, 0, .99f, lift: 0));
        Layer(m_Face.Iris, socket.Disc(inward, .11f, .86f, lift: .03f)
            .Shaded(place => .8f - place.Y * .45f - place.XY().LengthSquared() * .2f));
        Layer(s_Lashes.Shade(.6f), socket.Disc(inward, .13f, .56f, lift: .06f));

        // Not mirrored: both eyes catch the same sun.
        Layer(s_Enamel, socket.Disc(inward + .27f, .36f, .23f, lift: .09f));
        Layer(s_Enamel, socket.Disc(inward - .3f, -.28f, .1f, lift: .09f));

        // Wraps the disc's own drape, so the disc must have one. With a height of .92, a point 3
        // above EyeY comes down to 2.76 above it.
        void Layer(Color color, Shape disc) => m_Head.Bead(color, disc.Draped(place => Narrowed(disc.Drape!(place))));

        Vector3 Narrowed(Vector3 point) => point with { Y = EyeY + (point.Y - EyeY) * height };
    }

    private void Brows(Color hair)
    {
        var (thickness, y) = (.85f * m_Face.Brows, IsChild ? 6.4f : 5.8f);
        m_Head.Bead(hair.Shade(.86f),
            Curve(On(5.6f, y + .6f, thickness * .8f), On(8.8f, y + 1.1f, thickness), On(12.6f, y - .8f, thickness * .55f))
                .Mirrored());
    }

    private void Mouth()
    {
        // Laugh and ToothGap share one mouth and differ only in their teeth. A depth of 0 means
        // closed lips.
        var (halfWidth, depth) = m_Face.Smile switch
        {
            Smile.Gentle => (4.6f, 0),
            Smile.Grin => (5.8f, 3.9f),
            _ => (5.2f, 5f),
        };
        var rise = depth == 0 ? 2.1f : 1.4f;
        // A parabola, lowest in the middle: a gentle smile has its corners at -10.8 and its middle
        // at -12.9.
        float Lip(float across) => k_MouthY + rise * (across * across - 1) + (depth == 0 ? .6f : 1.2f);
        // Nine points from corner to corner; closed lips thin from .52 in the middle to .36 at the
        // ends.
        var line = Enumerable.Range(-4, 9)
            .Select(i => On(halfWidth * i / 4, Lip(i / 4f), depth == 0 ? .52f - .01f * i * i : .26f));
        m_Head.Bead(Color.Lerp(s_Throat, Crease, .15f), Chain([.. line]));
        if (depth == 0)
            return;

        // Flattens the disc's upper edge onto the lip and keeps the lower one round: at x = 0 the
        // share runs from 0 to 1, and at the corners it shrinks to 0. Max keeps rounding errors
        // from giving the root of a negative number.
        Fill(s_Throat, .15f, place => new(place.X, (MathF.Sqrt(Math.Max(1 - place.X * place.X, 0)) - place.Y) / 2));
        Fill(s_Tongue, .25f, place => new(place.X * .5f, .75f - place.Y * .21f));
        (float, float)[] teeth = m_Face.Smile == Smile.ToothGap ? [(-.38f, .4f), (.56f, .22f)] : [(0, .82f)];
        // Dividing by the depth makes teeth 1.5 high in any open mouth, and the return above rules
        // out a depth of 0. With a gap, the teeth cover -.78 to .02 and .34 to .78 of the half
        // width.
        foreach (var (middle, width) in teeth)
            Fill(s_Enamel, .35f, place => new(middle + place.X * width, Math.Clamp(.7f - place.Y * 2.4f, 0, 1.5f) / depth));

        // The shape takes a point of a disc to a share of the mouth's width and depth.
        void Fill(Color color, float lift, Func<Vector3, Vector2> shape) => m_Head.Bead(color, s_Patch.Draped(place =>
        {
            var share = shape(place);
            return m_Head.Front(share.X * halfWidth, Lip(share.X) - share.Y * depth).Lifted(lift);
        }));
    }

    private void Marks()
    {
        if (m_Face.HasFreckles)
        {
            foreach (var (x, y) in ((float, float)[])[(7.6f, -7.6f), (10.4f, -7.7f), (13.2f, -6.9f),
                (9.2f, -9.4f), (12.2f, -9.2f)])
                m_Head.Bead(Crease.Shade(.94f), Egg(m_Head.Front(x, y).Position, new(.5f, .5f, .25f)).Mirrored());
        }
        // Only elders have the lines beside the eyes and the folds from the nose down past the
        // mouth.
        if (m_Face.Age != Age.Elder)
            return;
        m_Head.Bead(Crease, Curve(On(13.8f, -2.6f, .26f), On(15.2f, -3, .26f), On(16.4f, -3.9f, .1f)).Mirrored());
        m_Head.Bead(Crease, Curve(On(5.6f, -7.6f, .1f), On(7.3f, -9.2f, .3f), On(7.8f, -11.6f, .1f)).Mirrored());
    }

    /// <summary>A blush shows less on darker skin.</summary>
    private Color Blush(float strength) => Color.Lerp(m_Face.Skin, s_Blush, strength * Math.Min(m_Face.Skin.G * 1.3f, 1));

    private Knot On(float x, float y, float radius) => new(m_Head.Front(x, y).Position, radius);
}
