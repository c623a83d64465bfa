/*
 * Lays the buttons out in a row from the select box and opens or closes that row with tweens.
 * UpdateSizeInfo turns direction and sizes into offset, interval and foldScale; ToggleFold closes
 * to foldScale, so a new direction has to be applied before it. Each toggle fits the sizes, moves
 * the list between its home and the top canvas, then starts the tweens. foldFlag is true while
 * closed, and oldParent and oldSiblingIndex remember the home.
 */
namespace Kerbside.Game;

// Laying the list out, folding and unfolding it, and lifting it over the rest of the interface while open.
public sealed partial class DropDownItem
{
    public void UpdateSizeInfo() => UpdateSizeInfo(direction);

    public void UpdateSizeInfo(DropDownDirction targetDirection)
    {
        direction = targetDirection;
        var s = selectValue.Exists() ? selectValue.size : Vector2.Zero;
        var e = itemPrefab.Exists() ? itemPrefab.size : Vector2.Zero;
        (offset, interval, foldScale) = direction switch
        {
            DropDownDirction.Up => (new Vector3(0, s.Y, 0), new Vector3(0, e.Y, 0), new Vector3(1, 0, 1)),
            DropDownDirction.Down => (new Vector3(0, -s.Y, 0), new Vector3(0, -e.Y, 0), new Vector3(1, 0, 1)),
            DropDownDirction.Left => (new Vector3(-s.X, 0, 0), new Vector3(-e.X, 0, 0), new Vector3(0, 1, 1)),
            _ => (new Vector3(s.X, 0, 0), new Vector3(e.X, 0, 0), new Vector3(0, 1, 1)),
        };
        var vertical = direction is DropDownDirction.Up or DropDownDirction.Down;
        // The length includes the select box. Downwards, with a box 40 high and 5 items of 30,
        // offset is -40 and interval -30: the buttons sit at -40 to -160 and the root is 190 high.
        var length = offset + interval * itemButtons.Count;
        // The edge nearest the select box is both anchor and pivot, so scaling to 0 folds the list
        // towards it.
        var anchor = direction switch
        {
            DropDownDirction.Up => new Vector2(0.5f, 0),
            DropDownDirction.Down => new Vector2(0.5f, 1),
            DropDownDirction.Left => new Vector2(1, 0.5f),
            _ => new Vector2(0, 0.5f),
        };
        if (itemButtonRoot.Exists())
        {
            itemButtonRoot!.SetSizeWithCurrentAnchors(vertical ? 1 : 0, MathF.Abs(vertical ? length.Y : length.X));
            Anchor(itemButtonRoot, anchor, Vector3.Zero);
        }
        if (itemPrefab.Exists())
            Anchor(itemPrefab!.Rect, anchor, Vector3.Zero);
        for (var i = 0; i < itemButtons.Count; i++)
        {
            Anchor(itemButtons[i].Rect, anchor, offset + interval * i);
            itemButtons[i].sceneObject.SetActive(true);
        }
    }

    public void ToggleFold() => ToggleFold(!foldFlag);

    public void ToggleFold(bool flag)
    {
        AlignSizes();
        SetSortOrder(!flag);
        foldFlag = flag;
        if (itemButtonRoot.Exists())
        {
            var root = itemButtonRoot!.transform;
            var target = flag ? foldScale : unfoldScale;
            // A tween still running would pull against the new one. Time follows the distance
            // left, so a list stopped half-way, going from scale 0.5 to 0, closes in half of
            // foldTweenTime.
            Tweens.Kill(root);
            Tweens.Scale(root, target, foldTweenTime * Vector3.Distance(root.LocalScale, target));
            if (itemButtonRoot.Get<CanvasGroup>() is { } group)
            {
                var alpha = flag ? 0 : 1;
                Tweens.Kill(group);
                Tweens
                    .Value(
                        () => group.alpha,
                        a => group.alpha = a,
                        alpha,
                        foldTweenTime * MathF.Abs(group.alpha - alpha)
                    )
                    .Target(group);
            }
        }
        if (foldArrowFlag.Exists())
        {
            var arrow = foldArrowFlag!.transform;
            var target = flag ? foldArrowRotation : unfoldArrowRotation;
            var span = Vector3.Distance(foldArrowRotation, unfoldArrowRotation);
            Tweens.Kill(arrow);
            // A span of 0 would divide by zero. An angle read as 270 instead of -90 can seem
            // farther away than the whole span, hence the cap on the next line.
            var seconds = span > 0 ? foldTweenTime * Vector3.Distance(arrow.LocalEulerAngles, target) / span : 0;
            Tweens.RotateLocal(arrow, target, Math.Min(seconds, foldTweenTime));
        }
    }

    /// <summary>Lifts the list and its background to the top canvas while open, and puts them back when closed.</summary>
    public void SetSortOrder(bool topFlag)
    {
        // A negative index means the home is not yet remembered, so the first call records it
        // before anything is moved.
        if (oldSiblingIndex < 0)
        {
            oldSiblingIndex = transform.GetSiblingIndex();
            oldParent = menuBgMask.Exists() && transform.parent == menuBgMask!.transform ? transform.parent : transform;
        }
        if (!menuBgMask.Exists())
            return;
        menuBgMask!.sceneObject.SetActive(topFlag);
        var top = RootCanvas()?.transform;
        if (topFlag && top is not null)
        {
            menuBgMask.transform.SetParent(top, keepWorldPose: true);
            menuBgMask.transform.SetAsLastSibling();
            // Moved after the background, so that it ends up last and is drawn above it.
            MenuRoot.SetParent(top, keepWorldPose: true);
            MenuRoot.SetAsLastSibling();
        }
        else if (!topFlag)
        {
            menuBgMask.transform.SetParent(transform, keepWorldPose: true);
            menuBgMask.transform.SetAsFirstSibling();
            if (MenuRoot != transform && oldParent.Exists())
            {
                // The parent comes first because the index counts among its children.
                MenuRoot.SetParent(oldParent, keepWorldPose: true);
                MenuRoot.SetSiblingIndex(oldSiblingIndex);
            }
        }
        // Keeping the world pose leaves offsets that suited the former parent, so the background
        // is stretched over the new one again.
        menuBgMask.AnchorMin = Vector2.Zero;
        menuBgMask.AnchorMax = Vector2.One;
        menuBgMask.OffsetMin = menuBgMask.OffsetMax = Vector2.Zero;
        menuBgMask.AnchoredPosition = Vector2.Zero;
    }

    void AlignSizes()
    {
        if (!alignElementWithContent || !selectValue.Exists())
            return;
        var vertical = direction is DropDownDirction.Up or DropDownDirction.Down;
        // This is the axis across the list: a vertical one takes the select box's width, a
        // horizontal one its height.
        var axis = vertical ? 0 : 1;
        var length = selectValue!.size[axis];
        itemButtonRoot?.SetSizeWithCurrentAnchors(axis, length);
        itemPrefab?.Rect.SetSizeWithCurrentAnchors(axis, length);
        foreach (var element in itemButtons)
            element.Rect.SetSizeWithCurrentAnchors(axis, length);
    }

    Canvas? RootCanvas()
    {
        // Searched again only when the remembered canvas is gone; the root's own canvas wins over
        // one in its children, which may be inactive.
        if (_rootCanvas.Exists())
            return _rootCanvas;
        var root = transform.root.sceneObject;
        _rootCanvas = root.Get<Canvas>() ?? root.GetInChildren<Canvas>(includeInactive: true);
        return _rootCanvas;
    }

    static void Anchor(UiRect rect, Vector2 anchor, Vector3 position)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition3D = position;
    }
}
