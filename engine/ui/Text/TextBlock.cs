using System.Runtime.InteropServices;
using System.Text;

namespace Korvel.Engine;

/// <summary>A text broken into lines at the largest size that fits its area.</summary>
internal sealed partial class TextBlock
{
    private const float k_CapitalHeight = 0.72f;
    private const float k_Slack = 0.01f;

    /// <summary>One character, with what line breaking needs to know of it.</summary>
    private struct Letter
    {
        public Glyph Glyph;
        public Color? Color;
        public int SourceIndex;
        public bool IsSpace, IsNewline, MayStartLine, MayCutWord;
        /// <summary>Hebrew or Arabic, which read from right to left; and a space or a mark that takes the side of its neighbours.</summary>
        public bool IsRightToLeft, IsNeutral;
        /// <summary>On the baseline, from the area's top left.</summary>
        public Vector2 Pen;
    }

    /// <summary>A run of letters, and its width without the spaces at its end.</summary>
    private readonly record struct Line(int Start, int End, float Ems);

    private readonly List<Letter> m_Letters = [];
    private readonly List<Line> m_Lines = [];
    private readonly Stack<Color> m_Colors = [];
    private TextRequest m_Request;
    private bool m_KeepsClauses;

    public float Size { get; private set; }
    public bool Overflows { get; private set; }
    public bool LacksGlyph { get; private set; }
    public int LineCount => m_Lines.Count;

    /// <summary>The first line needs an em, and each further one a line's height.</summary>
    public float Height => Size * (1 + (m_Lines.Count - 1) * m_Request.LineHeight);

    public void Arrange(in TextRequest request)
    {
        if (request == m_Request)
            return;
        m_Request = request;
        ReadLetters();
        (Size, m_KeepsClauses) = (request.Size, false);
        while ((Overflows = !Fits()) && Size > request.MinSize)
            Size = MathF.Max(request.MinSize, Size - 1);
        if (!Overflows && m_Lines.Count > 1)
            PreferWholeClauses();
        if (!Overflows && request.Wrap && request.Bias.X == 0.5f)
            Balance();
        PlaceLetters();
    }

    public string TextOfLine(int line) =>
        m_Request.Text[SourceIndexOf(m_Lines[line].Start)..SourceIndexOf(m_Lines[line].End)].TrimEnd();

    private int SourceIndexOf(int letter) => letter < m_Letters.Count ? m_Letters[letter].SourceIndex : m_Request.Text.Length;

    private void ReadLetters()
    {
        m_Letters.Clear();
        m_Colors.Clear();
        LacksGlyph = false;
        Rune previous = default, previousVisible = default;
        for (int index = 0, length; index < m_Request.Text.Length; index += length)
        {
            var rest = m_Request.Text.AsSpan(index);
            if (m_Request.Markup && (length = ColorTags.Read(rest, m_Colors)) > 0)
                continue;
            Rune.DecodeFromUtf16(rest, out var character, out length);
            var isBlank = Rune.IsControl(character) || Rune.IsWhiteSpace(character);
            var letter = new Letter
            {
                Glyph = m_Request.Font.GlyphOf(isBlank ? new Rune(' ') : character),
                Color = m_Colors.TryPeek(out var color) ? color : null,
                SourceIndex = index,
                IsSpace = LineBreaks.IsSpace(character) || Rune.IsControl(character),
                IsNewline = character.Value == '\n',
                MayStartLine = LineBreaks.AllowsBefore(character, previous, previousVisible),
                MayCutWord = LineBreaks.MayCutWord(character, previous),
                IsRightToLeft = Direction.IsRightToLeft(character),
                IsNeutral = Direction.IsNeutral(character),
            };
            m_Letters.Add(letter);
            LacksGlyph |= letter.Glyph.IsMissing;
            (previous, previousVisible) = (character, letter.IsSpace ? previousVisible : character);
        }
    }

    private bool Fits() => BreakLines(m_Request.Area.Width / Size) && Height <= m_Request.Area.Height + k_Slack;

    /// <summary>False when a line is too long or a word had to be cut.</summary>
    private bool BreakLines(float maxEms)
    {
        m_Lines.Clear();
        var letters = CollectionsMarshal.AsSpan(m_Letters);
        var (fits, start, pen, inked) = (true, 0, 0f, 0f);
        Line? atLastChance = null;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].MayStartLine && i > start && !(m_KeepsClauses && letters[i].MayCutWord))
                atLastChance = new Line(start, i, inked);
            pen += letters[i].Glyph.Advance;
            var isTooLong = !letters[i].IsSpace && pen > maxEms + k_Slack;
            fits &= !isTooLong || (m_Request.Wrap && atLastChance is not null);
            if (letters[i].IsNewline)
                m_Lines.Add(new Line(start, i + 1, inked));
            else if (isTooLong && m_Request.Wrap && i > start)
                m_Lines.Add(atLastChance ?? new Line(start, i, inked));
            else
            {
                inked = letters[i].IsSpace ? inked : pen;
                continue;
            }
            (start, pen, inked, atLastChance) = (m_Lines[^1].End, 0, 0, null);
            i = start - 1;
        }
        m_Lines.Add(new Line(start, letters.Length, inked));
        return fits;
    }

    /// <summary>Ends Chinese lines at their punctuation, where there is room for that.</summary>
    private void PreferWholeClauses()
    {
        m_KeepsClauses = true;
        if (Fits())
            return;
        m_KeepsClauses = false;
        Fits();
    }

    /// <summary>Narrows centred text for as long as it needs no further line, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        var lines = m_Lines.Count;
        if (lines == 1)
            return;
        var (tooNarrow, enough) = (0f, m_Request.Area.Width / Size);
        while (enough - tooNarrow > 0.25f)
        {
            var middle = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = BreakLines(middle) && m_Lines.Count == lines ? (tooNarrow, middle) : (middle, enough);
        }
        BreakLines(enough);
    }

    private void PlaceLetters()
    {
        var letters = CollectionsMarshal.AsSpan(m_Letters);
        var baseline = -(m_Request.Area.Height - Height) * m_Request.Bias.Y - Size * (1 + k_CapitalHeight) / 2;
        m_StartPen = new Vector2(m_Request.Area.Width * m_Request.Bias.X, baseline);
        foreach (var line in m_Lines)
        {
            var x = (m_Request.Area.Width - line.Ems * Size) * m_Request.Bias.X;
            for (var i = line.Start; i < line.End; i++)
            {
                letters[i].Pen = new Vector2(x, baseline);
                x += letters[i].Glyph.Advance * Size;
            }
            MirrorRightToLeftRuns(letters[line.Start..line.End]);
            baseline -= Size * m_Request.LineHeight;
        }
    }

    /// <summary>
    /// Turns each run of right-to-left letters round where it stands, so that a Hebrew or Arabic name reads in its own
    /// direction inside the left-to-right line; spaces and marks between two such letters belong to the run.
    /// </summary>
    private void MirrorRightToLeftRuns(Span<Letter> line)
    {
        for (var first = 0; first < line.Length; first++)
        {
            if (!line[first].IsRightToLeft)
                continue;
            var last = first;
            for (var next = first + 1; next < line.Length && (line[next].IsRightToLeft || line[next].IsNeutral); next++)
                last = line[next].IsRightToLeft ? next : last;

            var edges = line[first].Pen.X + line[last].Pen.X + line[last].Glyph.Advance * Size;
            for (var i = first; i <= last; i++)
                line[i].Pen.X = edges - line[i].Pen.X - line[i].Glyph.Advance * Size;
            first = last;
        }
    }
}
