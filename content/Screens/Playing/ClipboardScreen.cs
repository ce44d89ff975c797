/*
 * Builds the clipboard's record, its check-up quiz and its renaming window, and fills the
 * Clipboard's fields on the way. The record has to be built first, because it creates board.icon,
 * whose picture the quiz and the renaming window copy through SamePicture. The quiz hangs on the
 * flag "quiz", while the renaming window is an object that starts inactive and is reached through
 * board.RenamePopup. Taps go back to methods of the Clipboard.
 */
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>An animal's record beside the animal itself, with the check-up quiz and the renaming.</summary>
public static class ClipboardScreen
{
    /// <summary>
    /// One colour for each answer, so the length of this list also sets how many rows the quiz has
    /// and how many texts the board gets. A fourth row would start at 268 + 3 * 104 = 580 and end
    /// at 672, below the window's height of 620.
    /// </summary>
    private static readonly Color[] s_AnswerColors = [Palette.InterfaceBlue, Palette.InterfaceOrange, Palette.Purple];

    /// <summary>
    /// The order of the arguments matters beyond the layout: Record sets board.icon, which Quiz and
    /// Renaming read while they are being built.
    /// </summary>
    public static SceneObject Build(Clipboard board) =>
        ScreenGroup("Clipboard", board, ["quiz"], Record(board), While("quiz", true, Dim(0.4f), Quiz(board)), Renaming(board));

    private static ImageView Record(Clipboard board)
    {
        // Made ahead of the column, because the board needs the whole row and not just its bar.
        // Where it appears is decided by its place in the column below.
        var fur = Value("PROPS_FUR", Pictures.Brush, Palette.Purple, out board.sliderCare);
        board.furCareObject = fur;
        // Weight alone is best in the middle, which a heart points out.
        var weight = Value("PROPS_WEIGHT", Pictures.Scales, Palette.InterfaceOrange, out board.sliderWeight);
        // This can only follow the call to Value, which sets sliderWeight. The heart is added to
        // the fill's parent, so that its place is measured from there and not from the coloured
        // part.
        board.sliderWeight.Fill!.Owner.Parent!.Add(Icon(Pictures.Heart, Center(-10, 0, 28, 28)).Owner);
        return Panel("Record", Right(18, -14, 470, 650), Entrance.Slide(520, 0),
            Portrait(TopLeft(38, 50, 136, 136), out board.icon),
            board.txtName = Label(TextStyle.Heading.Left with { Size = 27 }, TopLeft(188, 54, 244, 44)),
            board.txtType = Label(TextStyle.Note.Left, TopLeft(188, 100, 186, 50)),
            board.txtAge = Label(TextStyle.Note.Left, TopLeft(188, 150, 180, 30)),
            RoundButton(Pictures.Pencil, Palette.InterfaceBlue, TopRight(34, 122, 58, 58), Clicking(board, board.ShowRename)).Named("Rename"),
            Column("Values", TopBand(200, 250, 38), 4,
                weight,
                fur,
                Value("PROPS_ACTIVITY", Pictures.Ball, Palette.InterfaceBlue, out board.sliderActivity),
                Value("PROPS_MOOD", Pictures.Smile, Palette.InterfacePink, out board.sliderAttitude),
                Value("PROPS_HEALTH", Pictures.Health, Palette.InterfaceGreen, out board.sliderHealth)),
            Well("Status", BottomBand(38, 152, 38),
                Column("Lines", Stretch(), 4,
                    board.txtStatus = Label(TextStyle.Caption, Sized(366, 58), null, new RoomTaker { Height = 124 }),
                    board.btnCheckup = PillButton("CLIPBOARD_CHECKUP", Pictures.Stethoscope, Palette.InterfaceGreen, Sized(330, 72),
                        Clicking(board, board.OnCheckup)).Named("Checkup"))),
            Icon(Pictures.Clip, Top(0, -30, 170, 64)),
            RoundButton(Pictures.Cross, Palette.InterfaceRed, TopRight(-8, -20, 72, 72), Clicking(board, board.OnClose)).Named("Close"));
    }

    /// <summary>
    /// The key serves as the row's object name and as its label. The bar goes out as well as into
    /// the row, so that the caller can store it in the matching field of the board.
    /// </summary>
    private static SceneObject Value(string key, Sprite picture, Color color, out Slider bar) =>
        Group(key, Sized(394, 46),
            Icon(picture, Left(0, 0, 44, 44)),
            Label(TextStyle.Caption.Left with { Wrap = false }, Left(54, 0, 124, 36), key),
            bar = Bar(color, Right(0, 0, 210, 28)));

    private static ImageView Quiz(Clipboard board)
    {
        // The array must exist before the rows are made, since Answer writes its label into it by
        // index.
        board.txtAnswers = new TextView[s_AnswerColors.Length];
        // Closing the quiz is reported as answer -1, through the same method that receives 0, 1 or
        // 2 for the rows.
        return Window("Quiz", Center(0, -16, 900, 620), "CLIPBOARD_CHECKUP", Clicking(board, Bind.To(board.OnAnswer, -1)),
            Portrait(TopLeft(48, 72, 172, 172), out var patient, Icon(Pictures.Stethoscope, BottomRight(-16, -14, 68, 68))),
            new SamePicture { Source = board.icon, Target = patient },
            Bubble(TopRight(48, 72, 600, 172), board.txtQuestion = Label(TextStyle.Body, Stretch(24, 14, 24, 18))),
            s_AnswerColors.Select((color, index) => Answer(board, index, color)));
    }

    /// <summary>
    /// Rows are 92 high and start 104 apart, at 268, 372 and 476, which leaves 12 between them. The
    /// board is told the index from 0, while the child sees it counted from 1.
    /// </summary>
    private static Button Answer(Clipboard board, int index, Color color) =>
        Pressable($"Answer {index}", Surfaces.TileFace(Palette.Cream), Top(0, 268 + index * 104, 804, 92),
            Bind.To(board.OnAnswer, index),
            Image("Number", Surfaces.RoundFace(color), Left(16, 3, 60, 60),
                Label(TextStyle.On(color) with { Font = FontType.counter }, Stretch(0, 0, 0, 4)).Showing($"{index + 1}")),
            board.txtAnswers[index] = Label(TextStyle.Body.Left with { Size = 26 }, Stretch(94, 10, 24, 17)));

    private static SceneObject Renaming(Clipboard board)
    {
        // Made before the window so that its events can be bound. Confirming in the field and the
        // yes button both end in FinishRename, and cancelling and the no button both end in
        // HideRename, so a change to either method covers both ways.
        var field = board.RenameInput = Field(TopRight(48, 112, 400, 80), AnimalName.MaxLength, TextStyle.Heading);
        (board.RenameText, field.Confirmed, field.Cancelled) = (field.View, board.FinishRename, board.HideRename);
        board.RenamePopup = Group("Renaming", Stretch(), new Presence(), new FadeGroup(), new ArrivesWhenShown(),
            Dim(0.4f),
            Window("Window", Center(0, 60, 670, 370), "CLIPBOARD_RENAME", null,
                Portrait(TopLeft(48, 66, 150, 150), out var pet),
                new SamePicture { Source = board.icon, Target = pet },
                board.RenameNamePrefix = Label(TextStyle.Note.Left, TopRight(48, 74, 390, 32)),
                field,
                NoButton(Bottom(-115, 40, 190, 80), Clicking(board, board.HideRename)),
                YesButton(Bottom(115, 40, 190, 80), Clicking(board, board.FinishRename))));
        // Closed from the start; it isn't tied to a flag of the screen group as the quiz is, so
        // the board has to switch it through RenamePopup.
        board.RenamePopup.Active = false;
        return board.RenamePopup;
    }
}
