/*
 * Edits the text of a label, which is the only store of the text. While the field has focus,
 * OnUpdate feeds the keyboard's edits to Apply, which either moves the caret or goes through
 * Replace, where input is filtered and cut to length, and on to Change, which stores and reports.
 * Focus is shared by all fields through one static value, so at most one has the keyboard. The
 * label calls DrawCaret back to paint the caret or the selection.
 */
namespace Quorvel.Platform.Ui.Controls;

using System.Globalization;
using System.Text;
using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Events;

/// <summary>A field to type into. It has the keyboard from a press on it until a press elsewhere.</summary>
public sealed class TextInput : UiControl
{
    private const float BlinksPerSecond = 0.9f;
    private const float CaretWidth = 3;

    private static readonly Color SelectionColor = new(0.36f, 0.55f, 0.9f, 0.65f);
    private static readonly PerRun<TextInput?> Focused = new();

    [Designer(Required = true)] private Label _label = null!;

    /// <summary>Active while the field is empty.</summary>
    [Designer] private SceneObject? _placeholder;

    /// <summary>Active while the field has the keyboard.</summary>
    [Designer] private SceneObject? _focusRing;

    /// <summary>In characters as a reader counts them.</summary>
    [Designer] private int _maxLength = int.MaxValue;

    /// <summary>Whether Enter starts a new line instead of submitting.</summary>
    [Designer] private bool _multiline;

    /// <summary>Takes the keyboard when it appears, with its text selected so that typing replaces it.</summary>
    [Designer] private bool _autoFocus = true;

    /// <summary>
    /// An index into Text in UTF-16 units, kept at the start of a text element or at the end by the
    /// moves below.
    /// </summary>
    private int _caret;
    private bool _isAllSelected;
    /// <summary>
    /// Restarts the blink, so the caret shows right after an edit or move: of each cycle of about
    /// 1.11 seconds it is visible for the first 0.67.
    /// </summary>
    private float _editedAt;

    [Designer] public Callbacks<string> OnValueChanged { get; private set; } = new();

    [Designer] public Callbacks<string> OnSubmit { get; private set; } = new();

    /// <summary>Any change is reported.</summary>
    public string Text
    {
        get => _label.Text;
        set => Change(value, value.Length);
    }

    public bool HasFocus => Focused.Value == this;

    /// <summary>
    /// The start of the text element before the caret, or 0 at the beginning. For an "e" followed
    /// by a combining accent, Backspace from index 2 goes to 0 and removes both.
    /// </summary>
    private int BeforeCaret => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);

    private int AfterCaret => _caret + StringInfo.GetNextTextElementLength(Text, _caret);

    public void Focus()
    {
        // The old holder must blur first, because Blur clears WantsText, which is then set for
        // this field.
        Focused.Value?.Blur();
        Focused.Value = this;
        Keyboard.WantsText = true;
        _focusRing?.SetActive(true);
        MoveCaret(Text.Length);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _label.Underlay = DrawCaret;
        _placeholder?.SetActive(Text.Length == 0);
        _focusRing?.SetActive(false);
        if (!_autoFocus) return;

        Focus();
        // Set after Focus, whose MoveCaret clears the selection.
        _isAllSelected = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A press on this field has set IsPressed, so a press without it landed elsewhere.
        if (!Interactable || (Mouse.WasPressed && !IsPressed)) Blur();
        // Focus is checked again before each edit, since a callback from the previous one may have
        // moved it.
        for (var i = 0; HasFocus && i < Keyboard.Edits.Count; i++) Apply(Keyboard.Edits[i]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnPress()
    {
        Focus();
        var (point, block) = (_label.ToBlock(Pointer.Position), _label.Block);
        // The candidates are the start of each text element and the end of the text. Vertical
        // distance is compared first, so the nearest line wins before the nearest place on it.
        MoveCaret(StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(place =>
        {
            var offset = block.PlaceOf(place, _label.Align.Point()).Center - point;
            return (MathF.Abs(offset.Y), MathF.Abs(offset.X));
        }));
    }

    private void Blur()
    {
        if (!HasFocus) return;

        Focused.Value = null;
        Keyboard.WantsText = false;
        _focusRing?.SetActive(false);
    }

    private void Apply(TextEdit edit)
    {
        switch (edit.Kind)
        {
            case TextEditKind.Insert: Replace(_caret, _caret, edit.Text); break;
            case TextEditKind.Paste: Replace(_caret, _caret, Application.Clipboard); break;
            case TextEditKind.Backspace: Replace(BeforeCaret, _caret, ""); break;
            case TextEditKind.Delete: Replace(_caret, AfterCaret, ""); break;
            case TextEditKind.Left: MoveCaret(_isAllSelected ? 0 : BeforeCaret); break;
            case TextEditKind.Right: MoveCaret(_isAllSelected ? Text.Length : AfterCaret); break;
            case TextEditKind.Home: MoveCaret(0); break;
            case TextEditKind.End: MoveCaret(Text.Length); break;
            case TextEditKind.SelectAll: _isAllSelected = true; break;
            case TextEditKind.Submit when _multiline: Replace(_caret, _caret, "\n"); break;
            case TextEditKind.Submit: OnSubmit.Invoke(Text); break;
        }
    }

    private void Replace(int start, int end, string typed)
    {
        // With everything selected the given range is ignored and the whole text goes, whichever
        // key caused the edit.
        var (before, after) = _isAllSelected ? ("", "") : (Text[..start], Text[end..]);
        var allowed = typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune) || (_multiline && rune.Value == '\n'));
        var added = new StringInfo(string.Concat(allowed));
        // With a limit of 5 and "abc" kept, pasting "wxyz" adds only "wx". The count is negative
        // if the kept text already exceeds the limit; then nothing is added, but the removal still
        // happens.
        var count = Math.Min(added.LengthInTextElements, _maxLength - new StringInfo(before + after).LengthInTextElements);
        if (count > 0) before += added.SubstringByTextElements(0, count);

        _isAllSelected = false;
        Change(before + after, before.Length);
    }

    private void Change(string text, int caret)
    {
        (_caret, _editedAt) = (caret, Clock.RealTime);
        // Setting an equal text still moves the caret and restarts the blink, but reports nothing.
        if (text == Text) return;

        _label.Text = text;
        _placeholder?.SetActive(text.Length == 0);
        OnValueChanged.Invoke(text);
    }

    private void MoveCaret(int place) => (_caret, _isAllSelected, _editedAt) = (place, false, Clock.RealTime);

    private void DrawCaret(Painter painter, Color tint)
    {
        if (!HasFocus) return;

        var (block, align) = (_label.Block, _label.Align.Point());
        if (_isAllSelected && Text.Length > 0)
        {
            for (var line = 0; line < block.Lines.Count; line++)
            {
                var size = new Vector2(block.Lines[line].Width, block.LineHeight);
                painter.Fill(new Rect(_label.Origin + block.Corner(line, align), size), SelectionColor * tint, CaretWidth);
            }
        }
        else if ((Clock.RealTime - _editedAt) * BlinksPerSecond % 1 < 0.6f)
        {
            var place = block.PlaceOf(_caret, align);
            painter.Fill(new Rect(_label.Origin + place.Min, new Vector2(CaretWidth, place.Height)), _label.Color * tint);
        }
    }
}
