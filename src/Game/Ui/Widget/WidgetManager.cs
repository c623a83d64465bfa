using Kerbside.Game;

namespace Tavolin.Widget;

/// <summary>
/// The stack of open menu screens of one menu scene, top first. It makes widgets from their templates, reuses pooled
/// ones, parents them, shows and hides them with their tweens, and destroys unpooled ones once they are closed.
/// </summary>
public sealed partial class WidgetManager : wSingleton<WidgetManager>
{
    public const string DatabasePath = "WidgetDatabase";

    public bool debugLog;

    /// <summary>Parent of widgets that bring no canvas of their own; the object tagged "Parent" when not set.</summary>
    public Transform? m_parent;
    public List<Widget> m_stack = [];

    /// <summary>Every widget made here and not yet destroyed, pooled or not, in the order made.</summary>
    public List<Widget> m_pooledWidgets = [];
    public WidgetDatabase? m_database;

    public int nowStackSize => m_stack.Count;

    public WidgetDatabase? Database => m_database ??= Resources.Load<WidgetDatabase>(DatabasePath);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!m_parent.Exists())
            m_parent = SceneObject.FindWithTag(Tags.Parent)?.transform;
        if (!m_parent.Exists())
        {
            Log.Error("<color=red>Tag the parent canvas of the widgets \"Parent\"</color>");
            return;
        }
        // A template saved with widgets on its stack starts with an empty one.
        if (m_stack.Count > 0)
        {
            Log.Error("m_stack is dirty while <color=red>Create new m_stack:</color> -> " + Seconds.Game());
            m_stack = [];
        }
    }

    public void ClearNullItems()
    {
        TarnwickMethod.ClearNullItem(m_stack);
        TarnwickMethod.ClearNullItem(m_pooledWidgets);
    }

    public Widget? Push(WidgetPushData? data) => data?.Push();

    /// <summary>Pushes id, or the composite that holds it as a tab when id has no entry of its own.</summary>
    public Widget? Push(
        WidgetName compositieId,
        WidgetName id,
        bool isPlayHideTween = true,
        bool lastActive = true,
        bool lastInteractive = false,
        bool firstChild = false,
        bool isPlayShowTween = true
    )
    {
        var asTab = compositieId != WidgetName.None && GetWidgetData(id) is null;
        var pushed = Push(
            asTab ? compositieId : id,
            isPlayHideTween,
            lastActive,
            lastInteractive,
            firstChild,
            isPlayShowTween
        );
        if (asTab && pushed is CompositieWidget composite)
            composite.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        return pushed;
    }

    public Widget? Push(
        WidgetName id,
        bool isPlayHideTween = true,
        bool lastActive = true,
        bool lastInteractive = false,
        bool firstChild = false,
        bool isPlayShowTween = true
    )
    {
        if (debugLog)
            Log.Info("start Push" + id + " --> Time :" + Seconds.Real());
        ClearNullItems();
        if (m_stack.Count > 0 && m_stack[0].Id == id)
            return m_stack[0];
        var entry = GetWidgetData(id);
        var reused = GetPooledWidget(id) is { IsPoolOnLoad: true } pooled ? pooled : null;
        var template = reused is null && entry is not null ? Resources.Load<SceneObject>(entry.perfabPath) : null;
        // A push that cannot make its widget changes nothing, so the screen below stays usable.
        if (reused is null && template?.Get<Widget>() is null)
        {
            Log.Error($"<color=red>No widget template for {id}</color>");
            return null;
        }
        if (m_stack.Count > 0)
            LeaveTop(entry, isPlayHideTween, lastActive, lastInteractive);

        var widget = reused ?? Make(template!, entry!, id);
        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Insert(0, widget);
        return widget;
    }

    public Widget? SetPushOver(
        WidgetName id,
        bool lastActive = true,
        bool lastInteractive = false,
        bool firstChild = false
    ) => Push(id, false, lastActive, lastInteractive, firstChild, false);

    public Widget? PushWidgets(params WidgetName[] ids) => PushWidgets(true, false, false, true, ids);

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, params WidgetName[] ids) =>
        PushWidgets(lastActive, false, false, isPlayShowTween, ids);

    /// <summary>Pushes the ids in order, each with the show flag; returns the last one pushed.</summary>
    public Widget? PushWidgets(
        bool lastActive,
        bool lastInteractive,
        bool firstChild,
        bool isPlayShowTween,
        params WidgetName[] ids
    )
    {
        Widget? last = null;
        foreach (var id in ids ?? [])
            last = Push(id, false, lastActive, lastInteractive, firstChild, isPlayShowTween);
        return last;
    }

    public void PushWidgets(IEnumerable<WidgetPushData?>? datas)
    {
        foreach (var data in datas?.ToList() ?? [])
            data?.Push();
    }

    void LeaveTop(WidgetData? entry, bool isPlayHideTween, bool lastActive, bool lastInteractive)
    {
        var top = m_stack[0];
        var leaves = !lastActive || (entry is { dialogWidget: true } && top.IsDialogWidget);
        top.Interactable = lastInteractive;
        if (!leaves)
            return;
        top.Hide(isPlayHideTween);
        m_stack.RemoveAt(0);
        if (!top.IsPoolOnLoad)
            DestroyWhenHidden(top);
    }

    Widget Make(SceneObject template, WidgetData entry, WidgetName id)
    {
        var copy = SceneObject.Instantiate(template, TopAvailableParent);
        var widget = copy.Get<Widget>()!;
        widget.IsPoolOnLoad = entry.PoolOnLoad;
        widget.IsDialogWidget = entry.dialogWidget;
        widget.Id = id;
        m_pooledWidgets.Add(widget);
        return widget;
    }

    public WidgetData? GetWidgetData(WidgetName id)
    {
        if (Database is not { } database)
        {
            Log.Error("No widget template found for the target widget " + id);
            return null;
        }
        return database.GetDatabase().FirstOrDefault(entry => entry.Id == id);
    }

    public void ResourceLoad(WidgetName id)
    {
        if (GetWidgetData(id) is { } entry)
            Resources.Load<SceneObject>(entry.perfabPath);
    }

    /// <summary>An unpooled widget is dropped from the live list and destroyed once its hide has ended.</summary>
    void DestroyWhenHidden(Widget widget)
    {
        if (widget.UITweens is { } own && widget.sceneObject.ActiveInHierarchy && own.isTweening)
            own.OverCallBack = () => Forget(widget);
        else
            Forget(widget);
    }

    void Forget(Widget widget)
    {
        m_pooledWidgets.Remove(widget);
        widget.DestroyWidget();
    }
}
