/*
 * Draws objects of the level as icons on a map panel and switches that panel between a small
 * following view and a large draggable one. Points and tiles hand themselves in through the static
 * single, and each gets an Image under map. Tile pictures are placed once, while FreashPoints
 * places the icons again every frame and lets the player's icon move map and turn center. A tap
 * runs OpenBigMap and then OpenOver, and CloseBigMap undoes both; isOpen, followPlayer and
 * isAngleFollowPlayer carry the state between them.
 */
namespace Kerbside.Game;

/// <summary>
/// The small map in the corner: icons placed from world x and z and turned with their heading, over the road
/// tiles' pictures. It can follow the bus and turn with it; a tap opens the big map, which can be dragged.
/// </summary>
public sealed class MiniMap : Component, IPointerDownHandler
{
    public static MiniMap? single;

    public List<MiniMapPoint> points = [];

    /// <summary>The frame's edges: top, bottom, left, right.</summary>
    public Transform[] limits = [];

    public UiRect? map;

    public UiRect? center;

    public ScrollRect? drager;

    /// <summary>Map units per world unit.</summary>
    public float scale = 1;

    /// <summary>
    /// In map units: it is added after the world position has been scaled.
    /// </summary>
    public Vector2 centeroffset;

    public bool followPlayer;

    public bool isAngleFollowPlayer;

    /// <summary>Opening the big map pauses the game.</summary>
    public bool setTimeScale;

    public bool useRange;

    public float range = 1;

    public Button? closeButton;

    /// <summary>
    /// Taken in OnCreate, before any tween has moved the panel, so that closing can return to it.
    /// </summary>
    public Vector2 oldPos;

    public Vector2 oldSize;

    public bool isOpen;

    public UiRect? rectTransform;

    public SceneObject? closePanel;

    public SceneObject? openButton;

    protected override void OnCreate()
    {
        rectTransform = Get<UiRect>();
        single = this;
        if (drager is not null)
            drager.enabled = false;
        closeButton?.onClick.AddListener(OnClose);
        closeButton?.sceneObject.SetActive(false);
        if (rectTransform is not null)
            (oldPos, oldSize) = (rectTransform.AnchoredPosition, rectTransform.SizeDelta);
    }

    protected override void OnStart()
    {
        // Half the height between the top and bottom edges, used as a radius: edges at 300 and 100
        // give 100.
        if (limits.Length >= 2)
            range = (limits[0].Position.Y - limits[1].Position.Y) * 0.5f;
        closePanel?.SetActive(false);
    }

    protected override void OnFrame() => FreashPoints();

    public void AddPoint(MiniMapPoint miniPoint)
    {
        // A point calls in from both OnStart and OnEnable; without this check the second call
        // would give it a second icon.
        if (points.Contains(miniPoint) || map is null)
            return;
        miniPoint.inMiniMapUI = Picture(
            miniPoint.name,
            miniPoint.pointSptite,
            new Vector2(miniPoint.width, miniPoint.height),
            miniPoint.uiColor
        );
        points.Add(miniPoint);
    }

    public void RemovePoint(MiniMapPoint miniPoint)
    {
        if (miniPoint.inMiniMapUI.Exists())
            SceneObject.Destroy(miniPoint.inMiniMapUI!.sceneObject);
        miniPoint.inMiniMapUI = null;
        points.RemoveAll(p => p == miniPoint);
    }

    /// <summary>A tile's picture lies under the icons, at the tile's own world coordinates.</summary>
    public void AddMapKuai(MiniMapKuai miniMapKuai)
    {
        // A picture destroyed when its tile was disabled no longer exists, so enabling the tile
        // again makes a new one.
        if (miniMapKuai.inMiniMapUI.Exists() || map is null)
            return;
        var picture = Picture(
            miniMapKuai.name,
            miniMapKuai.mapSprite,
            new Vector2(miniMapKuai.size),
            miniMapKuai.uiColor
        );
        var tile = miniMapKuai.transform;
        picture.transform.LocalPosition = new Vector3(tile.Position.X, tile.Position.Z, 0);
        // The picture's rect lays it out from its anchored position, so that is where the tile's place must go.
        if (picture.sceneObject.Get<UiRect>() is { } rect)
            rect.AnchoredPosition = new Vector2(tile.Position.X, tile.Position.Z);
        picture.transform.LocalEulerAngles = new Vector3(0, 0, -tile.EulerAngles.Y);
        picture.transform.SetAsFirstSibling();
        miniMapKuai.inMiniMapUI = picture;
    }

    Image Picture(string name, Sprite? sprite, Vector2 size, Color color)
    {
        var holder = new SceneObject(name, map!.transform);
        holder.transform.LocalScale = Vector3.One;
        holder.Add<UiRect>(r => r.SizeDelta = size);
        return holder.Add<Image>(i => (i.sprite, i.color, i.raycastTarget) = (sprite, color, false));
    }

    public void FreashPoints()
    {
        foreach (var point in points)
        {
            // Points that are gone or have no icon are passed over but stay listed until
            // RemovePoint.
            if (!point.Exists() || point.inMiniMapUI is not { } icon || icon.sceneObject.Get<UiRect>() is not { } rect)
                continue;
            var world = point.transform.Position;
            // Height is dropped and z becomes the map's y: with scale 0.5 and offset (10, 0),
            // world x 200 and z 40 land at (110, 20).
            rect.AnchoredPosition = centeroffset + new Vector2(world.X, world.Z) * scale;
            icon.transform.LocalEulerAngles = new Vector3(0, 0, -point.transform.EulerAngles.Y);
            // Must follow the placing above, since KeepInside corrects the resulting world
            // position, the space the limits are in.
            if (point.alwaysShow)
                icon.transform.Position = KeepInside(icon.transform.Position);
            if (point.type != MiniPointType.Player)
                continue;
            // Shifting the map by the icon's negated position brings the bus to the middle: an
            // icon at (110, 20) puts the map at (-110, -20).
            if (followPlayer && map is not null)
                map.AnchoredPosition = -rect.AnchoredPosition;
            // A heading of 90 turns the icon to -90 and center to +90, so the two turns cancel.
            if (isAngleFollowPlayer && center is not null)
                center.transform.LocalEulerAngles = -icon.transform.LocalEulerAngles;
        }
    }

    Vector3 KeepInside(Vector3 v)
    {
        if (useRange && center is not null)
        {
            var middle = center.transform.Position;
            // With range 50, an icon 80 away is pulled back to 50 in the same direction.
            return Vector3.Distance(v, middle) > range ? middle + Vector3.Normalize(v - middle) * range : v;
        }
        if (limits.Length < 4)
            return v;
        // Math.Clamp throws when its minimum exceeds its maximum, so the limits must keep their
        // order.
        v.Y = Math.Clamp(v.Y, limits[1].Position.Y, limits[0].Position.Y);
        v.X = Math.Clamp(v.X, limits[2].Position.X, limits[3].Position.X);
        return v;
    }

    public void OnPointerDown(PointerData eventData)
    {
        if (!isOpen)
            OpenBigMap();
    }

    public void OpenBigMap()
    {
        isOpen = true;
        // Cleared before Recentre, or the next frame would turn center again; followPlayer stays
        // on until OpenOver, so the bus remains centred while the panel grows.
        isAngleFollowPlayer = false;
        Recentre();
        if (drager is not null)
            drager.enabled = true;
        if (rectTransform is not null)
        {
            Tweens.Size(rectTransform, new Vector2(600, 350), 0.5f).Target(this);
            Tweens.MoveAnchored(rectTransform, new Vector2(400, -260), 0.5f).Target(this).OnDone(OpenOver);
        }
        else
            OpenOver();
    }

    /// <summary>
    /// Reached when the move tween ends, or at once without a rect; only from here does the map
    /// stop following, which leaves it free to be dragged.
    /// </summary>
    public void OpenOver()
    {
        closePanel?.SetActive(true);
        openButton?.SetActive(false);
        followPlayer = false;
        closeButton?.sceneObject.SetActive(true);
        if (setTimeScale)
            TimeManager.scale = 0;
    }

    public void CloseBigMap()
    {
        closePanel?.SetActive(false);
        openButton?.SetActive(true);
        isAngleFollowPlayer = true;
        if (drager is not null)
            drager.enabled = false;
        isOpen = false;
        if (rectTransform is not null)
        {
            Tweens.Size(rectTransform, oldSize, 0.5f).Target(this);
            Tweens.MoveAnchored(rectTransform, oldPos, 0.5f).Target(this);
        }
        Recentre();
        followPlayer = true;
        closeButton?.sceneObject.SetActive(false);
        TimeManager.scale = 1;
    }

    /// <summary>
    /// Clears the drag offset and the turn; FreashPoints sets them again on the next frame for
    /// whichever follow flags are on.
    /// </summary>
    void Recentre()
    {
        if (map is not null)
            map.AnchoredPosition = Vector2.Zero;
        if (center is not null)
        {
            center.AnchoredPosition = Vector2.Zero;
            center.transform.LocalRotation = Quaternion.Identity;
        }
    }

    public void OnClose() => CloseBigMap();
}
