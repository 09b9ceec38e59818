using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.UI;

/// <summary>
/// A line of text the player types, with a caret. A click on it, Enter or a pad's A while it has the
/// focus, or typing starts an edit: typed characters (the window's text events) go in at the caret
/// when <see cref="CharacterFilter"/> lets them and the text is shorter than <see cref="MaxLength"/>;
/// Backspace, Delete, Home, End and the left and right arrows edit as usual. Enter ends the edit
/// (<see cref="Submitted"/>), so does moving the focus away or pressing elsewhere; Esc puts back the
/// text from before the edit (<see cref="Cancelled"/>). With a pad alone: left and right move the
/// caret, up and down turn the character at it through <see cref="PadAlphabet"/> (at the end they add
/// one), X takes the character at the caret away (at the end, the one before), A ends the edit and B
/// cancels it.
/// </summary>
public sealed class TextField : Selectable
{
    public const string DefaultPadAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 ";

    /// <summary>Seconds the caret shows, then hides, while it blinks.</summary>
    public const float BlinkSeconds = 0.53f;

    private static readonly Keys[] EditingKeys = [Keys.Back, Keys.Delete, Keys.Home, Keys.End];

    private readonly KeyRepeat<Keys> _keyRepeat = new();
    private string _text = "";
    private string _textBeforeEdit = "";
    private int _caret;
    private float _blink;
    private float _scroll;

    /// <summary>The shown text, its object anchored across the field's text area (which should clip it).</summary>
    public UIText? TextGraphic { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public UIText? Placeholder { get; set; }

    /// <summary>A thin picture, a sibling of the text, that stands at the caret while editing.</summary>
    public RectLayout? Caret { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which typed characters are taken; null takes every printable one.</summary>
    public Func<char, bool>? CharacterFilter { get; set; }

    /// <summary>What up and down on a pad turn through, in order; characters the filter refuses are skipped.</summary>
    public string PadAlphabet { get; set; } = DefaultPadAlphabet;

    /// <summary>The text; setting it keeps at most <see cref="MaxLength"/> characters and raises nothing.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
            _caret = Math.Min(_caret, _text.Length);
            ShowText();
        }
    }

    public int CaretIndex => _caret;

    public bool IsEditing { get; private set; }

    /// <summary>Raised with the text after every change an edit makes.</summary>
    public event Action<string>? Changed;

    /// <summary>An edit ended with Enter, A, the focus moving on or a press elsewhere: the text to take.</summary>
    public event Action<string>? Submitted;

    /// <summary>An edit was dropped with Esc or B; the text is back as it was.</summary>
    public event Action? Cancelled;

    public void BeginEdit()
    {
        if (IsEditing || !IsActiveAndEnabled || !Interactable) return;
        IsEditing = true;
        _textBeforeEdit = _text;
        _caret = _text.Length;
        _keyRepeat.Suppress(HeldEditingKey(Runtime.Input));
        RestartBlink();
    }

    /// <summary>Ends the edit, keeping the text: <see cref="Submitted"/>.</summary>
    public void EndEdit()
    {
        if (!IsEditing) return;
        IsEditing = false;
        ShowText();
        Submitted?.Invoke(_text);
    }

    /// <summary>Drops the edit, putting the text back: <see cref="Cancelled"/>.</summary>
    public void CancelEdit()
    {
        if (!IsEditing) return;
        IsEditing = false;
        Text = _textBeforeEdit;
        Cancelled?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowText();
    }

    protected internal override void OnSubmit()
    {
        if (IsEditing) EndEdit();
        else BeginEdit();
    }

    protected internal override bool OnCancel()
    {
        if (!IsEditing) return false;
        CancelEdit();
        return true;
    }

    protected internal override bool OnMove(NavigationDirection direction, bool fromPad)
    {
        if (!IsEditing) return false;
        if (direction.IsHorizontal())
        {
            MoveCaret(direction == NavigationDirection.Right ? _caret + 1 : _caret - 1);
            return true;
        }
        if (!fromPad)
        {
            EndEdit();
            return false;
        }
        TurnCharacter(direction == NavigationDirection.Up ? 1 : -1);
        return true;
    }

    protected internal override void OnFocusChanged(bool focused)
    {
        if (!focused) EndEdit();
    }

    protected override void OnPointerDown(Vector2 screenPoint)
    {
        BeginEdit();
        MoveCaret(IndexAt(screenPoint.X));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var input = Runtime.Input;
        if (IsEditing && input.WasMousePressed(Engine.Input.MouseButtons.Left) && !Contains(input.Current.Mouse.Position)) EndEdit();
        if (IsFocused && Scope is { IsTop: true }) Edit(input);
        _blink += Time.UnscaledDeltaTime;
        ShowCaret();
    }

    private void Edit(InputTracker input)
    {
        if (input.Current.Text.Length > 0) BeginEdit();
        if (!IsEditing) return;
        Insert(input.Current.Text);
        switch (_keyRepeat.Step(HeldEditingKey(input), Time.UnscaledDeltaTime))
        {
            case Keys.Back: RubOut(); break;
            case Keys.Delete: Remove(_caret); break;
            case Keys.Home: MoveCaret(0); break;
            case Keys.End: MoveCaret(_text.Length); break;
        }
        if (UIKeys.AnyPadPressed(input, Buttons.X)) RubOutForPad();
    }

    private void Insert(string typed)
    {
        var changed = false;
        foreach (var character in typed)
        {
            if (char.IsControl(character) || CharacterFilter?.Invoke(character) == false) continue;
            if (MaxLength > 0 && _text.Length >= MaxLength) break;
            _text = _text.Insert(_caret++, character.ToString());
            changed = true;
        }
        if (changed) Edited();
    }

    private void RubOut()
    {
        if (_caret == 0) return;
        _caret--;
        Remove(_caret);
    }

    /// <summary>A pad turns the character at the caret, so X takes that one away; at the end, the one before.</summary>
    private void RubOutForPad()
    {
        if (_caret < _text.Length) Remove(_caret);
        else RubOut();
    }

    private void Remove(int index)
    {
        if (index < 0 || index >= _text.Length) return;
        _text = _text.Remove(index, 1);
        Edited();
    }

    /// <summary>The pad's way of typing: the character at the caret turns to the next or previous one the field takes.</summary>
    private void TurnCharacter(int step)
    {
        var alphabet = PadAlphabet.Where(c => CharacterFilter?.Invoke(c) != false).ToArray();
        if (alphabet.Length == 0) return;
        var adding = _caret >= _text.Length;
        if (adding && MaxLength > 0 && _text.Length >= MaxLength) return;
        var index = adding ? (step > 0 ? -1 : alphabet.Length) : Array.IndexOf(alphabet, _text[_caret]);
        var next = alphabet[((index + step) % alphabet.Length + alphabet.Length) % alphabet.Length];
        _text = adding ? _text + next : _text[.._caret] + next + _text[(_caret + 1)..];
        Edited();
    }

    private void Edited()
    {
        _caret = Math.Clamp(_caret, 0, _text.Length);
        RestartBlink();
        ShowText();
        Changed?.Invoke(_text);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        RestartBlink();
        ShowText();
    }

    private void RestartBlink() => _blink = 0f;

    private static Keys? HeldEditingKey(InputTracker input)
    {
        foreach (var key in EditingKeys)
            if (input.IsKeyDown(key)) return key;
        return null;
    }

    /// <summary>The caret index nearest a screen x: the boundary between characters closest to it.</summary>
    private int IndexAt(float screenX)
    {
        if (TextGraphic is null || TextArea() is not { } area || PixelsPerUnit(area) is not { } scale) return _text.Length;
        var x = (screenX - area.ScreenRect.Min.X) / scale + _scroll;
        var best = 0;
        for (var i = 1; i <= _text.Length; i++)
            if (MathF.Abs(Width(i, scale) - x) < MathF.Abs(Width(best, scale) - x)) best = i;
        return best;
    }

    private void ShowText()
    {
        if (TextGraphic is not null) TextGraphic.Text = _text;
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0;
        FollowCaret();
    }

    /// <summary>Shifts the text so the caret stays inside the text area.</summary>
    private void FollowCaret()
    {
        if (TextGraphic?.GetComponent<RectLayout>() is not { } textLayout || TextArea() is not { } area || PixelsPerUnit(area) is not { } scale) return;
        var caretX = Width(_caret, scale);
        var view = area.Rect.Size.X;
        if (Width(_text.Length, scale) <= view) _scroll = 0f;
        else if (caretX - _scroll > view - 2f) _scroll = caretX - view + 2f;
        else if (caretX < _scroll) _scroll = caretX;
        textLayout.AnchoredPosition = new Vector2(-_scroll, textLayout.AnchoredPosition.Y);
        if (Caret is not null) Caret.AnchoredPosition = new Vector2(caretX - _scroll, Caret.AnchoredPosition.Y);
    }

    private void ShowCaret()
    {
        if (Caret is null) return;
        var shown = IsEditing && IsFocused && _blink % (2f * BlinkSeconds) < BlinkSeconds;
        Caret.GameObject.SetActive(shown);
        if (shown) FollowCaret();
    }

    private float Width(int characters, float scale) =>
        Runtime.TextMeasurer.Measure(TextGraphic!, _text[..characters], scale).X;

    private RectLayout? TextArea() => TextGraphic?.GameObject.Parent?.GetComponent<RectLayout>();

    private static float? PixelsPerUnit(RectLayout area) =>
        area.LayoutOrder == 0 || area.Rect.Size.Y <= 0f ? null : area.ScreenRect.Size.Y / area.Rect.Size.Y;
}
