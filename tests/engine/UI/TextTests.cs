/*
 * Lays out real text and checks its lines, its size, its glyph quads and the editing of a field.
 * Label and Field build the canvas and run a frame, so the tests get a view that has been laid out
 * or a field that is being edited. What is drawn is read from the vertices, four to a glyph, in
 * the order of the characters in the text.
 */
namespace Korvel.Engine.Tests;

/// <summary>Breaking, fitting, colouring and typing text.</summary>
public sealed class TextTests : UITest
{
    /// <summary>
    /// Widths are in ems, and a row often leaves room for another character. A clause that fits on
    /// one line stays whole: four characters follow the first exclamation mark and move down
    /// together, whereas seven are too many and get split. An opening bracket may not end a line.
    /// </summary>
    [EngineTheory]
    [InlineData("mmmm mmmm\nm", 5, "mmmm|mmmm|m")]
    [InlineData("mm mm !", 4.6f, "mm|mm !")]
    [InlineData("mmm-mmm", 5, "mmm-|mmm")]
    [InlineData("ねこです。いぬ", 6.2f, "ねこです。|いぬ")]
    [InlineData("ねこの ボールを 25こ", 5.8f, "ねこの|ボールを|25こ")]
    [InlineData("保護者の方は長押し", 4.2f, "保護者の|方は|長押し")]
    [InlineData("你好！我是教授", 5.2f, "你好！|我是教授")]
    [InlineData("你好！我们一起帮帮它", 5.2f, "你好！我们|一起帮帮它")]
    [InlineData("小狗的「名字」", 4.2f, "小狗的|「名字」")]
    public void LinesEndWhereTheScriptAllows(string text, float ems, string lines)
    {
        var view = Label(text, ems * 20, 500);
        view.Alignment = TextAlignment.TopLeft;
        // Without this the text could shrink to fit instead of breaking at the given width.
        view.MinScale = 1;

        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, view.Arranged.LineCount).Select(view.Arranged.TextOfLine)));
        Assert.False(view.Overflows || view.LacksGlyph);
    }

    [EngineFact]
    public void TextShrinksRatherThanCutAWordAndSaysWhenEvenThatFails()
    {
        var view = Label("Meerschweinchen", 130, 200);
        Assert.InRange(view.ShownSize, 11, 19);
        Assert.Equal((1, false), (view.Arranged.LineCount, view.Overflows));

        // No frame runs before the next check, so reading Overflows must take the new text into
        // account.
        view.Text = "Meerschweinchenfutternapfreiniger";
        Assert.True(view.Overflows);

        // A private use code point, for which the fonts are expected to have no glyph.
        view.Text = "\U0010fffd";
        Assert.True(view.LacksGlyph);
    }

    [EngineTheory]
    [InlineData("Zoë-Bo", "Zoë-Bo")]
    [InlineData("abשלוםcd", "abםולשcd")]
    [InlineData("אב-גד!", "דג-בא!")]
    [InlineData("שלום 12", "םולש12")]
    [InlineData("ليلى", "ىليل")]
    public void HebrewAndArabicReadFromTheRightInsideALeftToRightLine(string text, string seenFromTheLeft)
    {
        var view = Label(text, 900, 50);
        var lefts = Drawn().Vertices.ToArray().Chunk(4).Select(quad => quad.Min(corner => corner.Position.X));
        // Spaces produce no quad, so they are dropped to keep characters and quads paired. Sorting
        // the pairs by left edge then spells the text as the eye meets it.
        var inked = text.Where(character => character != ' ');

        Assert.Equal(seenFromTheLeft, string.Concat(inked.Zip(lefts).OrderBy(pair => pair.Second).Select(pair => pair.First)));
        // Selecting the whole name covers all of it, wherever its first letter stands.
        var whole = view.Arranged.BoxOf(0, text.Length);
        Assert.InRange(whole.Width, lefts.Max() - lefts.Min(), 900);
    }

    [EngineFact]
    public void TagsColourTextOnlyWhereMarkupIsOn()
    {
        var view = Label("a<color=#ff0000>b</color>c", 900, 50);
        // With markup off the tags are ordinary characters, and each one gets a quad.
        Assert.Equal(view.Text.Length * 4, Drawn().Vertices.Length);

        view.Markup = true;
        // Only three letters are left. Green is 255 in white and 0 in red, so the middle value
        // shows that the colour ends with its tag.
        Assert.Equal([255, 0, 255], Drawn().Vertices.ToArray().Chunk(4).Select(quad => (int)quad[0].Color.G));
    }

    [EngineTheory]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void GlyphsAreDrawnTexelForPixel(int width, int height)
    {
        Label("W", 101, 33);
        Screen.SetResolution(width, height);

        var list = Drawn();

        var (low, high, page) = (list.Vertices[0], list.Vertices[2], list.Calls[0].Texture!);
        // The distance in texture coordinates times the page width is the glyph's width in texels,
        // which must equal its width in pixels.
        Assert.Equal((high.Uv.X - low.Uv.X) * page.Width, high.Position.X - low.Position.X, 0.01f);
        Assert.Equal(MathF.Round(low.Position.Y), low.Position.Y, 0.01f);
        // Guards against a page that has the right measurements but was never filled with a glyph.
        Assert.Contains(page.Data, value => value > 200);
    }

    [EngineFact]
    public void AFieldEditsWholeCharactersOfAnyScriptWithinItsLimit()
    {
        var field = Field("Rex");
        field.SelectAll();

        // The control character and the noncharacter are dropped, and the rest replaces the
        // selection. Composed text appears in the view but is not yet part of the field's Text.
        Play(InputEvent.Typed("Ж\u0001\uffff😀"), InputEvent.Composing("ねこ"));
        Assert.Equal(("Ж😀", "Ж😀ねこ"), (field.Text, field.View.Text));

        Play(InputEvent.Typed("猫"));
        Press(Key.Left);
        Press(Key.Backspace);
        // The backspace took the whole emoji, leaving two characters with the caret between them.
        // After "abc" the length is 5, and the emoji needs two UTF-16 units against a limit of 6.
        // Typing stops there, so the "d" is left out although it would fit.
        Play(InputEvent.Typed("abc😀d"));
        Assert.Equal("Жabc猫", field.Text);
    }

    [EngineFact]
    public void TheBackKeyEndsEditingAndMeansNothingElse()
    {
        var (field, heard) = (Field("Rex"), new List<string>());
        (field.EditEnded, field.Cancelled) = (heard.Add, () => heard.Add("cancelled"));

        Play(InputEvent.KeyDown(Key.Escape));
        // The field uses up the key, so game code asking for Escape in the same frame does not see
        // it.
        Assert.False(Input.WasPressed(Key.Escape));

        Play(InputEvent.Typed("x"));
        // EditEnded comes before Cancelled, and the "x" typed afterwards no longer reaches the
        // field.
        Assert.Equal(["Rex", "cancelled"], heard);
        Assert.Equal("Rex", field.Text);
    }

    private static TextView Label(string text, float width, float height)
    {
        var view = new TextView { Text = text, FontSize = 20 };
        Show(new SceneObject("Label", At(10, 10, width, height), view));
        return view;
    }

    private static TextField Field(string text)
    {
        var field = new TextField { View = new TextView(), MaxLength = 6, Text = text };
        Show(Box(At(0, 0, 300, 50), field, new SceneObject("Text", At(0, 0, 300, 50), field.View)));
        // Gives the field focus. The point lies far to the right of the short text, so the caret
        // starts behind its last character.
        Click(290, 25);
        return field;
    }
}
