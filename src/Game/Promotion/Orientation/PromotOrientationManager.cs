/*
 * Turns a wished orientation configuration into settings on Screen. SetOrientationConfig copies
 * the wish into target; a fixed orientation is applied at once, while for AutoRotation
 * ChooseFirstOrientation picks one to hold and needCheckScreenRotation is raised. OnFrame then
 * waits for the device to show another allowed orientation, writes the four autorotate flags and
 * hands over to free turning. oldInitOrientationConfig is recorded when the single instance is
 * made and is what PromotCanvasOrientation passes back on closing.
 */
namespace Corvane;

/// <summary>
/// Applies orientation wishes to the screen and remembers the one the game started with, so that a promotion screen
/// that forces its own can give it back. The screen is always fixed first; turning freely is switched on only once
/// the device has turned. On a desktop the wish is recorded and the window keeps the shape the player gave it, so
/// the orientation read back is always the window's.
/// </summary>
public sealed class PromotOrientationManager : Component
{
    static PromotOrientationManager? _instance;
    /// <summary>
    /// Static, so it outlives the instance: after the manager has been made once and is gone,
    /// Instance returns null and callers must allow for that.
    /// </summary>
    static bool firstInit = true;

    public ScreenOrientationConfig oldInitOrientationConfig = new();
    public ScreenOrientationConfig target = new() { name = "TargetOrientation" };
    /// <summary>
    /// The window's orientation at the last SetOrientationConfig call; AutoRotation means there has
    /// been none.
    /// </summary>
    public ScreenOrientation preOrientation = ScreenOrientation.AutoRotation;
    /// <summary>
    /// The orientation held while waiting; OnFrame lets go only when the device shows a different
    /// one.
    /// </summary>
    public ScreenOrientation tempOrientation = ScreenOrientation.AutoRotation;
    public bool needCheckScreenRotation;
    public bool hasSetAutoRotation;
    public bool allowPortraitUpsideDown = true;

    /// <summary>The one manager, made at the first call only.</summary>
    public static PromotOrientationManager? Instance()
    {
        if (_instance.Exists())
            return _instance;
        if (!firstInit)
            return null;
        firstInit = false;
        _instance = new SceneObject(GetTargetName()).Add<PromotOrientationManager>();
        _instance.target.name = "TargetOrientation";
        // Recorded before this instance can apply a wish, so it holds the state to return to.
        _instance.oldInitOrientationConfig = ScreenOrientationConfig.InitOrientationConfig();
        SceneObject.KeepAcrossScenes(_instance.sceneObject);
        return _instance;
    }

    public static string GetTargetName() => nameof(PromotOrientationManager);

    public static void RenameInstance()
    {
        if (_instance.Exists())
            _instance.sceneObject.name = GetTargetName();
    }

    /// <summary>The window's shape: landscape when wider than high.</summary>
    public static ScreenOrientation screenOrientation =>
        Screen.width > Screen.height ? ScreenOrientation.LandscapeRight : ScreenOrientation.Portrait;

    /// <summary>
    /// Folds both landscapes into LandscapeLeft, so a wide window, read as LandscapeRight, compares
    /// equal to a canvas in landscape.
    /// </summary>
    public static ScreenOrientation screenDirection => DirectionOf(screenOrientation);

    /// <summary>A desktop has no sensor: the device lies as the window does.</summary>
    public static ScreenOrientation deviceOrientation => screenOrientation;

    public static ScreenOrientation deviceDirection =>
        GetTargetScreenDirection(deviceOrientation, out var direction) ? direction : screenOrientation;

    public static ScreenOrientation DirectionOf(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
            ? ScreenOrientation.LandscapeLeft
            : ScreenOrientation.Portrait;

    /// <summary>
    /// The four flags go by position, landscape right before left; swapped arguments would still
    /// compile.
    /// </summary>
    public void SetOrientationConfig(ScreenOrientationConfig config) =>
        SetOrientationConfig(
            config.orientation,
            config.autorotateToLandscapeRight,
            config.autorotateToLandscapeLeft,
            config.autorotateToPortrait,
            config.autorotateToPortraitUpsideDown
        );

    public void SetToInitOrientationConfig() => SetOrientationConfig(oldInitOrientationConfig);

    public void SetOrientationConfig(
        ScreenOrientation orientation,
        bool autorotateToLandscapeRight,
        bool autorotateToLandscapeLeft,
        bool autorotateToPortrait,
        bool autorotateToPortraitUpsideDown
    )
    {
        // Values are copied one by one, so later wishes change target and leave the caller's
        // configuration, such as oldInitOrientationConfig, as it was.
        target.orientation = orientation;
        target.autorotateToLandscapeRight = autorotateToLandscapeRight;
        target.autorotateToLandscapeLeft = autorotateToLandscapeLeft;
        target.autorotateToPortrait = autorotateToPortrait;
        // Upside down is left out of the wish once the screen has refused it.
        target.autorotateToPortraitUpsideDown = autorotateToPortraitUpsideDown && allowPortraitUpsideDown;
        var present = screenOrientation;
        var device = deviceOrientation;
        hasSetAutoRotation = false;
        if (orientation != ScreenOrientation.AutoRotation)
        {
            // A fixed wish also ends a wait begun by an earlier AutoRotation wish; otherwise
            // OnFrame could still act on it.
            needCheckScreenRotation = false;
            preOrientation = present;
            SetScreenOrientationAndCheckUpsideDown(orientation, ref allowPortraitUpsideDown);
            return;
        }
        // Must come before preOrientation is overwritten, because the choice may fall back on the
        // orientation from the previous call.
        var chosen = ChooseFirstOrientation(present, device);
        needCheckScreenRotation = true;
        preOrientation = present;
        tempOrientation = chosen;
        SetScreenOrientationAndCheckUpsideDown(chosen, ref allowPortraitUpsideDown);
    }

    /// <summary>The fixed orientation to hold until the device turns to one that is allowed.</summary>
    ScreenOrientation ChooseFirstOrientation(ScreenOrientation present, ScreenOrientation device)
    {
        // Staying as is comes first. Example: a wide window reads as LandscapeRight; if only
        // landscape left is allowed, this test and the device test both fail, preOrientation is
        // skipped while it is still AutoRotation, and the switch returns LandscapeLeft.
        if (CheckIsAvailableOrientation(present, target))
            return present;
        if (device is >= ScreenOrientation.Portrait and <= ScreenOrientation.LandscapeRight && Allows(target, device))
            return device;
        if (preOrientation != ScreenOrientation.AutoRotation && CheckIsAvailableOrientation(preOrientation, target))
            return preOrientation;
        var portrait = target.autorotateToPortrait;
        var upsideDown = target.autorotateToPortraitUpsideDown;
        // Nothing tried so far is allowed, so a different orientation is picked according to the
        // present one. A portrait window gets upside down if allowed, else LandscapeRight; from
        // landscape right, the other landscape comes before either portrait.
        switch (present)
        {
            case ScreenOrientation.Portrait:
                return upsideDown ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.PortraitUpsideDown:
                return portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.LandscapeLeft:
                return !portrait && upsideDown ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
            case ScreenOrientation.LandscapeRight:
                if (target.autorotateToLandscapeLeft)
                    return ScreenOrientation.LandscapeLeft;
                // Upside down is chosen only when plain portrait is not allowed; with both allowed
                // the answer is Portrait.
                return !portrait && upsideDown ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
            default:
                PromotDebug.LogError(
                    "this shouldn't happen. didn't find target orientation. keep oldOrientation "
                        + preOrientation
                        + " as tempOrientation"
                );
                return preOrientation;
        }
    }

    static bool Allows(ScreenOrientationConfig config, ScreenOrientation orientation) =>
        orientation switch
        {
            ScreenOrientation.Portrait => config.autorotateToPortrait,
            ScreenOrientation.PortraitUpsideDown => config.autorotateToPortraitUpsideDown,
            ScreenOrientation.LandscapeLeft => config.autorotateToLandscapeLeft,
            ScreenOrientation.LandscapeRight => config.autorotateToLandscapeRight,
            _ => false,
        };

    /// <summary>Landscape left is accepted wherever either landscape is; landscape right needs itself.</summary>
    public static bool CheckIsAvailableOrientation(ScreenOrientation orientation, ScreenOrientationConfig config)
    {
        // A fixed configuration is matched on its orientation alone and its autorotate flags are
        // ignored.
        if (config.orientation != ScreenOrientation.AutoRotation)
            return orientation switch
            {
                ScreenOrientation.LandscapeLeft => config.orientation
                    is ScreenOrientation.LandscapeLeft
                        or ScreenOrientation.LandscapeRight,
                ScreenOrientation.LandscapeRight
                or ScreenOrientation.Portrait
                or ScreenOrientation.PortraitUpsideDown => config.orientation == orientation,
                _ => false,
            };
        // With only landscape right switched on, both landscapes pass; with only landscape left,
        // LandscapeRight fails.
        return orientation switch
        {
            ScreenOrientation.LandscapeLeft => config.autorotateToLandscapeLeft || config.autorotateToLandscapeRight,
            _ => Allows(config, orientation),
        };
    }

    /// <summary>Asks for the orientation; a device that still shows portrait after upside down was asked refuses it.</summary>
    public static void SetScreenOrientationAndCheckUpsideDown(
        ScreenOrientation targetOrientation,
        ref bool allowPortraitUpsideDown
    )
    {
        Screen.orientation = targetOrientation;
        // screenOrientation is read from the window's shape, so a tall window right after the
        // request counts as a refusal. The ref argument carries that back to the manager, where it
        // affects the next wish, as target was filled in earlier.
        if (
            targetOrientation == ScreenOrientation.PortraitUpsideDown
            && allowPortraitUpsideDown
            && screenOrientation == ScreenOrientation.Portrait
        )
            allowPortraitUpsideDown = false;
    }

    public static bool GetTargetScreenDirection(ScreenOrientation device, out ScreenOrientation direction)
    {
        // Relies on the enum placing the four fixed orientations from Portrait to LandscapeRight;
        // anything outside yields false, with Portrait as the out value.
        var known = device is >= ScreenOrientation.Portrait and <= ScreenOrientation.LandscapeRight;
        direction = known ? device : ScreenOrientation.Portrait;
        return known;
    }

    public string GetTargetConfigInfo() =>
        $"{oldInitOrientationConfig}\n{target}\npre:{preOrientation}, temp:{tempOrientation}, needCheck:{needCheckScreenRotation}, hasSetAuto:({hasSetAutoRotation})";

    /// <summary>Once the device has turned to an allowed orientation, the screen may turn freely.</summary>
    protected override void OnFrame()
    {
        if (!needCheckScreenRotation)
            return;
        var device = deviceOrientation;
        // Example: with portrait and landscape right allowed and a tall window, Portrait is held;
        // when the window becomes wide the device reads LandscapeRight, which differs and is
        // allowed, so the code below runs.
        if (
            device is < ScreenOrientation.Portrait or > ScreenOrientation.LandscapeRight
            || device == tempOrientation
            || !CheckIsAvailableOrientation(device, target)
        )
            return;
        SetScreenOrientationAndCheckUpsideDown(device, ref allowPortraitUpsideDown);
        // The flags go in before Screen.orientation, so free turning starts with the right set.
        Screen.autorotateToLandscapeRight = target.autorotateToLandscapeRight;
        Screen.autorotateToLandscapeLeft = target.autorotateToLandscapeLeft;
        Screen.autorotateToPortrait = target.autorotateToPortrait;
        Screen.autorotateToPortraitUpsideDown = target.autorotateToPortraitUpsideDown;
        // AutoRotation at this point, since within this class only that kind of wish raises
        // needCheckScreenRotation.
        Screen.orientation = target.orientation;
        hasSetAutoRotation = true;
        needCheckScreenRotation = false;
    }
}
