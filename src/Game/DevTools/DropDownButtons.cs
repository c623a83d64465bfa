namespace Kerbside.Game.DevTools;

/// <summary>
/// Makes a drop-down clickable: its select box opens and closes the list, and each entry, also those the list makes
/// later, selects itself and closes the list.
/// </summary>
public sealed class DropDownButtons : Component
{
    readonly HashSet<DropDownItemElement> wired = [];

    protected override void OnStart()
    {
        if (Get<DropDownItem>() is not { } drop)
            return;
        if (drop.selectValue?.Get<Button>() is { } box)
            box.onClick.AddListener(() => drop.ToggleFold());
        // The list spaces its entries by the template's size, which is measured only while the template is shown,
        // and filling the list hides it: measure it once, then lay the entries out again.
        if (drop.itemPrefab is { } template)
        {
            var shown = template.sceneObject.Active;
            template.sceneObject.SetActive(true);
            UiSystem.UpdateLayout();
            template.sceneObject.SetActive(shown);
            drop.UpdateSizeInfo();
        }
    }

    protected override void OnFrame()
    {
        if (Get<DropDownItem>() is not { } drop)
            return;
        foreach (var element in drop.itemButtons)
            if (element.Exists() && wired.Add(element) && element.Get<Button>() is { } button)
                button.onClick.AddListener(() =>
                {
                    drop.OnElementToggle(element);
                    drop.ToggleFold(true);
                });
    }
}
