namespace Kerbside.Engine.Tests.Ui;

/// <summary>A headless game with an empty scene, and builders for the interface the tests put in it.</summary>
public static class UiGame
{
    public static GameHost Start(int width = 1280, int height = 720)
    {
        var host = GameHost.Start(static () => { }, "ui");
        Screen.SetSize(width, height);
        return host;
    }

    /// <summary>A screen canvas laid out on 800 x 450 units.</summary>
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var item = new SceneObject(name);
        var canvas = item.Add<Canvas>(c => c.sortingOrder = order);
        item.Add<CanvasScaler>();
        return canvas;
    }

    public static UiRect Element(string name, Component parent, Vector2 position, Vector2 size)
    {
        var item = new SceneObject(name, parent.transform);
        var rect = item.Add<UiRect>();
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Button Button(string name, Component parent, Vector2 position, Vector2 size, Action onClick)
    {
        var rect = Element(name, parent, position, size);
        rect.sceneObject.Add<Image>();
        var button = rect.sceneObject.Add<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>An image that stretches over its whole parent and takes the pointer: what a raised panel's backdrop is.</summary>
    public static Image Blocker(string name, Component parent)
    {
        var item = new SceneObject(name, parent.transform);
        item.Add<UiRect>().Fill();
        return item.Add<Image>(i => i.color = new Color(0, 0, 0, 0.5f));
    }

    public static void Post(InputEventKind kind, Vector2 at) =>
        global::Kerbside.Engine.Input.Post(new InputEvent(kind, position: at));
}
