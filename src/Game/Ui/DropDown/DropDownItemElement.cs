/*
 * Holds an on/off state, draws it as a check image and stores its text in the text component.
 * Changes through isOn or Toggle raise toggleEvent, while SetToggleWithoutEvent only redraws,
 * which lets the drop-down correct its buttons without starting another selection.
 */
namespace Kerbside.Game;

/// <summary>One entry of a drop-down list, and also its select box: a text and a check shown while it is on.</summary>
public sealed class DropDownItemElement : Component
{
    public Image? checkImage;
    public Text? elementText;
    public UiRect? _elementRect;
    public GameEvent toggleEvent = new();
    public bool _isOn = true;

    public string text
    {
        get => elementText?.text ?? "";
        set
        {
            if (elementText.Exists())
                elementText.text = value;
            // The object is renamed even without a text component, though the getter then still
            // returns an empty string.
            name = value;
        }
    }

    public Vector2 size => Rect.Size;

    public UiRect Rect => _elementRect.Exists() ? _elementRect : _elementRect = sceneObject.GetOrAdd<UiRect>();

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            ToggleEvent();
        }
    }

    public void SetToggleWithoutEvent(bool targetFlag)
    {
        _isOn = targetFlag;
        UpdateState();
    }

    public void ToggleEvent()
    {
        // The check is drawn after the listeners, so it shows the state they leave behind if they
        // change it.
        toggleEvent.Invoke();
        UpdateState();
    }

    public void UpdateState()
    {
        if (checkImage.Exists())
            checkImage.enabled = _isOn;
    }

    public void Toggle()
    {
        _isOn = !_isOn;
        ToggleEvent();
    }

    public void Toggle(bool flag) => isOn = flag;

    /// <summary>
    /// Ordinal, so case counts: "Up" does not equal "up".
    /// </summary>
    public bool Equals(string? value) => string.Equals(text, value, StringComparison.Ordinal);

    public bool Equals(DropDownItemElement? other) => other is not null && Equals(other.text);
}
