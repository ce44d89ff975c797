/*
 * Builds the options window, whose two pages fill the same area and are handed to PopupOptions as
 * objButtons and objCredits. Buttons on both pages call options.OnClick with a string id, and the
 * same id becomes the button's name. The fields on options are filled while the arguments are
 * evaluated, before Framed puts the window together. Local functions and small helpers keep the
 * switches, links and credits alike.
 */
using static Lumbrook.Content.Popups;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The options window with its two pages: the buttons, and the credits.</summary>
internal static class OptionsPopup
{
    /// <summary>
    /// With an offset of 22 the button ends at 134 in a well 204 high, just above the caption that
    /// starts at 142.
    /// </summary>
    private const float k_Round = 112;
    /// <summary>
    /// The scrolling area is 720 wide, the window's 840 less 60 on either side, so the texts keep a
    /// margin.
    /// </summary>
    private const float k_CreditsWidth = 640;

    /// <summary>
    /// Marks a switch that is off, together with the red slash.
    /// </summary>
    private static readonly Color s_Off = Color.Hex(0x93a0ad);

    public static Popup Build(PopupManager queue)
    {
        var options = new PopupOptions();
        return Framed(options, PopupType.options, 840, 470, "OPTIONS_TITLE",
            options.objButtons = Buttons(options), options.objCredits = Credits(options), options.btnClose = CornerClose(queue));
    }

    private static SceneObject Buttons(PopupOptions options)
    {
        // Both buttons of a switch get the same place in their well and cover each other, so they
        // are alternatives. The green one shows sound or music playing and carries the id that
        // ends in off.
        Button Round(string id, Sprite sign, Color color, params object?[] parts) =>
            RoundButton(sign, color, Top(0, 22, k_Round, k_Round), Bind.To(options.OnClick, id), parts).Named(id);

        // A pill reads best on one line.
        Button Link(string id, string key, Sprite sign, Color color)
        {
            // Three links of 238 with gaps of 10 make 734, nearly the 736 of the four wells above.
            // A wider link or a fourth one has to be checked against the window's 840.
            var link = PillButton(key, sign, color, Sized(238, 72), Bind.To(options.OnClick, id)).Named(id);
            link.Caption().Wrap = false;
            return link;
        }

        // Each switch shows how things are; its button's id says what a press does.
        return Group("Buttons", Stretch(),
            Row("Switches", TopBand(84, 204), 16, new SharedTextSize(),
                Setting("OPTIONS_MUSIC",
                    options.btnMusicOff = Round("music_off", Pictures.Music, Palette.InterfaceGreen),
                    options.btnMusicOn = Round("music_on", Pictures.Music, s_Off, Slash())),
                Setting("OPTIONS_SOUND",
                    options.btnSoundOff = Round("sound_off", Pictures.Speaker, Palette.InterfaceGreen),
                    options.btnSoundOn = Round("sound_on", Pictures.Speaker, s_Off, Slash())),
                Setting("OPTIONS_SERVICES",
                    options.btnServices = Round("services", Pictures.Person, Palette.InterfaceBlue,
                        options.overlayLoggedIn = Tick(BottomRight(-6, -4, 44, 44)).Owner)),
                Setting("OPTIONS_BOARD",
                    options.btnAchievements = Round("achievements", Pictures.GoldCup, Palette.Purple))),
            Row("Links", BottomBand(66, 72), 10, new SharedTextSize(),
                Link("credits", "OPTIONS_CREDITS", Pictures.Love, Palette.InterfacePink),
                options.contact = Link("contact", "OPTIONS_CONTACT", Pictures.Mail, Palette.Teal).Owner,
                options.privacyPolicy = Link("policy", "OPTIONS_POLICY", Pictures.Shield, Palette.Teal).Owner,
                // The policy is a page on the internet.
                new ConditionalActive { objects = [options.privacyPolicy] }));
    }

    /// <summary>
    /// The key names the well and is also its caption's text key.
    /// </summary>
    private static ImageView Setting(string key, params Button[] buttons) =>
        Well(key, Sized(172, 204), buttons, Label(TextStyle.Caption with { Size = 25 }, BottomBand(10, 52, 8), key));

    /// <summary>
    /// A flat bar turned by 45 degrees. Its length of 96 stays within the round button's 112.
    /// </summary>
    private static ImageView Slash() => Image("Slash", Surfaces.Rounded, Center(0, 2, 96, 10).Tilted(-45)).Tinted(Palette.InterfaceRed);

    /// <summary>
    /// The way back has the id "buttons", after the page that it leads to.
    /// </summary>
    private static SceneObject Credits(PopupOptions options) => Group("Credits", Stretch(),
        ScrollColumn(Stretch(60, 62, 60, 24), new StackLayout { Vertical = true, Spacing = 6, Padding = new Padding(0, 0, 12, 28) },
            Credit("CREDITS_MADE_BY", Paragraph("CREDITS_TEAM")),
            Credit("CREDITS_ART", Paragraph("CREDITS_ART_TEXT")),
            Credit("CREDITS_LIBRARIES", Paragraph(null, ".NET, SDL, Silk.NET, SkiaSharp")),
            Credit("CREDITS_THANKS", Paragraph("CREDITS_THANKS_TEXT"))),
        BackButton(BottomLeft(-18, -18, 84, 84), Bind.To(options.OnClick, "buttons")).Named("buttons"));

    /// <summary>
    /// Returns loose parts without a group, so the column's own layout stacks heading, paragraph
    /// and paw with its spacing of 6.
    /// </summary>
    private static object[] Credit(string headingKey, TextView paragraph) =>
    [
        Label(TextStyle.Heading with { Size = 30, Color = Palette.Darker(Palette.Teal, 0.2f) }, Sized(k_CreditsWidth, 42), headingKey),
        paragraph,
        Icon(Pictures.Paw, Sized(40, 44)).Tinted(Palette.Butter),
    ];

    private static TextView Paragraph(string? key, string text = "")
    {
        // The height of 36 is just a start, since the label grows with its text. Without a key the
        // literal text is used, as for the library names.
        var label = Label(TextStyle.Body, Sized(k_CreditsWidth, 36), key);
        (label.Text, label.GrowsToFit) = (text, true);
        return label;
    }
}
