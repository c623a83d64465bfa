namespace Kerbside.Game;

/// <summary>The map selection's large preview of the chosen map.</summary>
public sealed class MapViewInfo : Component
{
    public new Text? name;
    public Image? view;
    public Image? lockImage;

    /// <summary>Shown while the map in the preview is unlocked.</summary>
    public SceneObject? openHint;

    /// <summary>The hint's words: go on, or, for a map bought ahead, that its levels are still to be won.</summary>
    public Text? openHintText;

    public const string ReadyHint = "Ready to drive: tap NEXT.";
    public const string AheadHint = "Yours! Its levels open as you win on.";

    public void Show(Sprite? image, string map, bool lockmap) => Show(image, map, lockmap, true);

    public void Show(Sprite? image, string map, bool lockmap, bool levelOpen)
    {
        if (openHintText.Exists())
            openHintText!.text = levelOpen ? ReadyHint : AheadHint;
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
