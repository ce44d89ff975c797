namespace Lumbrook.Content;

/// <summary>The rounded faces of each script, naming their families on Linux, Windows and macOS.</summary>
public static class Fonts
{
    private static readonly string[] s_Latin = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI"];
    private static readonly string[] s_Cyrillic = ["Comfortaa", "Segoe UI", "Helvetica Neue"];

    // Comfortaa draws lowercase Cyrillic in its handwritten shapes (т as m, д as g), which a child learning to read
    // doesn't know yet; a literacy face has the printed ones.
    private static readonly string[] s_Russian = ["Andika", .. s_Cyrillic];
    private static readonly string[] s_Japanese = ["MotoyaLMaru", "Hiragino Maru Gothic ProN", "Meiryo", "Yu Gothic UI"];
    private static readonly string[] s_Chinese = ["WenQuanYi Micro Hei", "PingFang SC", "Microsoft YaHei"];

    public static readonly Font Latin = new("Latin face", bold: true, [.. s_Latin, .. s_Cyrillic, .. s_Japanese, .. s_Chinese]);
    public static readonly Font Cyrillic = new("Cyrillic face", bold: true,
        [.. s_Russian, .. s_Latin, .. s_Japanese, .. s_Chinese]);
    public static readonly Font Japanese = new("Japanese face", bold: true,
        [s_Latin[0], s_Cyrillic[0], .. s_Japanese, .. s_Cyrillic, .. s_Chinese]);
    public static readonly Font Chinese = new("Chinese face", bold: true,
        [s_Latin[0], s_Cyrillic[0], .. s_Chinese, .. s_Cyrillic, .. s_Japanese]);

    /// <summary>The texts and fonts of a scene. The sets' ids are what the language packs give as "FONT".</summary>
    public static SceneObject Texts() => new("Texts", LocalizationController.For(Languages.All), new FontManager
    {
        fontsets = [Set("Latin", Latin), Set("Cyrillic", Cyrillic), Set("Japanese", Japanese), Set("Chinese", Chinese)],
    });

    // Young readers get the bold cut everywhere.
    private static FontSet Set(string id, Font font) => new() { id = id, fontStd = font, fontBold = font, fontCounter = Latin };
}
