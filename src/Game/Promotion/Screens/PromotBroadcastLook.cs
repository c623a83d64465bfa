/*
 * Builds the news panel's objects and hands them to a PromotBroadcast, which fills, shows and
 * hides them from then on. The layout numbers here must agree with that component's own text and
 * picture offsets.
 */
namespace Corvane;

/// <summary>The news panel in the game's look: a navy card in a corner with a picture, a line of news and a close button.</summary>
public static class PromotBroadcastLook
{
    /// <summary>Builds the panel under a canvas rectangle, anchored to its bottom right corner, 300 × 96 units.</summary>
    public static PromotBroadcast Build(Transform canvas)
    {
        // Offsets run from the corner: -312 to -12 is 300 wide and 12 to 108 is 96 high, leaving a
        // margin of 12.
        var holder = PromotLook.Box("News", canvas, new(1, 0), new(1, 0), new(-312, 12), new(-12, 108));
        var root = PromotLook.Fill("Root", holder.transform);
        PromotLook.Panel(root, PromotLook.navy);
        var tap = root.sceneObject.Add<Button>();
        // From 8 to 112 is 104 wide, equal to pictureWidth; the text starts at 120, equal to
        // textLeftWithPicture.
        var pictureRect = PromotLook.Box("Picture", root.transform, new(0, 0), new(0, 1), new(8, 8), new(112, -8));
        PromotLook.Panel(pictureRect, Color.Lerp(PromotLook.navy, Color.White, 0.1f));
        var picture = PromotLook.Fill("Image", pictureRect.transform, 4).sceneObject.Add<Image>();
        picture.preserveAspect = true;
        var videoView = picture.sceneObject.Add<PromotVideoPlayer>(v =>
        {
            v.videoImage = picture;
            v._mute = true;
        });
        var textRoot = PromotLook.Box("Text", root.transform, new(0, 0), new(1, 1), new(120, 8), new(-34, -8));
        var text = PromotLook.Label(textRoot, "", 13, FontWeight.SemiBold, TextAnchor.MiddleLeft);
        var closeRect = PromotLook.Box("Close", root.transform, new(1, 1), new(1, 1), new(-30, -30), new(-6, -6));
        // The action is empty because PromotBroadcast adds its own close handler in OnStart. The
        // countdown label takes the same square, and only one of the two is shown.
        var close = PromotLook.ActionButton(closeRect, "×", PromotLook.coral, () => { }, 14);
        var delay = PromotLook.Label(
            PromotLook.Box("CloseDelay", root.transform, new(1, 1), new(1, 1), new(-30, -30), new(-6, -6)),
            "",
            11
        );
        // The component sits on the holder, not on root, which it hides as itemRoot; it must keep
        // getting frames to show the panel again.
        var panel = holder.sceneObject.Add<PromotBroadcast>(p =>
        {
            p.itemRoot = root.sceneObject;
            p.textInfoRoot = textRoot.sceneObject;
            p.m_textInfo = text;
            p.image = picture;
            p.pictureRoot = pictureRect.sceneObject;
            p.textRect = textRoot;
            p.video = videoView;
            p.closeButton = close;
            p.closeDelayRoot = delay.sceneObject;
            p.m_txtCloseDelayLeft = delay;
        });
        tap.onClick.AddListener(panel.OnClickBroadcast);
        return panel;
    }
}
