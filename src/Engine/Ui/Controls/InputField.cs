namespace Kerbside.Engine;

public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,
    Password,
}

/// <summary>
/// A line of text the player types into: pressing it gives it the keyboard with the caret at the end; typed text
/// goes in at the caret, which the arrow keys, Home and End move; Backspace and Delete take a character off
/// before or after it; Enter, Escape or a press elsewhere ends the edit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IDeselectHandler
{
    static InputField? focused;

    /// <summary>Shows what was typed; its markup is switched off.</summary>
    public Text? textComponent;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder;

    /// <summary>0 for no limit.</summary>
    public int characterLimit;

    public ContentType contentType = ContentType.Standard;

    public GameEvent<string> onValueChanged = new();

    public GameEvent<string> onEndEdit = new();

    [Copied]
    string value = "";

    int caret;

    /// <summary>The field being typed in, if any.</summary>
    public static InputField? Focused => focused.Exists() && focused.isActiveAndEnabled ? focused : null;

    public bool isFocused => Focused == this;

    /// <summary>Where typed text goes in, 0 to the text's length.</summary>
    public int caretPosition
    {
        get => Math.Clamp(caret, 0, value.Length);
        set => caret = Math.Clamp(value, 0, this.value.Length);
    }

    public string text
    {
        get => value;
        set
        {
            var cleaned = Clean(value ?? "");
            if (cleaned == this.value)
                return;
            this.value = cleaned;
            Show();
            onValueChanged.Invoke(this.value);
        }
    }

    public void SetTextWithoutNotify(string newText)
    {
        value = Clean(newText ?? "");
        Show();
    }

    public void ActivateInputField()
    {
        if (!IsInteractable())
            return;
        if (Focused is { } other && other != this)
            other.DeactivateInputField();
        focused = this;
        caret = value.Length;
        UiSystem.Select(sceneObject);
        Show();
    }

    public void DeactivateInputField()
    {
        if (focused != this)
            return;
        focused = null;
        Show();
        onEndEdit.Invoke(value);
    }

    public void OnPointerClick(PointerData pointer) => ActivateInputField();

    public void OnDeselect() => DeactivateInputField();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (textComponent.Exists())
            textComponent.richText = false;
        Show();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected internal override void OnFrame()
    {
        if (!isFocused)
            return;
        // Keys and typed text count in the order they came, so a quick correction lands where it was meant.
        foreach (var happened in Input.FrameEvents)
        {
            if (happened.kind == InputEventKind.Text && happened.text is { Length: > 0 } typed)
                Insert(typed);
            else if (happened.kind != InputEventKind.KeyDown)
                continue;
            var at = caretPosition;
            switch (happened.key)
            {
                case Key.Backspace when at > 0:
                    var back = at > 1 && char.IsLowSurrogate(value[at - 1]) ? 2 : 1;
                    caret = at - back;
                    text = value.Remove(at - back, back);
                    break;
                case Key.Delete when at < value.Length:
                    text = value.Remove(at, char.IsHighSurrogate(value[at]) && at + 1 < value.Length ? 2 : 1);
                    break;
                case Key.Left:
                    caretPosition = at - (at > 1 && char.IsLowSurrogate(value[at - 1]) ? 2 : 1);
                    break;
                case Key.Right:
                    caretPosition = at + (at < value.Length && char.IsHighSurrogate(value[at]) ? 2 : 1);
                    break;
                case Key.Home:
                    caret = 0;
                    break;
                case Key.End:
                    caret = value.Length;
                    break;
                case Key.Enter or Key.Escape:
                    DeactivateInputField();
                    return;
            }
        }
        Show();
    }

    void Insert(string typed)
    {
        var at = caretPosition;
        var before = value;
        // A full field takes no more, rather than losing its end.
        if (characterLimit > 0)
            typed = typed[..Math.Min(typed.Length, Math.Max(0, characterLimit - value.Length))];
        if (typed.Length == 0)
            return;
        text = value.Insert(at, typed);
        // What the filters and the limit kept of the typed text moves the caret on.
        caret = at + Math.Max(0, value.Length - before.Length);
    }

    string Clean(string raw)
    {
        var kept = new System.Text.StringBuilder(raw.Length);
        foreach (var c in raw)
        {
            var fits = contentType switch
            {
                ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && kept.Length == 0),
                ContentType.DecimalNumber => char.IsAsciiDigit(c) || c == '.' || (c == '-' && kept.Length == 0),
                ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
                _ => c is not ('\n' or '\r') && !char.IsControl(c),
            };
            if (fits)
                kept.Append(c);
        }
        var cleaned = kept.ToString();
        return characterLimit > 0 && cleaned.Length > characterLimit ? cleaned[..characterLimit] : cleaned;
    }

    void Show()
    {
        if (placeholder.Exists())
            placeholder.shown = value.Length == 0 && !isFocused ? 1 : 0;
        if (!textComponent.Exists())
            return;
        var shown = contentType == ContentType.Password ? new string('*', value.Length) : value;
        // The caret blinks twice a second of real time.
        if (isFocused && (int)(Time.RealElapsed * 2) % 2 == 0)
            shown = shown.Insert(Math.Min(caretPosition, shown.Length), "|");
        textComponent!.text = shown;
    }
}
