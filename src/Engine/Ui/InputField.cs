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
/// A line of text the player types into: pressing it gives it the keyboard, typed text goes in at the end,
/// Backspace takes the last character off, Enter or a press elsewhere ends the edit.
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

    /// <summary>The field being typed in, if any.</summary>
    public static InputField? Focused => focused.Exists() && focused!.isActiveAndEnabled ? focused : null;

    public bool isFocused => Focused == this;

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
            textComponent!.richText = false;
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
                text = value + typed;
            else if (happened.kind == InputEventKind.KeyDown && happened.key == Key.Backspace && value.Length > 0)
                text = value[..^(char.IsLowSurrogate(value[^1]) && value.Length > 1 ? 2 : 1)];
            else if (happened.kind == InputEventKind.KeyDown && happened.key is Key.Enter or Key.Escape)
            {
                DeactivateInputField();
                return;
            }
        }
        Show();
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
            placeholder!.shown = value.Length == 0 && !isFocused ? 1 : 0;
        if (!textComponent.Exists())
            return;
        var shown = contentType == ContentType.Password ? new string('*', value.Length) : value;
        // The caret blinks at the end, twice a second of real time.
        if (isFocused && (int)(Time.RealElapsed * 2) % 2 == 0)
            shown += "|";
        textComponent!.text = shown;
    }
}
