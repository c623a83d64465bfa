/*
 * Fills a garage row with one button per part record. CreatList destroys the previous copies,
 * clones the template for each record, hands the record to the copy's ItemBuyButton and then has
 * Place space the copies by index. While ContinueFresh is set, Place runs again each frame, so
 * changed spacing values reach a row already built.
 */
namespace Kerbside.Game;

/// <summary>One row of part buttons in the garage, made again from a template for each list of part records.</summary>
public sealed class ItemListCtrl : Component
{
    public UiRect? plane;
    public SceneObject? copyobj;
    public List<SceneObject> list = [];
    public float OffSet = 35;
    public float space = 60;
    public bool ContinueFresh;
    public List<SceneObject> copyObjs = [];

    protected override void OnStart() => copyobj?.SetActive(false);

    protected override void OnFrame()
    {
        if (ContinueFresh)
            Place();
    }

    /// <summary>
    /// Null data, or a missing template or panel, leaves the row empty, because the old copies go
    /// before the check.
    /// </summary>
    public void CreatList(IReadOnlyList<ItemData>? datas)
    {
        foreach (var old in list)
            SceneObject.Destroy(old);
        list = [];
        if (datas is null || !copyobj.Exists() || !plane.Exists())
            return;
        plane!.SizeDelta = new Vector2(datas.Count * 100, 100);
        for (var i = 0; i < datas.Count; i++)
        {
            var copy = SceneObject.Instantiate(copyobj!, plane.transform, keepWorldPose: true);
            copy.name = copyobj!.name + "_" + i;
            copy.transform.LocalScale = Vector3.One;
            // OnStart hides the template, so a copy of it has to be switched on.
            copy.SetActive(true);
            copy.Get<ItemBuyButton>()?.LoadData(datas[i]);
            list.Add(copy);
        }
        copyObjs = [.. list];
        Place();
    }

    void Place()
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].Get<UiRect>() is { } rect)
                rect.AnchoredPosition = new Vector2(OffSet + space * i, 0);
    }
}
