/*
 * Holds typed text and a caret index, and mirrors both onto a label. Typing, pasting, deleting and
 * assigning Text all go through Edit, which filters and cuts the input, has MoveCaret update the
 * label, and only then raises OnValueChanged. Keys and presses that just move the caret call
 * MoveCaret directly. Focused is static and shared by all fields, so Focus ends the editing of the
 * previous field before taking over.
 */
namespace Noren.Engine.Widgets;

/// <summary>One line of text to type in. Editing ends with Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Selectable
{
    private const float BlinkSeconds = 1;

    [Designer] private string _text = "";

    private int _caret;
    private double _lastEdit;

    /// <summary>
    /// Clears the reference without EndEdit, so a reset raises no OnEndEdit.
    /// </summary>
    static InputField() => RunState.OnReset(() => Focused = null);

    /// <summary>Left-aligned and as wide as its parent, inside which it slides to keep the caret in sight.</summary>
    [field: Designer]
    public Label Label { get; set; } = null!;

    [field: Designer]
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    [field: Designer]
    public Graphic? Caret { get; set; }

    /// <summary>No limit when 0.</summary>
    [field: Designer]
    public int CharacterLimit { get; set; }

    [field: Designer]
    public DesignerEvent<string> OnValueChanged { get; } = new();

    [field: Designer]
    public DesignerEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised after <see cref="OnEndEdit"/> when it was Enter that ended the editing.</summary>
    [field: Designer]
    public DesignerEvent OnSubmit { get; } = new();

    public string Text
    {
        get => _text;
        set => Edit(0, _text.Length, value);
    }

    public bool IsFocused => Focused == this;

    internal static InputField? Focused { get; private set; }

    public void SetTextWithoutNotify(string text) => Edit(0, _text.Length, text, notify: false);

    public void Focus()
    {
        if (IsFocused || !CanInteract)
            return;

        Focused?.EndEdit();
        Focused = this;
        MoveCaret(_text.Length);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;

        // Cleared first, so that MoveCaret slides the label back to its start and a handler of
        // OnEndEdit already sees the field unfocused.
        Focused = null;
        MoveCaret(0);
        OnEndEdit.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        if (IsFocused && RectUtility.ScreenToLocal(Label.RectTransform, pointer.Position, out var local))
        {
            var x = local.X - Label.RectTransform.Rect.X;
            // Picks the gap between letters nearest to the press. With gaps at 0, 10 and 22, a
            // press at 17 gives index 2.
            MoveCaret(Enumerable.Range(0, _text.Length + 1).MinBy(index => MathF.Abs(Label.WidthOf(index) - x)));
        }
    }

    internal void Insert(string text) => Edit(_caret, 0, text);

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(_caret - 1); break;
            case Key.Right: MoveCaret(_caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(_text.Length); break;
            case Key.Backspace when _caret > 0: Edit(_caret - 1, 1, ""); break;
            case Key.Delete when _caret < _text.Length: Edit(_caret, 1, ""); break;
            case Key.Paste: Insert(Clipboard.Text); break;
            // The typed text stays: Escape does not restore what was there before.
            case Key.Escape or Key.Tab: EndEdit(); break;
            case Key.Enter:
                EndEdit();
                OnSubmit.Invoke();
                break;
        }
    }

    protected override void OnEnabled() => MoveCaret(0);

    /// <summary>
    /// Time counts from the last edit or caret move, so the caret shows for half a second after
    /// each before it blinks.
    /// </summary>
    protected override void OnFrame() => Caret?.Enabled = IsFocused && (Time.Unscaled - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void Edit(int start, int length, string? inserted, bool notify = true)
    {
        // What is replaced frees its own room: with a limit of 10 and 8 characters, replacing 3
        // leaves room for 5. A negative room accepts nothing.
        var room = CharacterLimit > 0 ? CharacterLimit - (_text.Length - length) : int.MaxValue;
        var accepted = string.Concat((inserted ?? "").Where(typed => !char.IsControl(typed) && !char.IsSurrogate(typed)).Take(room));
        var before = _text;
        _text = _text.Remove(start, length).Insert(start, accepted);
        MoveCaret(start + accepted.Length);
        if (notify && _text != before)
            OnValueChanged.Invoke(_text);
    }

    private void MoveCaret(int index)
    {
        (_caret, _lastEdit) = (Math.Clamp(index, 0, _text.Length), Time.Unscaled);
        (Label.RichText, Label.Text) = (false, _text);
        Placeholder?.Enabled = _text.Length == 0;

        // Measured only after the label has the new text, since WidthOf reads the label's layout.
        var x = IsFocused ? Label.WidthOf(_caret) : 0;
        Caret?.RectTransform.AnchoredPosition = new Vector2(x, 0);
        // Keeps the caret one font size inside the right edge. At width 200, size 24 and x 230 the
        // label moves by -54, which puts the caret at 176.
        Label.RectTransform.AnchoredPosition = new Vector2(MathF.Min(0, Label.RectTransform.Size.X - Label.FontSize - x), 0);
    }
}
