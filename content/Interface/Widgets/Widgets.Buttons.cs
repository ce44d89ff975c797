namespace Lumbrook.Content;

public static partial class Widgets
{
    /// <summary>Any sprite as a button that swells under the mouse and sinks when pressed.</summary>
    public static Button Pressable(string name, Sprite? face, UIRect place, Action? clicked, params object?[] parts) =>
        Hold(new Button { Clicked = clicked, Navigation = Navigation.None }, name, place,
            [new ImageView { Sprite = face }, new ButtonFeel(), parts]);

    /// <summary>A round button with a white sign.</summary>
    public static Button RoundButton(Sprite sign, Color color, UIRect place, Action? clicked, params object?[] parts) =>
        Pressable(NameOf(sign), Surfaces.RoundFace(color), place, clicked, Icon(sign, OnRoundFace()), parts);

    /// <summary>A cream tile with a coloured picture.</summary>
    public static Button TileButton(Sprite? picture, UIRect place, Action? clicked, params object?[] parts) =>
        Pressable(NameOf(picture), Surfaces.TileFace(Palette.Cream), place, clicked,
            Icon(picture, Share(0.12f, 0.16f, 0.88f, 0.92f)), parts);

    /// <summary>A long button with a text and, to its left, an optional picture. Without a key, the code fills its label.</summary>
    public static Button PillButton(string? key, Sprite? picture, Color color, UIRect place, Action? clicked,
        params object?[] parts)
    {
        var height = place.Size.Y;
        var side = height * 0.6f;
        var indent = picture is null ? height * 0.35f : height * 0.32f + side;
        var label = Stretch(indent, height * 0.1f, height * 0.35f, height * 0.17f);
        return Pressable(key ?? NameOf(picture), Surfaces.ButtonFace(color), place, clicked,
            picture is null ? null : Icon(picture, Left(height * 0.28f, height * 0.035f, side, side)),
            Label(TextStyle.On(color, MathF.Round(height * 0.4f)), label, key), parts);
    }

    /// <summary>The label of a long button.</summary>
    public static TextView Caption(this Button button) => button.GetBelow<TextView>(includeInactive: true)!;

    /// <summary>On the top right corner of a panel.</summary>
    public static Button CloseButton(Action? clicked) =>
        RoundButton(Pictures.Cross, Palette.InterfaceRed, TopRight(-18, -18, 72, 72), clicked).Named("Close");

    public static Button BackButton(UIRect place, Action? clicked) => RoundButton(Pictures.Back, Palette.InterfaceOrange, place, clicked);
    public static Button YesButton(UIRect place, Action clicked) => SignButton("Yes", Pictures.Check, Palette.InterfaceGreen, place, clicked);
    public static Button NoButton(UIRect place, Action clicked) => SignButton("No", Pictures.Cross, Palette.InterfaceRed, place, clicked);

    /// <summary>Hands the button itself to a screen's handler, which tells its buttons apart.</summary>
    public static Button Reporting(this Button button, Action<Button> report)
    {
        button.Clicked = Bind.To(report, button);
        return button;
    }

    /// <summary>Adds a group's click sound to an action that makes none itself.</summary>
    public static Action Clicking(UIGroup group, Action action) => Bind.To(group.OnButton, "") + action;

    /// <summary>A line to type in.</summary>
    public static TextField Field(UIRect place, int maxLength, TextStyle style)
    {
        var view = Label(style with { Wrap = false }, Stretch(18, 6, 18, 8));
        var field = new TextField { View = view, MaxLength = maxLength, Navigation = Navigation.None };
        Card("Field", place, field, view);
        return field;
    }

    private static Button SignButton(string name, Sprite sign, Color color, UIRect place, Action clicked) =>
        Pressable(name, Surfaces.ButtonFace(color), place, clicked, Icon(sign, Share(0, 0.24f, 1, 0.82f)));

    private static string NameOf(Sprite? picture) => picture is null ? "Button" : Path.GetFileName(picture.Texture.Name);
}
