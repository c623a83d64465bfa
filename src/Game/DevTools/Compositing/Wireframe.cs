namespace Kerbside.Game.DevTools;

/// <summary>A switch in the viewer's corner that shows or hides the wireframe drawn over the model.</summary>
public sealed class Wireframe : Component
{
    protected override void OnGui()
    {
        var own = Get<MeshRenderer>();
        var shown = own?.enabled ?? false;
        var wanted = Gui.Toggle(new Rect(10, Screen.height - 26, 180, 16), shown, "Wireframe");
        if (wanted != shown)
            Show(wanted);
    }

    public void Show(bool on)
    {
        foreach (var renderer in sceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.enabled = on;
    }
}
