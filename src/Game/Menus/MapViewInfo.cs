namespace Kerbside.Game;

/// <summary>The map selection's large preview of the chosen map.</summary>
public sealed class MapViewInfo : Component
{
    public new Text? name;
    public Image? view;
    public Image? lockImage;

    /// <summary>Shown while the map in the preview is open to drive.</summary>
    public SceneObject? openHint;

    public void Show(Sprite? image, string map, bool lockmap)
    {
        if (name.Exists())
            name!.text = map;
        if (view.Exists())
        {
            view!.sprite = image;
            view.color = lockmap ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        }
        if (lockImage.Exists())
            lockImage!.enabled = lockmap;
        UnlockTypePanel.ToggleOjectActive(openHint, !lockmap);
    }
}
