namespace Kerbside.Game;

/// <summary>
/// A tab or menu button with a selected look and a red notice point. The notice lives in the point's object and the
/// chosen state in its image, so a chosen tab hides a pending notice without losing it.
/// </summary>
public sealed class ThreeStateButton : Component
{
    /// <summary>The button on the same object.</summary>
    public Button? _button;

    /// <summary>The child "RedPoint".</summary>
    public Image? redPoint;

    /// <summary>The child "SelectedImage".</summary>
    public SceneObject? selectedObj;

    protected override void OnAuthored()
    {
        _button = Get<Button>();
        redPoint = transform.Find("RedPoint")?.sceneObject.Get<Image>();
        selectedObj = transform.Find("SelectedImage")?.sceneObject;
    }

    public void SetChoosed(bool setChoosed = true)
    {
        if (selectedObj.Exists() && selectedObj.Active != setChoosed)
            selectedObj.SetActive(setChoosed);
        if (redPoint.Exists())
            redPoint.enabled = !setChoosed;
    }

    public void SetResPoint(bool setEnable)
    {
        if (redPoint.Exists())
            redPoint.sceneObject.SetActive(setEnable);
    }

    public void SetLight(bool isLight = true)
    {
        if (redPoint.Exists() && redPoint.sceneObject.Active != isLight)
            redPoint.sceneObject.SetActive(isLight);
    }
}
