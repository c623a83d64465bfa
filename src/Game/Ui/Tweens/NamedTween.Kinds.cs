/*
 * Maps a kind number to one property of the object, and lets the rest of the class read, set,
 * tween and stop it without knowing which it is. HasProperty is the gate: Jump and StartTween ask
 * it before they touch a value. AnimatedObject then names the object that tweens are tied to, and
 * StopPropertyTweens kills by that same object, so the two must agree. A kind outside 0 to 4 gets
 * nothing from the base methods and needs overrides of them all.
 */
namespace Kerbside.Game;

// The properties of kinds 0 to 4: position, scale, rotation, rectangle size and colour.
public abstract partial class NamedTween
{
    /// <summary>
    /// Cached on first use and looked up again once the cached component no longer exists.
    /// </summary>
    UiRect? rect;
    Graphic? graphic;
    Renderer? picture;

    public UiRect? GetRectTrandform() => rect.Exists() ? rect : rect = Get<UiRect>();

    public Graphic? GetImage() => graphic.Exists() ? graphic : graphic = Get<Graphic>();

    /// <summary>The renderer of a picture in the world, whose colour kinds 4 and 7 animate with isSprite.</summary>
    public Renderer? GetSpriteRender() => picture.Exists() ? picture : picture = Get<Renderer>();

    /// <summary>Local position with isTransfromPosition, else the anchored position of the UI rectangle.</summary>
    public Vector3 GetPositionValue
    {
        get
        {
            // Without a rectangle this falls through to the local position, but HasProperty has by
            // then refused kind 0, so tweens and jumps do not get there.
            if (!isTransfromPosition && GetRectTrandform() is { } ui)
                return ui.AnchoredPosition3D;
            return transform.LocalPosition;
        }
        set
        {
            if (!isTransfromPosition && GetRectTrandform() is { } ui)
            {
                ui.AnchoredPosition3D = value;
                return;
            }
            transform.LocalPosition = value;
        }
    }

    public Vector3 GetScaleValue
    {
        get => transform.LocalScale;
        set => transform.LocalScale = value;
    }

    public Vector3 GetRotationValue
    {
        get => transform.LocalEulerAngles;
        set => transform.LocalEulerAngles = value;
    }

    public Vector2 GetUiRectSizeValue
    {
        get
        {
            // Reads as zero and ignores writes when the object has no rectangle.
            if (GetRectTrandform() is { } ui)
                return ui.SizeDelta;
            return Vector2.Zero;
        }
        set
        {
            if (GetRectTrandform() is { } ui)
                ui.SizeDelta = value;
        }
    }

    public Color GetColorValue
    {
        get => uIComponentColor;
        set => uIComponentColor = value;
    }

    /// <summary>The colour of the world picture with isSprite, else of the UI graphic; clear when there is none.</summary>
    public Color uIComponentColor
    {
        get
        {
            if (isSprite)
                return GetSpriteRender()?.material?.color ?? Color.Clear;
            return GetImage()?.color ?? Color.Clear;
        }
        set
        {
            if (isSprite)
            {
                // A renderer without a material passes HasProperty, yet its colour reads as clear
                // and writes are dropped.
                if (GetSpriteRender()?.material is { } own)
                    own.color = value;
                return;
            }
            if (GetImage() is { } shown)
                shown.color = value;
        }
    }

    /// <summary>Whether the object carries what this kind animates.</summary>
    protected virtual bool HasProperty() =>
        Kind switch
        {
            0 => isTransfromPosition || HasUiRect,
            1 or 2 => true,
            3 => HasUiRect,
            4 => HasGraphic,
            _ => false,
        };

    bool HasUiRect => GetRectTrandform() is not null;

    bool HasGraphic => isSprite ? GetSpriteRender() is not null : GetImage() is not null;

    /// <summary>What the property's tweens are killed by: its transform, rectangle or graphic.</summary>
    protected virtual object? AnimatedObject =>
        Kind switch
        {
            0 when !isTransfromPosition => GetRectTrandform(),
            3 => GetRectTrandform(),
            4 => isSprite ? GetSpriteRender() : GetImage(),
            0 or 1 or 2 => transform,
            _ => null,
        };

    protected virtual void StopPropertyTweens()
    {
        // Kills by object and not by property: position and size tweens of one UI rectangle stop
        // together. The delay timers started in Play are tied to the component instead, so they go
        // on.
        if (AnimatedObject is { } animated)
            Tweens.Kill(animated);
    }

    /// <summary>Sets the property to the start, target or hide value of its kind.</summary>
    protected virtual void SetValue(JumpTo to)
    {
        // Makes no check of its own, so callers ask HasProperty first.
        switch (Kind)
        {
            case 0:
                GetPositionValue = Pick(to, showStartPosition, showTargetPosition, hidePosition);
                break;
            case 1:
                GetScaleValue = Pick(to, showStartScale, showTargetScale, hideScale);
                break;
            case 2:
                GetRotationValue = Pick(to, showStartAngle, showTargetAngle, hideAngle);
                break;
            case 3:
                GetUiRectSizeValue = Pick(to, showStartSize, showTargetSize, hideSize);
                break;
            case 4:
                GetColorValue = Pick(to, showStartColor, showTargetColor, hideColor);
                break;
        }
    }

    /// <summary>Optionally sets a first value, then starts the tween to the end value; none when there is no property.</summary>
    protected virtual Tween StartTween(JumpTo? from, JumpTo to, float duration)
    {
        // The default tween tells Play that nothing runs; it clears lastTween and returns, so
        // TweenOver is not reached.
        if (!HasProperty())
            return default;
        // Applied at once, while Play adds the delay afterwards: a show with a delay of 1 second
        // already sits at its start value during that second. Relative tweens pass null and move
        // on from the current value.
        if (from is { } first)
            SetValue(first);
        // Not null here, since each kind that HasProperty accepts has an animated object.
        var target = AnimatedObject!;
        // The value tweens only see a getter and a setter, so their target is given explicitly for
        // Kill to find them; scale and rotation are handed the transform itself. End values are
        // passed as stored, and Play marks them as offsets when isRelated is set.
        return Kind switch
        {
            0 => Tweens
                .Value(
                    () => GetPositionValue,
                    v => GetPositionValue = v,
                    Pick(to, showStartPosition, showTargetPosition, hidePosition),
                    duration
                )
                .Target(target),
            1 => Tweens.Scale(transform, Pick(to, showStartScale, showTargetScale, hideScale), duration),
            2 => Tweens.RotateLocal(transform, Pick(to, showStartAngle, showTargetAngle, hideAngle), duration),
            3 => Tweens
                .Value(
                    () => GetUiRectSizeValue,
                    v => GetUiRectSizeValue = v,
                    Pick(to, showStartSize, showTargetSize, hideSize),
                    duration
                )
                .Target(target),
            4 => Tweens
                .Value(
                    () => GetColorValue,
                    v => GetColorValue = v,
                    Pick(to, showStartColor, showTargetColor, hideColor),
                    duration
                )
                .Target(target),
            _ => default,
        };
    }

    /// <summary>
    /// Anything but Start and Target yields the hide value, so a new JumpTo member would act as
    /// Hide until it gets its own case.
    /// </summary>
    protected static T Pick<T>(JumpTo to, T start, T target, T hide) =>
        to switch
        {
            JumpTo.Start => start,
            JumpTo.Target => target,
            _ => hide,
        };
}
