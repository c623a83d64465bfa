namespace Kerbside.Game;

public sealed partial class SmoothFollow
{
    /// <summary>
    /// Metres a camera pulled in by a wall keeps from it: enough to stay clear of what stands out from a front with
    /// no collider of its own, such as shop awnings, sills and signs.
    /// </summary>
    const float WallClearance = 1.8f;

    /// <summary>Metres along its line a camera keeps in front of a wall that it can only slide along.</summary>
    const float WallMargin = 0.3f;

    /// <summary>Moves the rig one step; with <paramref name="ignore"/> it stands at once where the preset puts it.</summary>
    public void UpdateCamera(bool ignore)
    {
        if (target is null || !target.sceneObject.Exists() || nowFollowData is not { } d)
            return;
        var dt = Time.Delta;
        var targetEuler = target.EulerAngles;

        if (d.motionType == CameraMotionType.Axle3LerpMode)
            for (var a = 0; a < 3; a++)
            {
                var rate = d.rotationVec3Damping[a];
                var goal = rate != 0 ? targetEuler[a] + d.angleOffset[a] : d.angleOffset[a];
                wantAngle[a] = LerpAngle(wantAngle[a], goal, (rate != 0 ? rate : 3) * dt);
            }
        var jump = d.useJumpRoateEffect
            ? Math.Clamp(d.jumpRotateValue * targetSpeed.Y, d.jumpMinAngle, d.jumpMaxAngle)
            : 0;
        jumpangleOffset = Safe.Lerp(jumpangleOffset, jump, 5 * dt);
        if (d.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            var toward = Angles.FromEuler(targetEuler) * Angles.FromEuler(d.angleOffset);
            wantAngle = Angles.ToEuler(
                Quaternion.Lerp(Angles.FromEuler(wantAngle), toward, Math.Clamp(d.singleRotationDamping * dt, 0, 1))
            );
        }

        var place = new Vector3(d.positionOffset.X, d.positionOffset.Y, d.positionOffset.Z - d.distance);
        wantPosition = Safe.Lerp(wantPosition, place, d.distanceDamping * dt);
        if (AnchorPoint is not null)
            AnchorPoint.LocalPosition = ignore ? place : wantPosition;
        else
            AnchorPoint = transform.Find(AnchorName);

        if (!ignore)
        {
            if (d.useLineRotate)
                d.angleOffset += d.rotateSpeed * dt;
            if (d.useLineMove)
                d.positionOffset += d.lineMoveSpeed * dt;
        }

        if (ignore)
        {
            transform.Rotation = Angles.FromEuler(targetEuler + d.angleOffset);
            transform.Position = target.Position;
        }
        else
        {
            transform.Rotation = Angles.FromEuler(wantAngle.X + jumpangleOffset, wantAngle.Y, wantAngle.Z);
            FollowPosition(d, dt);
        }

        if (d.isDetectWall)
            KeepOutOfWalls(d, ignore);
    }

    void FollowPosition(SmoothFollowData d, float dt)
    {
        if (!d.usePositionDamping || target is null)
        {
            transform.Position = target!.Position;
            return;
        }
        var p = target.InverseTransformPoint(transform.Position);
        for (var a = 0; a < 3; a++)
            p[a] = d.positionDamping[a] != 0 ? Safe.Lerp(p[a], 0, d.positionDamping[a] * dt) : 0;
        transform.Position = target.TransformPoint(p);
    }

    /// <summary>
    /// Looks from the rig toward where the preset's full distance would put the anchor. A wall on that line pulls
    /// the anchor in front of it at once; a free line lets it glide back out. Looking at the full distance rather
    /// than at the anchor itself keeps a pulled-in camera from pumping in and out.
    /// </summary>
    void KeepOutOfWalls(SmoothFollowData d, bool ignore)
    {
        var offset = d.positionOffset;
        var reach = oldDistance;
        // The anchor moves along the rig's depth only, from the point it looks at: each look brings it nearer
        // until the line is free and the camera stands clear of the wall that stopped it.
        var focus = transform.TransformPoint(offset);
        var away = -transform.Forward;
        for (var look = 0; look < 6; look++)
        {
            var at = focus + away * reach;
            if (!Casts.Line(transform.Position, at, out var hit, d.cullLayer))
                break;
            // How fast moving in takes the camera off the wall; a camera that slides along the wall cannot.
            var leaving = -Vector3.Dot(hit.normal, away);
            var clear =
                leaving > 0.2f
                    ? (Vector3.Dot(hit.normal, focus - hit.point) - WallClearance) / leaving
                    : reach * (hit.distance - WallMargin) / MathF.Max((at - transform.Position).Length(), 1e-4f);
            reach = look == 5 ? 0 : Math.Clamp(clear, 0, reach - 0.01f);
        }
        d.distance = reach;
        if (reach >= oldDistance)
            return;
        var safeZ = offset.Z - reach;
        if (wantPosition.Z < safeZ)
            wantPosition.Z = safeZ;
        if (AnchorPoint is null)
            return;
        var now = AnchorPoint.LocalPosition;
        if (ignore)
            AnchorPoint.LocalPosition = new Vector3(offset.X, offset.Y, safeZ);
        else if (now.Z < safeZ)
            AnchorPoint.LocalPosition = now with { Z = safeZ };
    }

    /// <summary>Shakes the camera under the anchor, when the preset allows it and no shake runs.</summary>
    public void ShakeCamera(float duration, float strength, float vibrato, float randmness, bool snapping)
    {
        if (isShaking || nowFollowData is not { useShake: true } || Camera() is not { } camera)
            return;
        Tweens.ShakePosition(camera, duration, new Vector3(strength), vibrato, randmness).OnDone(ShakeOver);
        isShaking = true;
        Log.Info("Shake");
    }

    public void ShakeOver()
    {
        if (Camera() is { } camera)
            camera.LocalPosition = Vector3.Zero;
        isShaking = false;
    }

    Transform? Camera() => AnchorPoint is { childCount: > 0 } anchor ? anchor.GetChild(0) : null;

    static float LerpAngle(float from, float to, float t) => from + Angles.DeltaAngle(from, to) * Math.Clamp(t, 0, 1);
}
