namespace Kerbside.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerMove,
    PointerDown,
    PointerUp,
    Scroll,
    Text,

    /// <summary>The window lost focus: everything held counts as released.</summary>
    ReleaseAll,
}

/// <summary>One thing the player did, as a host reports it. Pointer positions are screen pixels, origin bottom left.</summary>
public readonly record struct InputEvent(
    InputEventKind kind,
    Key key = Key.None,
    Vector2 position = default,
    int button = 0,
    Vector2 scroll = default,
    string? text = null
);
