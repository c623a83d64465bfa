namespace Kerbside.Engine;

/// <summary>Fades, locks or lets the pointer through a whole branch of the interface at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity of everything below.</summary>
    public float alpha = 1;

    /// <summary>When false, no control below reacts, though it still takes the pointer.</summary>
    public bool interactable = true;

    /// <summary>When false, the pointer passes through everything below to what lies beneath.</summary>
    public bool blocksRaycasts = true;

    /// <summary>Groups above this one do not count for its branch.</summary>
    public bool ignoreParentGroups;
}
