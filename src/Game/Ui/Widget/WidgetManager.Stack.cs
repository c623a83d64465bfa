/*
 * Works on m_stack, where index 0 is the top widget and index 1 the one below it. Both Pop methods
 * drop destroyed widgets, show the widget at index 1 and then close their target, which hides it,
 * arranges its destruction if it is unpooled and takes it off the stack. Pooled widgets stay in
 * m_pooledWidgets for Push to reuse. Canvases that widgets bring are kept in additionParent as
 * parents for later widgets.
 */
using Kerbside.Game;

namespace Tavolin.Widget;

// Closing, finding and parenting widgets.
public sealed partial class WidgetManager
{
    public List<CanvasScaler> additionParent = [];

    /// <summary>The most recently added active canvas a widget brought, else the default parent.</summary>
    public Transform? TopAvailableParent
    {
        get
        {
            // Destroyed canvases are dropped on each read; the search then runs from the end, so
            // an inactive newest canvas yields to the next older active one.
            additionParent.RemoveAll(scaler => !scaler.Exists());
            for (var i = additionParent.Count - 1; i >= 0; i--)
                if (additionParent[i].sceneObject.ActiveInHierarchy)
                    return additionParent[i].transform;
            return m_parent;
        }
    }

    public void Pop(bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info("Pop " + isPlayShowTween + " -> Time " + Seconds.Real());
        ClearNullItems();
        if (m_stack.Count == 0)
        {
            Log.Info("<color=red>There is no more Widget in stack:</color> -> " + Seconds.Real());
            return;
        }
        // This comes before Close, since the widget below sits at index 1 only while the top is
        // still on the stack.
        ShowSecond(isPlayShowTween);
        Close(m_stack[0]);
    }

    public void Pop(WidgetName id, bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Error("Pop " + id + " -> " + isPlayShowTween + " -> Time " + Seconds.Real());
        ClearNullItems();
        if (m_stack.Count == 0)
        {
            Log.Info("<color=red>There is no more item in stack:</color>");
            return;
        }
        ShowSecond(isPlayShowTween);
        if (GetWidget(id) is { } widget)
            Close(widget);
        else
            Log.Info("<color=red>There is no Active Widget by this Id:</color> " + id);
    }

    public void SetPopOver(WidgetName id)
    {
        if (m_stack.Count == 0)
        {
            Log.Info("<color=red>There is no more item in stack:</color>");
            return;
        }
        if (GetWidget(id) is not { } widget)
        {
            Log.Info("<color=red>There is no Active Widget by this Id:</color> " + id);
            return;
        }
        // Hidden without a tween, so there is no end to wait for and an unpooled widget is
        // destroyed at once. The widget below is not shown.
        widget.Hide(false);
        if (!widget.IsPoolOnLoad)
            Forget(widget);
        m_stack.Remove(widget);
    }

    /// <summary>
    /// The false flag only stops the show tweens of the widgets revealed on the way; each closed
    /// one is still hidden with its tweens.
    /// </summary>
    public void PopAllWidgets()
    {
        while (m_stack.Count > 0)
            Pop(false);
    }

    public void UnWindStack()
    {
        foreach (var widget in m_pooledWidgets.ToList())
            if (widget.Exists())
                widget.DestroyWidget();
        m_stack.Clear();
        m_pooledWidgets.Clear();
    }

    public Widget? GetWidget(WidgetName name) => m_stack.FirstOrDefault(w => w.Exists() && w.Id == name);

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count ? m_stack[index] : null;

    public Widget? GetTopWidget() => GetWidget(0);

    /// <summary>The widget is on top, or is the current tab of the composite widget on top.</summary>
    public bool CheckTopWidget(WidgetName id)
    {
        if (m_stack.Count == 0 || !m_stack[0].Exists())
            return false;
        var top = m_stack[0];
        return top.Id == id
            || (
                top is CompositieWidget composite
                && composite.currentElement is { tabWidget: not null } current
                && current.id == id
            );
    }

    public bool CheckWidget(WidgetName id) => m_stack.Any(w => w.Exists() && w.Id == id);

    public void UpdateWidget(WidgetName name) => GetWidget(name)?.UpdateWidget();

    /// <summary>
    /// m_pooledWidgets holds unpooled widgets too, so a caller that wants to reuse the result has
    /// to check IsPoolOnLoad, as Push does.
    /// </summary>
    public Widget? GetPooledWidget(WidgetName name) => m_pooledWidgets.FirstOrDefault(w => w.Exists() && w.Id == name);

    void ShowSecond(bool isPlayShowTween)
    {
        if (m_stack.Count < 2)
            return;
        var below = m_stack[1];
        // Only a dialog plays its show tween here; a plain screen below appears at once, even
        // after Pop(true).
        below.Show(isPlayShowTween && below.IsDialogWidget);
        below.Interactable = true;
    }

    /// <summary>Hides a widget with its tweens and takes it off the stack; an unpooled one is destroyed when hidden.</summary>
    void Close(Widget widget)
    {
        // Hide comes first because it sets the tween's OverCallBack to the switch-off, which
        // DestroyWhenHidden replaces while the tween runs. In the other order the widget would be
        // destroyed before its hide, or Hide would overwrite the callback that destroys it.
        widget.Hide(true);
        if (!widget.IsPoolOnLoad)
            DestroyWhenHidden(widget);
        m_stack.Remove(widget);
    }

    void Place(Widget widget, bool firstChild)
    {
        if (widget.Get<CanvasScaler>() is { } ownCanvas)
        {
            // A reused pooled widget passes here on each push, and the check keeps its canvas from
            // being listed twice.
            if (!additionParent.Contains(ownCanvas))
                additionParent.Add(ownCanvas);
        }
        else if (TopAvailableParent is { } parent && widget.transform.parent != parent)
            widget.transform.SetParent(parent, keepWorldPose: false);
        if (firstChild)
            widget.transform.SetAsFirstSibling();
        else
            widget.transform.SetAsLastSibling();
    }
}
