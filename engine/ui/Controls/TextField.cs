/*
 * Edits m_Text between the selection's two ends, m_Caret and m_Anchor. OnSelect starts editing and
 * OnDeselect ends it; between them OnSelectedFrame applies the frame's keystrokes in order and
 * then takes over the input method's unfinished text. Typing, erasing and setting Text go through
 * Insert, which replaces the selection and applies the length limit and the character filter.
 * Unfinished text stays apart in m_Composition and is only shown, until text is inserted or
 * editing ends.
 */
using System.Globalization;
using System.Text;

namespace Korvel.Engine;

/// <summary>One line of text that is edited while it is selected, by keys or through the system's input method.</summary>
public sealed class TextField : Control, ISelectedFrameHandler
{
    private const float k_BlinkSeconds = 1.1f;

    private string m_Text = "", m_Composition = "";
    /// <summary>
    /// Indices into m_Text from 0 to its length; when they are equal, nothing is selected. Shift
    /// moves the caret and leaves the anchor.
    /// </summary>
    private int m_Caret, m_Anchor;
    private float m_SinceEdit;

    public TextView View = null!;

    /// <summary>In UTF-16 code units; 0 is no limit.</summary>
    public int MaxLength;
    public Action<string>? EditEnded;

    /// <summary>Editing was ended with Enter, or with the back key, which then means nothing else.</summary>
    public Action? Confirmed, Cancelled;

    [field: NotCopied]
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => m_Text;
        set
        {
            SelectAll();
            Insert(value ?? "");
        }
    }

    private int SelectionStart => Math.Min(m_Caret, m_Anchor);
    private int SelectionEnd => Math.Max(m_Caret, m_Anchor);

    public void SelectAll() => (m_Anchor, m_Caret) = (0, m_Text.Length);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!Accepts(e))
            return;
        Select();
        // The index is capped because the view may be showing unfinished text that m_Text lacks.
        if (e.ClickCount > 1)
            SelectAll();
        else
            MoveCaret(Math.Min(m_Text.Length, View.Arranged.IndexNear(View.Rect.FromScreen(e.Position).X)), extend: false);
    }

    public override void OnSelect(UIEvent e)
    {
        IsEditing = true;
        App.Host.Input.SetTextEntry(Rect.ScreenRect);
    }

    public override void OnDeselect(UIEvent e)
    {
        // OnDisable can call this again after the selection's own call, and EditEnded must not be
        // raised twice.
        if (!IsEditing)
            return;
        IsEditing = false;
        App.Host.Input.SetTextEntry(null);
        if (m_Composition.Length > 0)
            Insert(m_Composition);
        Show();
        EditEnded?.Invoke(m_Text);
    }

    public void OnSelectedFrame(UIEvent e)
    {
        e.Used = true;
        m_SinceEdit += Clock.RealDelta;
        // Enter or Escape ends editing midway, and the keystrokes after it are then left out.
        for (var i = 0; i < Input.Keystrokes.Count && IsEditing; i++)
        {
            if (Input.Keystrokes[i].Text is { } typed)
                Insert(typed);
            else if (m_Composition.Length == 0)
                OnKey(Input.Keystrokes[i].Key);
        }
        if (IsEditing && m_Composition != Input.Composition)
        {
            m_Composition = Input.Composition;
            ShowText();
        }
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event system ignores this change while its selection handlers run; the direct call
        // below ends editing even then.
        if (IsSelected)
            EventSystem.Current!.Selected = null;
        OnDeselect(new UIEvent());
    }

    private void OnKey(Key key)
    {
        var extend = Input.IsDown(Key.LeftShift) || Input.IsDown(Key.RightShift);
        var collapses = m_Caret != m_Anchor && !extend;
        switch (key)
        {
            case Key.Left: MoveCaret(collapses ? SelectionStart : Before(m_Caret), extend); break;
            case Key.Right: MoveCaret(collapses ? SelectionEnd : After(m_Caret), extend); break;
            case Key.Home: MoveCaret(0, extend); break;
            case Key.End: MoveCaret(m_Text.Length, extend); break;
            case Key.Backspace: Erase(Before(m_Caret)); break;
            case Key.Delete: Erase(After(m_Caret)); break;
            case Key.A when Input.IsDown(Key.LeftControl) || Input.IsDown(Key.RightControl): SelectAll(); break;
            case Key.Enter or Key.KeypadEnter: Finish(key, Confirmed); break;
            case Key.Escape: Finish(key, Cancelled); break;
        }
    }

    private void Finish(Key key, Action? callback)
    {
        // Deselecting runs OnDeselect, so EditEnded comes before the callback. Escape keeps the
        // edited text.
        Input.Swallow(key);
        EventSystem.Current?.Selected = null;
        callback?.Invoke();
    }

    private void MoveCaret(int to, bool extend) => (m_Caret, m_Anchor, m_SinceEdit) = (to, extend ? m_Anchor : to, 0);

    private void Erase(int neighbour)
    {
        // Selects the neighbouring element for Insert to remove. Backspace at the start and Delete
        // at the end select nothing.
        if (m_Caret == m_Anchor)
            m_Anchor = neighbour;
        Insert("");
    }

    private void Insert(string typed)
    {
        var tail = m_Text[SelectionEnd..];
        var text = new StringBuilder(m_Text[..SelectionStart]);
        foreach (var character in typed.EnumerateRunes())
        {
            // With a limit of 5, "ab" before the caret and "cd" after it, typing "xyz" keeps x (2
            // + 1 + 2) and stops at y (3 + 1 + 2).
            if (MaxLength > 0 && text.Length + character.Utf16SequenceLength + tail.Length > MaxLength)
                break;
            if (IsPrintable(character))
                text.Append(character.ToString());
        }
        // Must come before the tail is appended, while the length is still the end of the typed
        // part.
        MoveCaret(text.Length, extend: false);
        (m_Text, m_Composition) = (text.Append(tail).ToString(), "");
        ShowText();
    }

    /// <summary>
    /// Unpaired surrogates are dropped too, since EnumerateRunes answers them as 0xfffd.
    /// </summary>
    private static bool IsPrintable(Rune character) =>
        !Rune.IsControl(character) && character.Value is not (0x2028 or 0x2029 or (>= 0xfffd and <= 0xffff));

    private int After(int index) => index + StringInfo.GetNextTextElementLength(m_Text, index);

    /// <summary>
    /// Steps from the start, as elements are measured only forwards. In a text of a plain letter
    /// and an accented one of two code units, Before(3) is 1, so the accent isn't split off.
    /// </summary>
    private int Before(int index)
    {
        var start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }

    private void ShowText() =>
        View?.Text = m_Composition.Length == 0 ? m_Text : m_Text[..SelectionStart] + m_Composition + m_Text[SelectionEnd..];

    private void Show()
    {
        var (caret, anchor) = m_Composition.Length == 0
            ? (m_Caret, m_Anchor)
            : (SelectionStart + m_Composition.Length, SelectionStart);
        // MoveCaret resets the time, so the last value is true for the first 0.55 seconds after a
        // move or an edit.
        View.Editing = IsEditing ? (caret, anchor, m_SinceEdit % k_BlinkSeconds < k_BlinkSeconds / 2) : null;
    }
}
