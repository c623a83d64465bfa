namespace Kerbside.Game;

public sealed partial class SmoothFollow
{
    /// <summary>
    /// Metres a camera pulled in by a wall keeps from it: enough to stay clear of what stands out from a front with
    /// no collider of its own, such as shop awnings, sills and signs.
    /// </summary>
    const float WallClearance = 1.8f;

    /// <summary>
    /// The share of a preset's distance that a wall never pulls the camera in past. Nearer, the camera would stand
    /// inside the bus or under the road and show a blank screen; a wall it stands in instead is seen through from
    /// inside, so the bus and the road stay in sight.
    /// </summary>
    const float LeastReachShare = 0.4f;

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
            var clear = Clearance(d, focus, away, reach);
            if (clear >= reach)
                break;
            reach = look == 5 ? 0 : MathF.Max(clear, 0);
        }
        reach = MathF.Max(reach, oldDistance * LeastReachShare);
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

    /// <summary>
    /// How far out the anchor may stand, looking from the rig at the camera <paramref name="reach"/> metres out: the
    /// look reaches past the camera and to either side of it by the clearance, so that a camera swinging towards a
    /// wall stops short of it rather than touching it before its line is cut. Returns <paramref name="reach"/> when
    /// nothing is in the way.
    /// </summary>
    float Clearance(SmoothFollowData d, Vector3 focus, Vector3 away, float reach)
    {
        var from = transform.Position;
        var at = focus + away * reach;
        var line = at - from;
        var length = MathF.Max(line.Length(), 1e-4f);
        var side = Vector3.Cross(Vector3.UnitY, line);
        side = side.LengthSquared() > 1e-6f ? Vector3.Normalize(side) * WallClearance : Vector3.Zero;
        var best = reach;
        if (Casts.Line(from, from + line * ((length + WallClearance) / length), out var hit, d.cullLayer))
            best = MathF.Min(best, OffWall(hit, focus, away) ?? reach * (hit.distance - WallClearance) / length);
        // A wall beside the camera only counts when moving in takes the camera off it.
        for (var sign = -1; sign <= 1 && side != Vector3.Zero; sign += 2)
            if (Casts.Line(from, at + side * sign, out hit, d.cullLayer) && OffWall(hit, focus, away) is { } off)
                best = MathF.Min(best, off);
        return best;
    }

    /// <summary>
    /// The reach at which the camera stands the clearance off the wall that was hit, or none when moving in along
    /// the rig's depth hardly takes it off that wall (it slides along it).
    /// </summary>
    static float? OffWall(RayHit hit, Vector3 focus, Vector3 away)
    {
        var leaving = -Vector3.Dot(hit.normal, away);
        return leaving > 0.2f ? (Vector3.Dot(hit.normal, focus - hit.point) - WallClearance) / leaving : null;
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
