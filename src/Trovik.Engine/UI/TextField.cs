/*
 * Keeps one string and a caret index, and funnels changes through Edit, which stores the state,
 * redraws the label and places the caret graphic. Typed and pasted text comes in by Insert, an
 * unfinished word by Compose, and keys by OnKey. The unfinished word is drawn in the label but
 * stays out of Text until it is inserted. Focus is held by the run's input, so IsFocused only
 * compares against it.
 */
using System.Globalization;

namespace Trovik.Engine;

/// <summary>One line of editable text, with input methods and paste. It shows through the parts it is given.</summary>
public sealed class TextField(Node node, Label label, Label placeholder, Graphic caret) : Selectable(node)
{
    private const double BlinkPeriod = 1;

    private readonly float _caretWidth = caret.Node.Size.X;
    private string _text = "";
    private string _composition = "";
    private int _caret;
    private bool _isAllSelected;
    private double _lastEditAt;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>In UTF-16 units; a character is never cut in two.</summary>
    public int CharacterLimit { get; set; } = 64;

    public bool IsFocused => Run.Current.Input.Focus == this;

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        Run.Current.Input.Focus = this;
        Edit(_text, _text.Length);
    }

    /// <summary>Takes the keyboard with the text marked, so that typing replaces it.</summary>
    public void SelectAll()
    {
        Focus();
        Edit(_text, _text.Length, selectAll: _text.Length > 0);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
            Focus();
    }

    protected internal override void OnLateUpdate()
    {
        placeholder.Enabled = label.Text.Length == 0 && !IsFocused;
        // Counting from the last edit keeps the caret solid for the first half second after each
        // one; over marked text it does not blink.
        caret.Enabled = IsFocused && (_isAllSelected || (Time.UnscaledNow - _lastEditAt) % BlinkPeriod < BlinkPeriod / 2);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            Run.Current.Input.Focus = null;
    }

    internal void OnFocusLost() => Compose("");

    /// <summary>
    /// An empty string ends the composition and leaves the text as it is, though the Edit call
    /// still unmarks it.
    /// </summary>
    internal void Compose(string composition)
    {
        if (composition.Length > 0)
            DeleteSelection();
        _composition = composition;
        Edit(_text, _caret);
    }

    internal void Insert(string typed)
    {
        _composition = "";
        DeleteSelection();
        var accepted = string.Concat(typed.Where(unit => !char.IsControl(unit)));
        // Room is counted after marked text is gone: with 62 of 64 units used, 5 typed ones give
        // 2, or 1 if the second is the first half of a surrogate pair. The lower bound covers a
        // text that code set beyond the limit.
        var length = Math.Clamp(CharacterLimit - _text.Length, 0, accepted.Length);
        if (length > 0 && char.IsHighSurrogate(accepted[length - 1]))
            length--;
        Edit(_text.Insert(_caret, accepted[..length]), _caret + length);
    }

    internal void OnKey(Key key)
    {
        // While a word is being composed, the keys belong to the input method.
        if (_composition.Length > 0)
            return;
        // Steps go by text element, so Backspace after an "e" with a combining accent takes both
        // units. At the start of the text this gives 0, and at its end the next length is 0, so
        // the keys then remove nothing.
        var before = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Backspace or Key.Delete when _isAllSelected: DeleteSelection(); break;
            case Key.Backspace: Edit(_text[..before] + _text[_caret..], before); break;
            case Key.Delete: Edit(_text[.._caret] + _text[after..], _caret); break;
            case Key.Left: Edit(_text, before); break;
            case Key.Right: Edit(_text, after); break;
            case Key.Home: Edit(_text, 0); break;
            case Key.End: Edit(_text, _text.Length); break;
            case Key.Paste: Insert(Application.Device.Clipboard.Trim()); break;
            // Focus is given up before the event, so a handler that focuses a field again keeps
            // it.
            case Key.Enter:
                Run.Current.Input.Focus = null;
                Submitted?.Invoke();
                break;
        }
    }

    private void DeleteSelection()
    {
        if (_isAllSelected)
            Edit("", 0);
    }

    private void Edit(string text, int caretAt, bool selectAll = false)
    {
        (_text, _caret, _isAllSelected, _lastEditAt) = (text, caretAt, selectAll, Time.UnscaledNow);
        label.Text = text.Insert(caretAt, _composition);

        var (rect, drawnWidth) = (label.Node.Rect, label.TextSize.X);
        var beforeCaret = label.Measure(label.Text[..(caretAt + _composition.Length)]);
        var share = beforeCaret == 0 ? 0 : beforeCaret / label.PreferredWidth;
        // The share is scaled to the width really drawn. With a rectangle 200 wide from -100, text
        // drawn 80 wide, alignment 0.5 and share 0.25, x is -100 + 60 + 20 = -20.
        var x = rect.Min.X + (rect.Width - drawnWidth) * label.Alignment.X + drawnWidth * share;

        // A selection is the caret stretched back over the text.
        var marked = selectAll ? drawnWidth : 0;
        (caret.Node.Size, caret.Node.Alpha) = (caret.Node.Size with { X = _caretWidth + marked }, selectAll ? 0.3f : 1);
        caret.Node.LocalPosition = label.Node.LocalPosition + new Vector2(x - marked / 2, rect.Center.Y);
    }
}
