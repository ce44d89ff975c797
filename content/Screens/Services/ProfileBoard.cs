/*
 * Shows a local profile's medals or its best scores in one window. Build creates both views and,
 * through Medal, fills m_Won with the part of each medal that marks it as won. ShowAchievements
 * and ShowLeaderboards refresh their view from the profile and then call Show, which sets the
 * title and note, switches the views and opens the dialog. OnCreate registers the board with the
 * local profile service.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The local profile's board: its medals, or its best scores.</summary>
public sealed class ProfileBoard : Behaviour, IProfileBoard
{
    /// <summary>
    /// The order here is the order on the board. Ids must be distinct: they are the keys of m_Won,
    /// and a repeated one would leave the earlier medal's won face out of reach.
    /// </summary>
    private static readonly (string Id, string TitleKey, Sprite Picture)[] s_Medals =
    [
        (AchievementID.lb_motivatedlearner, "AC_TUTORIAL", Pictures.Star),
        (AchievementID.lb_apprentice, "AC_DAYS_1", Pictures.Sun),
        (AchievementID.lb_journeyman, "AC_DAYS_2", Pictures.BronzeCup),
        (AchievementID.lb_expert, "AC_DAYS_3", Pictures.SilverCup),
        (AchievementID.lb_master, "AC_DAYS_4", Pictures.GoldCup),
        (AchievementID.lb_veterinarian, "AC_HEALED", Pictures.Doctor),
        (AchievementID.lb_decorator, "AC_DECO", Pictures.Flower),
        (AchievementID.lb_petlover, "AC_STROKE", Pictures.Hand),
        (AchievementID.lb_cupid, "AC_STREAK", Pictures.Heart),
        (AchievementID.lb_playfulone, "AC_BALL", Pictures.Ball),
        (AchievementID.lb_waterboy, "PROFILE_WATER", Sketch.Sticker("Drop", DrawDrop)),
        (AchievementID.lb_trashcollector, "AC_BIN", Pictures.Broom),
        (AchievementID.lb_goodlistener, "AC_PROFESSOR", Pictures.Smile),
        (AchievementID.lb_sweety, "AC_TREATS", Pictures.Gift),
    ];

    /// <summary>
    /// Maps a medal's id to its gold face, which lies over the pale socket.
    /// </summary>
    private readonly Dictionary<string, SceneObject> m_Won = [];
    private ServiceDialog m_Dialog = null!;
    private SceneObject m_Medals = null!;
    private TextView m_Title = null!, m_Scores = null!, m_Note = null!;

    public static SceneObject Build()
    {
        var board = new ProfileBoard();
        // Fourteen medals make two rows of seven. A row takes 7 * 146 + 6 * 4 = 1046 of the 1070
        // units between the insets, so a wider cell soon runs out of room.
        var grid = new GridLayout { Columns = 7, CellSize = new(146, 196), Spacing = new(4, 6), Alignment = new(0.5f) };
        // Medal runs while the group walks the sequence, so m_Won is complete when Build returns.
        board.m_Dialog = ServiceDialog.Build("Profile", board.Close, board,
            Window("Window", Center(0, -16, 1130, 560), null, board.Close,
                Ribbon(null, Palette.Teal, Top(0, -34, 460, 84), out board.m_Title).Named("Title"),
                board.m_Medals = Group("Medals", Stretch(30, 64, 30, 76), grid, s_Medals.Select(board.Medal)),
                board.m_Scores = Label(TextStyle.Heading, Stretch(80)).Named("Scores"),
                board.m_Note = Label(TextStyle.Note, BottomBand(32, 36, 60)).Named("Note")));
        return board.Owner;
    }

    public void ShowAchievements(LocalProfile profile)
    {
        // Sets the faces both on and off, since the same board is shown again for later states of
        // a profile.
        foreach (var (id, won) in m_Won)
            won.Active = profile.IsUnlocked(id);
        Show(profile, medals: true);
    }

    public void ShowLeaderboards(LocalProfile profile)
    {
        // Gives one line per score, such as "name: 12"; with no scores DefaultIfEmpty supplies the
        // localized notice as the sole line.
        m_Scores.Text = string.Join('\n',
            profile.BestScores.Select(best => $"{best.Key}: {best.Value}").DefaultIfEmpty(Text("PROFILE_NO_SCORES")));
        Show(profile, medals: false);
    }

    protected override void OnCreate() => LocalServices.Profile?.Board = this;

    /// <summary>
    /// The pale picture stays in place and the gold face, 3 units larger on each side, covers it.
    /// Hiding that face is thus enough to show a medal as not yet won.
    /// </summary>
    private SceneObject Medal((string Id, string TitleKey, Sprite Picture) medal) =>
        Group(medal.Id, Sized(146, 196),
            Image("Socket", Surfaces.Disc, Top(0, 8, 116, 116),
                Icon(medal.Picture, Stretch(20)).Tinted(Palette.Butter.WithAlpha(0.4f)),
                m_Won[medal.Id] = Image("Won", Surfaces.RoundFace(Palette.InterfaceGold), Stretch(-3),
                    Icon(medal.Picture, Stretch(19, 16, 19, 22))).Owner)
                .Tinted(Palette.Biscuit),
            Label(TextStyle.Caption with { Size = 21 }, TopBand(132, 58, 2), medal.TitleKey));

    /// <summary>
    /// The two views share the window, so exactly one is active. Texts are looked up at each
    /// showing and not when the board is built.
    /// </summary>
    private void Show(LocalProfile profile, bool medals)
    {
        m_Title.Text = Text(medals ? "PROFILE_MEDALS" : "PROFILE_SCORES");
        m_Note.Text = Text(profile.IsSignedIn ? "PROFILE_NOTE" : "PROFILE_SIGNED_OUT");
        m_Medals.Active = medals;
        m_Scores.Owner.Active = !medals;
        m_Dialog.Open();
    }

    private void Close() => m_Dialog.Close();

    private static string Text(string key) => LocalizationController.Instance.GetLocalizedValue(key);

    private static void DrawDrop(Sketch s)
    {
        s.Solid(Contours.Svg("M50 9C62 30 80 44 80 62a30 29 0 0 1 -60 0C20 44 38 30 50 9z"), Palette.InterfaceBlue);
        s.Shine("M31 60Q31 73 42 78");
    }
}
