/*
 * Shows the wishes of whichever visitor the portrait pictures. Clouds for one to five wishes are
 * drawn once and shared, and Build makes five picture widgets in advance. After that OnLateFrame
 * compares the portrait's sprite with the last one seen, and only on a change does Show look up
 * the visitor, swap and widen the cloud and switch the pictures on or off.
 */
using SkiaSharp;
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>
/// A thought bubble with the animals that the pictured visitor wants, for children who can't read the story yet.
/// </summary>
public sealed class WishBubble : Behaviour
{
    public const int MostWishes = 5;

    /// <summary>
    /// Pictures are wider than the step between them, so neighbours overlap by 92 - 84 = 8.
    /// </summary>
    private const float k_Height = 140, k_Step = 84, k_Margin = 26, k_PictureSize = 92;

    /// <summary>
    /// The cloud for n wishes is at index n - 1.
    /// </summary>
    private static readonly Sprite[] s_Clouds = [.. Enumerable.Range(1, MostWishes).Select(Cloud)];

    private static readonly Sprite s_Trail = Sketch.Draw("Thought trail", 100, 44, s =>
        Puff(s, Union(Circle(10, 33, 7), Circle(40, 26, 10), Circle(78, 20, 14))), overhang: 8);

    private ImageView m_Portrait = null!, m_Cloud = null!;
    private ImageView[] m_Pictures = [];
    /// <summary>
    /// The sprite last handled. It starts as null, so nothing is looked up until the portrait has a
    /// picture.
    /// </summary>
    private Sprite? m_Shown;

    /// <summary>The trail starts at the left of its place, and the bubble reaches beyond its right.</summary>
    public static SceneObject Build(ImageView portrait, UIRect place)
    {
        var bubble = new WishBubble { m_Portrait = portrait };
        bubble.m_Pictures =
        [
            .. Enumerable.Range(0, MostWishes).Select(i => Icon(null,
                Left(k_Margin + (i + .5f) * k_Step - k_PictureSize / 2, 0, k_PictureSize, k_PictureSize),
                new Fidget { Bob = new(0, 2.5f), Lead = i * .3f })),
        ];
        return Group("Wishes", place, bubble,
            Image("Trail", s_Trail, Left(0, 0, 100, 44)),
            bubble.m_Cloud = Image("Cloud", s_Clouds[0], Left(place.Size.X, 0, Width(1), k_Height), bubble.m_Pictures));
    }

    // It follows the portrait rather than the day's cursor, which moves on while the screen is still sliding away.
    protected override void OnLateFrame()
    {
        // The sprite is noted before the lookup, so Show runs once for each change and not every
        // frame.
        if (m_Portrait.Sprite != m_Shown)
            Show(m_Shown = m_Portrait.Sprite);
    }

    /// <summary>
    /// One wish gives 84 + 52 = 136, five give 420 + 52 = 472.
    /// </summary>
    private static float Width(int wishes) => wishes * k_Step + 2 * k_Margin;

    private static Sprite Cloud(int wishes) => Sketch.Draw($"Thought of {wishes}", Width(wishes), k_Height, s =>
    {
        const float radius = 34;
        // Whole-number division gives 2, 4, 5, 7 and 8 puffs for one to five wishes. There must be
        // at least two, because the spacing divides by puffs - 1.
        var (width, puffs) = (Width(wishes), wishes * 3 / 2 + 1);
        // Spreads the puffs evenly from 50 to width - 50 and puts a circle at the top and the
        // bottom for each; the box in the middle closes the space between the rows.
        var rim = Enumerable.Range(0, puffs).Select(i => float.Lerp(50, width - 50, i / (puffs - 1f)))
            .SelectMany(x => new[] { Circle(x, radius + 2, radius), Circle(x, k_Height - radius - 2, radius) });
        Puff(s, Union([Box(0, k_Height / 2 - 38, width, 76, 38), .. rim]));
    }, overhang: 10);

    private static void Puff(Sketch s, SKPath shape)
    {
        s.Shadow(shape, blur: 3, drop: 3);
        s.Flat(shape, Color.White);
        s.Line(shape, Palette.Butter, 3);
    }

    /// <summary>
    /// Finds the visitor by picture, so the portrait must show the very sprite of one in the list;
    /// First throws otherwise. That visitor must want one to five animals, as the count picks the
    /// cloud.
    /// </summary>
    private void Show(Sprite? portrait)
    {
        var wishes = NpcManager.instance.npcs.First(visitor => visitor.image == portrait).wantedAnimals;
        m_Cloud.Sprite = s_Clouds[wishes.Length - 1];
        // Only the right edge moves, so the cloud stays joined to its trail: three wishes put it 3
        // * 84 + 52 = 304 from the left edge.
        m_Cloud.Rect.OffsetMax = m_Cloud.Rect.OffsetMax with { X = m_Cloud.Rect.OffsetMin.X + Width(wishes.Length) };
        foreach (var (i, picture) in m_Pictures.Index())
        {
            // Widgets beyond the count are switched off and emptied, so nothing is left over from
            // a visitor with more wishes.
            picture.Owner.Active = i < wishes.Length;
            picture.Sprite = i < wishes.Length ? AnimalKinds.Of(wishes[i]).Picture : null;
        }
    }
}
