/*
 * Moves the content's anchored position along one axis each frame and wraps it at the ends of
 * moveRange. UpdateMoveConfig works out axis, sign and range from the direction and the two sizes,
 * and sets readyToMove, without which no frame moves anything. OnFrame calls it again when either
 * size changes; after changing only direction or addtionOffset, call it yourself.
 */
namespace Kerbside.Game;

/// <summary>A marquee: slides a content through a viewport and brings it back in on the other side.</summary>
public sealed class ContentScrollAnimation : Component
{
    static Vector2 centerPivot = new(0.5f);

    /// <summary>The largest font size as a share of the content's height.</summary>
    static float maxDefaultFontSizeRatio = 0.89f;

    public UiRect? showArea;
    public UiRect? content;
    public UiRect? preCheckContent;
    public Text? preCheckContentText;
    public Direction direction = Direction.LeftToRight;

    /// <summary>Extra travel beyond both edges.</summary>
    public float addtionOffset;
    public bool ignoreTimeScale = true;

    /// <summary>Units per second.</summary>
    public float moveSpeed = 300;
    public Vector2 nowContentPosition;
    public bool readyToMove;
    public bool isHorizontal;
    public int moveDirectonSign;
    public Vector2 showAreaSize;
    public Vector2 contentSize;

    /// <summary>(minimum, maximum) position along the moving axis.</summary>
    public Vector2 moveRange;

    protected override void OnStart() => UpdateMoveConfig();

    protected override void OnFrame()
    {
        if (!readyToMove || !showArea.Exists() || !content.Exists())
            return;
        // Compares squared distances, so the threshold is a change of 0.00001 units; rounding
        // noise does not rebuild the range.
        if (
            Vector2.DistanceSquared(showArea!.Size, showAreaSize) >= 1e-10f
            || Vector2.DistanceSquared(content!.Size, contentSize) >= 1e-10f
        )
            UpdateMoveConfig();
        nowContentPosition = content!.AnchoredPosition;
        if (isHorizontal)
            nowContentPosition.X = MoveStep(nowContentPosition.X);
        else
            nowContentPosition.Y = MoveStep(nowContentPosition.Y);
        content.AnchoredPosition = nowContentPosition;
    }

    public void UpdateMoveConfig()
    {
        if (!showArea.Exists() || !content.Exists())
            return;
        isHorizontal = direction is Direction.LeftToRight or Direction.RightToLeft;
        moveDirectonSign = direction is Direction.LeftToRight or Direction.BottomToTop ? 1 : -1;
        showAreaSize = showArea!.Size;
        contentSize = content!.Size;
        // Needs isHorizontal and contentSize, so it comes after both are set.
        CheckTextFontSize();
        content.Pivot = centerPivot;
        content.SetSizeWithCurrentAnchors(0, contentSize.X);
        content.SetSizeWithCurrentAnchors(1, contentSize.Y);
        var axis = isHorizontal ? 0 : 1;
        // Half the viewport plus half the content puts the content just outside the edge. With a
        // viewport of 400, a content of 200 and an offset of 10, half is 310 and the content
        // travels from -310 to 310.
        var half = (showAreaSize[axis] + contentSize[axis]) / 2 + addtionOffset;
        moveRange = new Vector2(-half, half);
        readyToMove = true;
    }

    /// <summary>One frame's travel, wrapped back into the range by whole ranges.</summary>
    public float MoveStep(float axisPositionValue)
    {
        var value = axisPositionValue + moveSpeed * moveDirectonSign * (ignoreTimeScale ? Time.RealDelta : Time.Delta);
        var range = moveRange.Y - moveRange.X;
        // An empty range has nothing to wrap into and would divide by zero below.
        if (range <= 0)
            return value;
        // Keeps the overshoot instead of snapping to the edge: in a range of -310 to 310, 320
        // becomes 320 - 620 = -300. Ceiling takes off several ranges at once after a very long
        // frame.
        if (value > moveRange.Y)
            value -= range * MathF.Ceiling((value - moveRange.Y) / range);
        else if (value < moveRange.X)
            value += range * MathF.Ceiling((moveRange.X - value) / range);
        return value;
    }

    public void CheckTextFontSize()
    {
        // The Text is looked up only when the content is another one or the cached Text sits on
        // another object, not on each call.
        if (
            content != preCheckContent
            || (preCheckContentText.Exists() && preCheckContentText.sceneObject != content?.sceneObject)
        )
        {
            preCheckContent = content;
            preCheckContentText = content?.sceneObject.Get<Text>();
        }
        if (!isHorizontal || !preCheckContentText.Exists() || preCheckContentText!.bestFit)
            return;
        var largest = contentSize.Y * maxDefaultFontSizeRatio;
        // Only ever lowers the size, cut to a whole number: a content 40 high allows 35.6, so a
        // font of 50 becomes 35.
        if (preCheckContentText.fontSize > largest)
            preCheckContentText.fontSize = (int)largest;
    }
}
