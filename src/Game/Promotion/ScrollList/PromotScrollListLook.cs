namespace Corvane;

/// <summary>A scrolled row of game cards in the game's look, with a bar under it once there are more than fit.</summary>
public static class PromotScrollListLook
{
    /// <summary>A row of games of the list's kind, stretched over a panel between the two offsets.</summary>
    public static T Row<T>(Transform panel, Vector2 offsetMin, Vector2 offsetMax)
        where T : PromotScrollList, new()
    {
        var area = PromotLook.Box("Cards", panel, Vector2.Zero, Vector2.One, offsetMin, offsetMax);
        var viewport = PromotLook.Fill("Viewport", area.transform);
        viewport.OffsetMin = new Vector2(0, 14);
        viewport.sceneObject.Add<RectMask>();
        // Clear but hit, so that a drag anywhere on the row scrolls it.
        viewport.sceneObject.Add<Image>().color = Color.Clear;
        var content = PromotLook.Box(
            "Content",
            viewport.transform,
            Vector2.Zero,
            new(0, 1),
            Vector2.Zero,
            Vector2.Zero
        );
        content.Pivot = new Vector2(0, 0.5f);
        var row = PromotLook.Fill("Row", content.transform);
        var layout = row.sceneObject.Add<HorizontalLayoutGroup>();
        layout.spacing = 6;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var template = PromotDetailFillItem.Build(row.transform);
        template.sceneObject.Add<LayoutElement>(e =>
        {
            e.minWidth = 98;
            e.minHeight = 164;
        });
        template.sceneObject.SetActive(false);

        var track = PromotLook.Box("Bar", area.transform, Vector2.Zero, new(1, 0), new(120, 0), new(-120, 6));
        PromotLook.Panel(track, Color.Lerp(PromotLook.navy, Color.White, 0.12f));
        var handle = PromotLook.Fill("Handle", track.transform);
        PromotLook.Panel(handle, PromotLook.teal);
        var bar = track.sceneObject.Add<Scrollbar>(b => b.handleRect = handle);
        // The bar is thin; its handle takes a pointer over four times its thickness.
        track.sceneObject.Add<Kerbside.Game.ScrollbarAdjust>(a =>
            (a.scrollbar, a.handle, a.scrollBarRect, a.expandScrollBarAreaValue) = (bar, handle, track, 4)
        );
        var scroll = viewport.sceneObject.Add<ScrollRect>(s =>
        {
            s.content = content;
            s.viewport = viewport;
            s.vertical = false;
            s.movementType = MovementType.Clamped;
            s.horizontalScrollbar = bar;
        });
        var list = area.sceneObject.Add<T>(l =>
        {
            l.scrollRect = scroll;
            l.itemParent = row;
            l.layoutGroup = layout;
            l.itemPrefab = template;
            l.scrollbarValueType = ScrollbarValueType.ZeroToOne;
            // A few cards sit in the middle of a row as wide as the view.
            l.limitMinShowAreaSize = true;
        });
        area.sceneObject.Add<PromotScrollBarShow>(b =>
        {
            b.scrollRect = scroll;
            b.bar = track.sceneObject;
        });
        return list;
    }
}
