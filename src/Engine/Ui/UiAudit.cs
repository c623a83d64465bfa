namespace Kerbside.Engine;

/// <summary>
/// Checks the texts on the screen as a reader would: none smaller than the smallest readable size, none cut off
/// by its box, and none drawn over another. Tools and journeys call it on every screen they visit.
/// </summary>
public static class UiAudit
{
    /// <summary>One line per problem among the texts shown now; empty when all read well.</summary>
    public static List<string> TextProblems(float minPixels = 12)
    {
        UiSystem.UpdateLayout();
        var problems = new List<string>();
        var shown = new List<(Text text, Rect ink)>();
        foreach (var text in World.FindAll<Text>())
        {
            if (text.uiRect.Canvas is not { renderMode: CanvasMode.Screen } canvas || text.text.Length == 0)
                continue;
            if (!Visible(text, out var clip))
                continue;
            var ink = UiGeometry.Bounds(text.transform.LocalToWorld, text.InkRect());
            if (!ink.Overlaps(clip))
                continue;
            var name = PathOf(text.sceneObject);
            var pixels =
                text.ShownFontSize * canvas.ScaleFactor * text.transform.LossyScale.Y / canvas.transform.LossyScale.Y;
            if (pixels < minPixels - 0.05f)
                problems.Add($"{name} \"{Short(text.text)}\" is {pixels:0.#} px, under {minPixels:0.#}");
            if (text.IsCutOff())
                problems.Add($"{name} \"{Short(text.text)}\" does not fit its box");
            if (ink.x < -0.5f || ink.y < -0.5f || ink.xMax > Screen.width + 0.5f || ink.yMax > Screen.height + 0.5f)
                problems.Add($"{name} \"{Short(text.text)}\" runs off the screen");
            shown.Add((text, ink.Intersect(clip)));
        }
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
        {
            var overlap = shown[i].ink.Intersect(shown[j].ink);
            // A pixel or two of touching ascenders is not an overlap a reader sees.
            if (overlap.width > 2 && overlap.height > 2)
                problems.Add($"{PathOf(shown[i].text.sceneObject)} and {PathOf(shown[j].text.sceneObject)} overlap");
        }
        return problems;
    }

    static bool Visible(Text text, out Rect clip)
    {
        clip = new Rect(0, 0, Screen.width, Screen.height);
        if (!text.isActiveAndEnabled || text.ShownColor.a <= 0.01f)
            return false;
        var alpha = 1f;
        var groupsCount = true;
        for (var up = text.transform; up is not null; up = up.parent)
        {
            var item = up.sceneObject;
            if (groupsCount && item.Get<CanvasGroup>() is { enabled: true } group)
            {
                alpha *= group.alpha;
                groupsCount = !group.ignoreParentGroups;
            }
            if (
                up != text.transform
                && item.Get<UiRect>() is { } rect
                && (item.Get<RectMask>() is { enabled: true } || item.Get<Mask>() is { enabled: true })
            )
                clip = clip.Intersect(rect.ScreenRect);
        }
        return alpha > 0.01f && clip.width > 0 && clip.height > 0;
    }

    static string Short(string text) =>
        text.Length <= 30 ? text.ReplaceLineEndings(" ") : text[..27].ReplaceLineEndings(" ") + "...";

    static string PathOf(SceneObject item)
    {
        var path = item.name;
        for (var up = item.transform.parent; up is not null; up = up.parent)
            path = up.sceneObject.name + "/" + path;
        return path;
    }
}
