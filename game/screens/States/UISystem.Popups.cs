// The entry points of the popup queue.
public sealed partial class UISystem
{
    /// <summary>
    /// Reads through instance, so popups can be used only after OnFirstFrame has set it.
    /// </summary>
    public static PopupManager popup => instance.popupGroup;

    /// <summary>
    /// Wraps the text in an array of one and passes an empty sprite array.
    /// </summary>
    public static void ShowPopup(PopupType type, string text, Action<PopupRetval>? callback) =>
        popup.Show(type, [text], [], callback);

    public static void ShowPopup(PopupType type, string text, Sprite?[] sprites, Action<PopupRetval>? callback) =>
        popup.Show(type, [text], sprites, callback);

    /// <summary>
    /// A null sprite still makes an array of one element, unlike the overload without sprites.
    /// </summary>
    public static void ShowPopup(PopupType type, string text, Sprite? sprite, Action<PopupRetval>? callback) =>
        popup.Show(type, [text], [sprite], callback);

    public static void ShowPopup(PopupType type, string?[] texts, Sprite? sprite, Action<PopupRetval>? callback) =>
        popup.Show(type, texts, [sprite], callback);

    /// <summary>
    /// Passes both arrays on unchanged, even a null sprite array.
    /// </summary>
    public static void ShowPopup(PopupType type, string?[] texts, Sprite?[]? sprites, Action<PopupRetval>? callback) =>
        popup.Show(type, texts, sprites, callback);
}
