namespace Tavolin.Widget;

/// <summary>
/// One menu screen or dialog of the widget stack. It shows and hides with its own tween and the tweens of its list;
/// when its own tween's hide ends, the object switches off.
/// </summary>
public class Widget : Component, IWidget
{
    public WidgetName m_id = WidgetName.None;
    public bool m_isActive;
    public bool m_isPool;
    public bool m_isDialog;
    public UITween? m_tween;
    public List<UITween?> uiTweenList = [];
    public WidgetEvent OnShow = new();
    public WidgetEvent OnHide = new();

    CanvasGroup? m_canvasGroup;

    public virtual WidgetName Id
    {
        get => m_id;
        set => m_id = value;
    }

    public virtual bool IsActive
    {
        get => m_isActive;
        set => m_isActive = value;
    }

    public virtual bool IsPoolOnLoad
    {
        get => m_isPool;
        set => m_isPool = value;
    }

    public bool IsDialogWidget
    {
        get => m_isDialog;
        set => m_isDialog = value;
    }

    public UITween? UITweens
    {
        get => m_tween.Exists() ? m_tween : m_tween = Get<UITween>();
        set => m_tween = value;
    }

    /// <summary>Whether the widget takes the pointer; widgets without a canvas group always do.</summary>
    public bool Interactable
    {
        get { return CanvasGroup?.interactable ?? true; }
        set
        {
            if (CanvasGroup is { } group)
                group.interactable = value;
        }
    }

    public CanvasGroup? CanvasGroup
    {
        get
        {
            if (m_canvasGroup.Exists())
                return m_canvasGroup;
            m_canvasGroup = Get<CanvasGroup>();
            if (m_canvasGroup is null)
                Log.Warning($"<color=red>Attach a canvas group to the widget {name}</color>");
            return m_canvasGroup;
        }
    }

    protected override void OnCreate()
    {
        if (Get<UITween>() is { } own)
            m_tween = own;
    }

    public virtual void Show(bool IsPlayTween = true)
    {
        OnShow.Invoke();
        sceneObject.SetActive(true);
        var own = UITweens;
        if (IsPlayTween)
        {
            // A show cancels the switch-off that a running hide would do at its end.
            if (own is not null)
            {
                own.OverCallBack = null;
                own.Show();
            }
            foreach (var tween in uiTweenList)
                if (tween.Exists())
                    tween.Show();
        }
        else
        {
            if (own is not null)
                own.OverCallBack = null;
            own?.SetTarget();
            foreach (var tween in uiTweenList)
                if (tween.Exists())
                    tween.SetTarget();
        }
        m_isActive = true;
        Interactable = true;
    }

    public void SetShow() => Show(false);

    public virtual void Hide(bool IsPlayTween = true)
    {
        OnHide.Invoke();
        var own = UITweens;
        if (IsPlayTween)
        {
            if (own is not null)
            {
                own.OverCallBack = SwitchOff;
                own.Hide();
            }
            foreach (var tween in uiTweenList)
                if (tween.Exists())
                    tween.Hide();
        }
        else
        {
            own?.SetHide();
            foreach (var tween in uiTweenList)
                if (tween.Exists())
                    tween.SetHide();
            sceneObject.SetActive(false);
        }
        m_isActive = false;
    }

    public void SetHide() => Hide(false);

    /// <summary>Called by the manager before every show that a push makes.</summary>
    public virtual void Init() { }

    public virtual void UpdateWidget() { }

    public virtual void DestroyWidget() => SceneObject.Destroy(sceneObject);

    void SwitchOff()
    {
        if (sceneObject.Exists())
            sceneObject.SetActive(false);
    }
}
