namespace Kerbside.Engine;

/// <summary>One pointer (the mouse, or a finger) as the interface sees it during an event. Positions are screen pixels, origin bottom left.</summary>
public sealed class PointerData
{
    internal PointerData(int id) => pointerId = id;

    /// <summary>0 for the mouse; fingers count from 1.</summary>
    public int pointerId { get; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel steps this event: positive y scrolls up.</summary>
    public Vector2 scrollDelta { get; internal set; }

    public bool pressed { get; internal set; }

    /// <summary>True once the pointer has moved far enough while pressed to count as a drag.</summary>
    public bool dragging { get; internal set; }

    /// <summary>The object the press went to, or none.</summary>
    public SceneObject? pointerPress { get; internal set; }

    /// <summary>The object that receives the drag, or none.</summary>
    public SceneObject? pointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer at the last event.</summary>
    public SceneObject? pointerCurrentRaycast { get; internal set; }

    /// <summary>A drag handler may set this false to keep a press from turning into a drag.</summary>
    public bool useDragThreshold { get; set; } = true;

    internal SceneObject? pressClick;
    internal bool eligibleForClick;
    internal readonly List<SceneObject> hovered = [];
}
