namespace Lumbrook.Content;

/// <summary>The pieces that screens are put together from.</summary>
/// <remarks>
/// Each takes its place and then any further parts (components, widgets, lists of them), and gives the component that a
/// screen will want to keep.
/// </remarks>
public static partial class Widgets
{
    public static SceneObject Group(string name, UIRect place, params object?[] parts) => new(name, [place, .. Flattened(parts)]);

    /// <summary>
    /// A full-screen group that the UI's states show and hide; <paramref name="flags"/> are its animator's further bools.
    /// </summary>
    public static SceneObject ScreenGroup(string name, UIGroup group, string[] flags, params object?[] parts) =>
        Group(name, Stretch(), group, group.animator = new Animator { Graph = GroupAnimators.Screen(flags), UseRealTime = true },
            new Presence(), new FadeGroup { Alpha = 0 }, parts);

    public static SceneObject ScreenGroup(string name, UIGroup group, params object?[] parts) =>
        ScreenGroup(name, group, [], parts);

    /// <summary>A part of a screen that is there only while a bool of the screen's animator has the given value.</summary>
    public static SceneObject While(string flag, bool value, params object?[] parts) =>
        Group(value ? flag : $"not {flag}", Stretch(), new Presence(), new FadeGroup { Alpha = 0 },
            new FlagFollower { Flag = flag, ShownWhen = value }, parts);

    /// <summary>A sprite that fills its place and lets pointers through.</summary>
    public static ImageView Image(string name, Sprite? sprite, UIRect place, params object?[] parts) =>
        Hold(new ImageView { Sprite = sprite, BlocksPointer = false }, name, place, parts);

    /// <summary>A picture that keeps its shape and lets pointers through.</summary>
    public static ImageView Icon(Sprite? picture, UIRect place, params object?[] parts) =>
        Hold(new ImageView { Sprite = picture, KeepAspect = true, BlocksPointer = false }, "Icon", place, parts);

    /// <summary>A framed picture in front of a little meadow.</summary>
    public static ImageView Portrait(UIRect place, out ImageView picture, params object?[] parts) =>
        Image("Portrait", Surfaces.Meadow, place, picture = Icon(null, Share(0.04f, 0.04f, 0.96f, 0.96f)), parts);

    public static ImageView Panel(string name, UIRect place, params object?[] parts) => Surface(name, Surfaces.Frame, place, parts);
    public static ImageView Tray(string name, UIRect place, params object?[] parts) => Surface(name, Surfaces.Tray, place, parts);
    public static ImageView Pill(string name, UIRect place, params object?[] parts) => Surface(name, Surfaces.Pill, place, parts);
    public static ImageView Card(string name, UIRect place, params object?[] parts) => Surface(name, Surfaces.Card, place, parts);
    public static ImageView Well(string name, UIRect place, params object?[] parts) => Surface(name, Surfaces.Well, place, parts);

    /// <summary>A card with a tail on its left, for what someone says.</summary>
    public static ImageView Bubble(UIRect place, params object?[] parts) =>
        Card("Bubble", place, Image("Tail", Surfaces.BubbleTail, Left(-22, 0, 28, 40)), parts);

    /// <summary>Darkens the whole screen and keeps pointers from what is behind.</summary>
    public static ImageView Dim(float strength = 0.5f) =>
        Hold(new ImageView { Color = Palette.Dusk.WithAlpha(strength) }, "Dim", Stretch(), []);

    /// <summary>A panel that pops in, with an optional title on a ribbon and a close button on its corner.</summary>
    public static ImageView Window(string name, UIRect place, string? titleKey, Action? close, params object?[] parts) =>
        Panel(name, place, Entrance.Pop(), parts,
            titleKey is null ? null : Ribbon(titleKey, Palette.Teal, Top(0, -34, MathF.Min(500, place.Size.X - 130), 84)),
            close is null ? null : CloseButton(close));

    public static ImageView Ribbon(string key, Color color, UIRect place) => Ribbon(key, color, place, out _);

    public static ImageView Ribbon(string? key, Color color, UIRect place, out TextView title)
    {
        var style = TextStyle.On(color, MathF.Min(34, MathF.Round(place.Size.Y * 0.46f)));
        return Image("Ribbon", Surfaces.Ribbon(color), place, new WindowTitle(),
            title = Label(style, Share(0.13f, 0.24f, 0.87f, 0.93f), key));
    }

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static ImageView Sunburst(UIRect place) =>
        Image("Sunburst", Surfaces.Rays, place, new Fidget { Spin = -14 }).Tinted(Palette.InterfaceGold.WithAlpha(0.75f));

    /// <summary>A text in the language's font; with a key it is filled from the language pack.</summary>
    public static TextView Label(TextStyle style, UIRect place, string? key = null, params object?[] parts)
    {
        var text = new TextView
        {
            Font = Fonts.Latin,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            Wrap = style.Wrap,
            MinScale = style.MinScale,
        };
        var rim = style.Rim ?? MathF.Round(style.Size * 0.2f) / 2;
        object[] effects = style.Outline is { } outline
            ? [new TextOutline { Color = outline, Width = rim }, new TextShadow { Color = outline, Offset = new(0, -rim * 0.6f) }]
            : [];
        return Hold(text, key ?? "Label", place,
            [new LocaText { text = text, fontType = style.Font, id = key ?? "" }, effects, parts]);
    }

    /// <summary>A white sign on a coloured round that is no button.</summary>
    public static ImageView Mark(Sprite sign, Color color, UIRect place, params object?[] parts) =>
        Image("Mark", Surfaces.RoundFace(color), place, Icon(sign, OnRoundFace()), parts);

    public static ImageView Tick(UIRect place) => Mark(Pictures.Check, Palette.InterfaceGreen, place);

    /// <summary>A red count on the corner of a button, hidden while it is zero.</summary>
    public static Notifier Badge()
    {
        var notifier = new Notifier();
        CountBadge(out notifier.text).Owner.Add(notifier);
        return notifier;
    }

    public static ImageView CountBadge(out TextView count, float size = 38) =>
        Image("Badge", Surfaces.RoundFace(Palette.InterfaceRed), TopRight(-9, -9, size, size), new Fidget { Pulse = 0.06f, Seconds = 1.3f },
            count = Label(new TextStyle(size * 0.56f, Color.White, FontType.counter) { Wrap = false }, Stretch(6, 5, 6, 7)));

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T LettingThrough<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = false;
        return graphic;
    }

    /// <summary>For a text that is the same in every language.</summary>
    public static TextView Showing(this TextView label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>The widget starts inactive.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Owner.Active = false;
        return widget;
    }

    /// <summary>Gives the widget's object a name by which it can be found.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    private static ImageView Surface(string name, Sprite sprite, UIRect place, object?[] parts) =>
        Hold(new ImageView { Sprite = sprite }, name, place, parts);

    private static T Hold<T>(T component, string name, UIRect place, object?[] parts) where T : Component
    {
        Group(name, place, component, parts);
        return component;
    }

    // A component that already has an object stands for that object.
    private static IEnumerable<EngineObject?> Flattened(IEnumerable<object?> parts) => parts.SelectMany(part => part switch
    {
        IEnumerable<object?> list => Flattened(list),
        Component { HasOwner: true } widget => [widget.Owner],
        _ => [(EngineObject?)part],
    });
}
