using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The professor's speech, the highlights and the hand, which lie over the game.</summary>
internal sealed class GuideOverlay
{
    /// <summary>Over every window and dialog, and under the overlay that leads back to the title.</summary>
    private const int k_Order = 60;

    private const float k_SpeechWidth = 480, k_SpeechHeight = 112;
    private const int k_TrailDots = 16;

    /// <summary>Stands out from sand, grass and cream alike.</summary>
    private static readonly Color s_Shine = Color.Hex(0xff3f9a);

    private static readonly Sprite s_Frame = Sketch.Draw("Highlight frame", 164, 164, s =>
    {
        var edge = Box(4, 4, 156, 156, 76);
        s.Blurred(s_Shine.WithAlpha(0.7f), 6, 0, () => s.Line(edge, Color.Black, 18));
        s.Line(edge, Color.White, 14);
        s.Line(edge, s_Shine, 8);
    }, overhang: 26, corners: new(80));

    private static readonly Sprite s_Ring = Sketch.Draw("Highlight ring", 150, 150, s =>
    {
        s.Blurred(Palette.Shadow.WithAlpha(0.35f), 3, 0, () => s.Line(Circle(75, 75, 60), Color.Black, 14));
        s.Line(Circle(75, 75, 60), Color.White, 13);
        s.Line(Circle(75, 75, 60), s_Shine, 7);
        for (var angle = 0; angle < 360; angle += 90)
        {
            var star = Burst(75, 15, 13, 7, 5).Grown(1.5f).Turned(angle, 75, 75);
            s.Flat(star.Grown(3), Color.White);
            s.Solid(star, Palette.InterfaceGold, 1.5f);
        }
    }, overhang: 10);

    private static readonly Sprite s_Dot = Sketch.Sticker("Trail dot", s => s.Flat(Circle(50, 50, 14), s_Shine));

    private static readonly Sprite s_Arrowhead =
        Sketch.Sticker("Trail arrowhead", s => s.Solid(Svg("M32 24L76 50L32 76z").Grown(6), s_Shine));

    public GuideOverlay(Sprite professor, IngameUI hud)
    {
        hud.imgTutorialDirection.Owner.Add(Pressable("Signpost", Surfaces.RoundFace(Palette.Sky), Stretch(8), Signpost.Follow,
            Signpost, new ClickSound(), Signpost.Picture = Icon(null, Stretch(8), new Fidget { Sway = 5, Seconds = 1.2f }),
            Image("Rim", s_Frame, Stretch(-4))).Owner);
        (Speech.Seat, Speech.Seats) = (Side, [Side, Corner, Aside, Top, Bottom]);
        Frame = Image("Highlight", s_Frame, Stretch(-10), new Fidget { Pulse = 0.025f, Seconds = 0.9f }).Hidden();
        Root = Group("Guide", new UIRect(), new Canvas { SortOrder = k_Order },
            Group("Side", Side, Speaker(professor)), Group("Corner", Corner), Group("Top", Top), Group("Aside", Aside),
            Group("Bottom", Bottom),
            Frame, Gestures());
        Root.Active = false;
    }

    public SceneObject Root { get; }
    public GuideHand Hand { get; } = new();
    public GuideSpeech Speech { get; } = new();
    public Signpost Signpost { get; } = new();

    /// <summary>Stretches round whichever button it is put on.</summary>
    public ImageView Frame { get; }

    /// <summary>The speech's seat below the coins, clear of the animal.</summary>
    public UIRect Side { get; } = TopLeft(14, 100, k_SpeechWidth, k_SpeechHeight);

    /// <summary>Its seat while the coins are away and the animal is close.</summary>
    public UIRect Corner { get; } = TopLeft(14, 12, k_SpeechWidth - 40, k_SpeechHeight);

    /// <summary>Its seat across the top, where a large window has its title; he takes it only while it is clear of that.</summary>
    public UIRect Top { get; } = Widgets.Top(0, 6, k_SpeechWidth + 140, k_SpeechHeight);

    /// <summary>
    /// Its seat in the corner over a large window, clear of the window's title and of what the window holds: it ends short of
    /// where a centred title 500 wide begins on the narrowest canvas, which is 1280 wide.
    /// </summary>
    public UIRect Aside { get; } = TopLeft(8, 4, k_SpeechWidth - 110, k_SpeechHeight);

    /// <summary>Its seat below the visitor and the animal on offer.</summary>
    public UIRect Bottom { get; } = BottomRight(20, 12, k_SpeechWidth + 140, k_SpeechHeight);

    private SceneObject Speaker(Sprite professor)
    {
        Speech.Stars = new Particles
        {
            Sprite = Pictures.Star, PlayOnEnable = false, Rate = 0, LocalSpace = true, ConeAngle = 180,
            Lifetime = (1.3f, 2), Speed = (500, 1100), Drag = 3, Gravity = 260, Size = (34, 62), Spin = (-200, 200),
        };
        var portrait = Portrait(Left(0, 0, k_SpeechHeight, k_SpeechHeight).Tilted(3), out var face);
        face.Sprite = professor;
        Speech.Line = Label(TextStyle.Caption with { Size = 24 }, Stretch(16, 8, 16, 12)).Hidden();
        return Group("Speech", Stretch(), Speech, new Presence(), new FadeGroup { Alpha = 0, BlocksPointer = false },
            Group("Stars", Sized(0, 0), Speech.Stars, new ParticlesGraphic()),
            Bubble(Stretch(k_SpeechHeight + 20, 2, 0, 2), Entrance.Pop(), Speech.Line),
            portrait);
    }

    private SceneObject Gestures()
    {
        var dots = Enumerable.Range(0, k_TrailDots).Select(_ => Icon(s_Dot, Sized(60, 60)));
        Hand.Trail = [Icon(s_Arrowhead, Sized(72, 72)), .. dots];
        return Group("Gestures", Stretch(), Hand, Hand.Fade = new FadeGroup { Alpha = 0 },
            Hand.Trail,
            Hand.Source = Image("Source", s_Frame, Sized(116, 116), new Fidget { Pulse = 0.04f, Seconds = 1.1f }),
            Group("Ring", Hand.Ring = Sized(150, 150), new Fidget { Pulse = 0.05f, Seconds = 1.1f },
                Icon(s_Ring, Stretch(), new TutorialHighlight { _speed = -45 })),
            Hand.Ripple = Icon(Surfaces.Ring, Sized(130, 130)),
            Group("Hand", Sized(0, 0), Hand.Hand = new FadeGroup(),
                Hand.Load = Icon(null, Center(0, 16, 104, 104)),
                Hand.Picture = Icon(Pictures.PointingHand, Center(26, -42, 116, 116).Tilted(20))));
    }
}
