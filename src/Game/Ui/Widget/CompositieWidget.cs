/*
 * Keeps a list of tab elements and one current element, and swaps the shown tab when asked for
 * another id. ChangeToWidget by id first runs the one-time setup, then finds the element and hands
 * it to the longer overload, which hides the old tab, shows the new one and records it as current.
 * ToggleTabWidget switches a tab's button on or off and moves to another tab when the current one
 * loses its button. The per-frame refresh is separate and touches just autoUpdateWidgets.
 */
using Kerbside.Game;

namespace Tavolin.Widget;

/// <summary>
/// A widget made of tabs: each tab is a widget inside the composite's template with its tab button. Switching tabs
/// hides one and shows another without touching the stack.
/// </summary>
public sealed class CompositieWidget : Widget
{
    public sealed class TabWidgetElement
    {
        public WidgetName id = WidgetName.None;
        public ThreeStateButton? tabButton;
        public Widget? tabWidget;
    }

    public bool hasInited;
    /// <summary>
    /// Starts as an empty element, not null. Its tabWidget is null, so the "already current" test
    /// in ChangeToWidget can't match before the first switch, even for WidgetName.None.
    /// </summary>
    public TabWidgetElement? currentElement = new();
    public List<TabWidgetElement?> tabWidgets = [];

    /// <summary>Refreshed every frame while the composite runs.</summary>
    public List<Widget?> autoUpdateWidgets = [];

    protected override void OnFrame() => UpdateWidget();

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        // The list is enumerated directly, so a widget must not add to or remove from
        // autoUpdateWidgets inside its own UpdateWidget: the enumerator would throw.
        foreach (var widget in autoUpdateWidgets)
            if (widget.Exists())
                widget.UpdateWidget();
    }

    /// <summary>
    /// Orders tabs by their buttons' sibling index, which decides what ChangeToTopAavaiableWidget
    /// meets first. Null elements and those without a button sort last: indexes 2, none, 0 become
    /// 0, 2, none.
    /// </summary>
    public void SortTabWidgets() => tabWidgets.Sort((x, y) => SiblingOf(x).CompareTo(SiblingOf(y)));

    /// <summary>Hides every tab without tweens and marks every button not chosen, once.</summary>
    public void CheckInitTabWidgets()
    {
        if (hasInited)
            return;
        // Set before the loop, so a call that comes back here while the tabs are being hidden
        // returns at once.
        hasInited = true;
        foreach (var element in tabWidgets)
        {
            if (element is null)
                continue;
            if (element.tabWidget.Exists())
            {
                // ToggleTabWidget finds its element through the widget's own Id, so the element's
                // id has to be written onto the widget first.
                element.tabWidget!.Id = element.id;
                element.tabWidget.SetHide();
            }
            element.tabButton?.SetChoosed(false);
        }
    }

    /// <summary>
    /// With duplicate ids the first in list order wins; null when no element matches.
    /// </summary>
    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.FirstOrDefault(e => e is not null && e.id == id);

    /// <summary>
    /// Asking for the tab already current does nothing. An unknown id is logged and leaves the
    /// current tab as it was.
    /// </summary>
    public void ChangeToWidget(WidgetName id, bool isPlayHideTween = true, bool isPlayShowTween = true)
    {
        CheckInitTabWidgets();
        if (currentElement is { tabWidget: not null } current && current.id == id)
            return;
        if (GetTabWidget(id) is { } next)
            ChangeToWidget(currentElement, next, isPlayHideTween, isPlayShowTween);
        else
            Log.Error(name + " -> Didn't contain target widget :" + id + " -> " + Seconds.Game());
    }

    /// <summary>
    /// Does the switch itself, without the setup or the "already current" test of the overload by
    /// id. preElement may be null, and either side may lack a widget or button.
    /// </summary>
    public void ChangeToWidget(
        TabWidgetElement? preElement,
        TabWidgetElement nextElement,
        bool isPlayHideTween,
        bool isPlayShowTween
    )
    {
        if (preElement?.tabWidget.Exists() == true)
        {
            preElement.tabWidget!.Hide(isPlayHideTween);
            preElement.tabButton?.SetChoosed(false);
        }
        nextElement.tabButton?.SetChoosed(true);
        if (nextElement.tabWidget.Exists())
        {
            nextElement.tabWidget!.transform.SetAsLastSibling();
            nextElement.tabWidget.Show(isPlayShowTween);
        }
        currentElement = nextElement;
    }

    /// <summary>Switches to the first tab whose button is shown; nothing when none is.</summary>
    public void ChangeToTopAavaiableWidget()
    {
        var first = tabWidgets.FirstOrDefault(e => e?.tabButton.Exists() == true && e.tabButton!.sceneObject.Active);
        // When the first such tab is already current, the call below returns without replaying its
        // tweens.
        if (first is not null)
            ChangeToWidget(first.id, true, true);
    }

    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        var element = GetTabWidget(tabWidget.Id);
        if (element is null)
            return;
        if (element.tabButton.Exists() && element.tabButton!.sceneObject.Active != flag)
            element.tabButton.sceneObject.SetActive(flag);
        // Runs after the button was switched off, so the search for a shown button passes over the
        // tab being removed. If no other button is shown, the current tab stays.
        if (!flag && currentElement?.tabWidget == tabWidget)
            ChangeToTopAavaiableWidget();
    }

    static int SiblingOf(TabWidgetElement? element) =>
        element?.tabButton.Exists() == true ? element.tabButton!.transform.GetSiblingIndex() : int.MaxValue;
}
