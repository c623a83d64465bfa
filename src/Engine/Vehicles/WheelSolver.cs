/*
 * Keeps a body up and moving on its wheels by turning spring, tyre, drive and brake forces into
 * impulses on local copies of its velocity. Step casts a ray per wheel and applies the spring push
 * first, because the resulting load sets how much grip each tyre has. It then builds each grounded
 * wheel's directions and limits, repeats the tyre solve over them, and rolls the wheels by the
 * speed left over. Wheels carry their load, anchor and spin between steps, while the body's
 * velocity is written back once at the end.
 */
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Springs and tyres of one body's wheels, solved before the body moves. Impulses go straight into the velocity,
/// which is what the step then integrates.
/// </summary>
internal static class WheelSolver
{
    /// <summary>
    /// Wheels share one body, so an impulse at one changes the slip at the others; repeated passes
    /// let them settle together.
    /// </summary>
    const int Iterations = 4;

    // A braked tyre that has stopped pulls back the distance it has crept, a fifth of it each step.
    const float CreepReturn = 0.2f;

    /// <summary>Below this contact speed, in metres per second, a braked tyre counts as stopped.</summary>
    const float StoppedSpeed = 0.3f;

    /// <summary>
    /// Needs a body with its jbody set and a dt above zero, since creep is divided by it. Torques
    /// are read and not cleared, so they act again next step unless changed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Step(RigidBody body, float dt)
    {
        var jbody = body.jbody!;
        if (!jbody.IsActive || body.isKinematic)
            return;
        var wheels = body.wheels;
        var mass = body.mass;
        var inverseMass = 1 / mass;
        var inverseInertia = jbody.Data.InverseInertiaWorld;
        var centre = jbody.Position.ToV();
        var rotation = jbody.Orientation.ToQ();
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var ahead = Vector3.Transform(Vector3.UnitZ, rotation);
        // Tyres hold against the velocity the step will have, gravity included.
        var gravityStep = new Vector3(0, -PhysicsWorld.Gravity * dt, 0);
        var v = jbody.Velocity.ToV() + gravityStep;
        var w = jbody.AngularVelocity.ToV();
        var share = mass / wheels.Count;

        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            var mountPoint = centre + Vector3.Transform(wheel.mount, rotation);
            var reach = wheel.suspensionDistance + wheel.radius;
            if (!Casts.Ray(mountPoint, -up, out var hit, reach, wheel.layerMask, false, body))
            {
                Lift(wheel, dt);
                continue;
            }
            // Zero when the tyre just touches at full droop, and equal to the travel when fully
            // pressed: with 0.3 m travel and 0.5 m radius, a hit at 0.6 m gives 0.2 m.
            var press = reach - hit.distance;
            var arm = hit.point - centre;
            var pointVelocity = v + Vector3.Cross(w, arm);
            var omega = 2 * MathF.PI * wheel.springFrequency;
            // Stiffness is derived from the frequency and the wheel's equal share of mass, so an
            // evenly loaded spring settles near Gravity / omega², whatever the mass.
            var force =
                share * omega * omega * press
                + 2 * wheel.dampingRatio * share * omega * -Vector3.Dot(pointVelocity, up);
            // Past its travel the spring gains ten times its stiffness, as a bump stop.
            if (press > wheel.suspensionDistance)
                force += 10 * share * omega * omega * (press - wheel.suspensionDistance);
            // The damper may outpull the spring while the body rises, but the ground can't pull a
            // wheel down.
            force = MathF.Max(force, 0);
            Push(ref v, ref w, up * (force * dt), arm, inverseMass, inverseInertia);
            wheel.load = force;
            wheel.IsGrounded = true;
            wheel.Compression = Math.Clamp(press / MathF.Max(wheel.suspensionDistance, 1e-4f), 0, 1);
            wheel.HitPoint = hit.point;
            wheel.HitNormal = hit.normal;
            wheel.HitCollider = hit.collider;
        }

        // The running totals pushAlong and pushAcross must start at zero. Entries of lifted wheels
        // are left unset and skipped by the later loops.
        Span<Vector3> along = stackalloc Vector3[wheels.Count];
        Span<Vector3> across = stackalloc Vector3[wheels.Count];
        Span<float> massAlong = stackalloc float[wheels.Count];
        Span<float> massAcross = stackalloc float[wheels.Count];
        Span<float> pushAlong = stackalloc float[wheels.Count];
        Span<float> pushAcross = stackalloc float[wheels.Count];
        Span<float> brakeHeld = stackalloc float[wheels.Count];
        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            if (!wheel.IsGrounded)
                continue;
            var normal = wheel.HitNormal;
            var steered = Vector3.Transform(
                ahead,
                Quaternion.CreateFromAxisAngle(up, wheel.steerAngle * Angles.ToRadians)
            );
            // Flattens the steered heading onto the ground, so that tyre forces never push into or
            // off the surface.
            var forward = steered - normal * Vector3.Dot(steered, normal);
            forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : ahead;
            var side = Vector3.Normalize(Vector3.Cross(normal, forward));
            along[i] = forward;
            across[i] = side;
            var arm = wheel.HitPoint - centre;
            massAlong[i] = EffectiveMass(forward, arm, inverseMass, inverseInertia);
            massAcross[i] = EffectiveMass(side, arm, inverseMass, inverseInertia);
            var pointVelocity = v + Vector3.Cross(w, arm);
            wheel.SidewaysSlip = Vector3.Dot(pointVelocity, side);
            wheel.ForwardSlip = Vector3.Dot(pointVelocity, forward);
            var sliding = new Vector2(wheel.SidewaysSlip, wheel.ForwardSlip).Length();
            // The anchor is noted only on the first stopped step and then kept, so slow creep on a
            // slope adds up and can be pulled back.
            if (wheel.brakeTorque > 0 && sliding < StoppedSpeed)
            {
                var bodyPoint = Vector3.Transform(arm, Quaternion.Inverse(rotation));
                if (!wheel.anchored)
                {
                    wheel.anchored = true;
                    wheel.anchorLocal = bodyPoint;
                    wheel.anchorWorld = wheel.HitPoint;
                }
            }
            else
                wheel.anchored = false;
            // The larger of brake and rolling drag, as an impulse: 7000 Nm on a 0.5 m wheel is
            // 14,000 N, or 280 Ns over 0.02 s.
            brakeHeld[i] = MathF.Max(wheel.brakeTorque / wheel.radius, wheel.rollingResistance * wheel.load) * dt;
        }

        for (var pass = 0; pass < Iterations; pass++)
        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            if (!wheel.IsGrounded)
                continue;
            var arm = wheel.HitPoint - centre;
            var pointVelocity = v + Vector3.Cross(w, arm);
            var wantAlong = 0f;
            var wantAcross = 0f;
            if (wheel.anchored)
            {
                var now = centre + Vector3.Transform(wheel.anchorLocal, rotation);
                var crept = now - wheel.anchorWorld;
                // Creep becomes a target speed: 1 cm forwards at a 0.02 s step asks for 0.1 m/s
                // backwards.
                wantAlong = -Vector3.Dot(crept, along[i]) * CreepReturn / dt;
                wantAcross = -Vector3.Dot(crept, across[i]) * CreepReturn / dt;
            }
            var grip = wheel.friction * wheel.load * dt;
            var drive = wheel.motorTorque / wheel.radius * dt;
            // The clamp bounds the brake's whole impulse this step, not this pass's addition, so a
            // later pass can take some back. If 10 is needed in total, drive is 50 and the brake
            // holds 20, it gives -20 and 30 remains.
            var brake = Math.Clamp(
                (wantAlong - Vector3.Dot(pointVelocity, along[i])) * massAlong[i] + (pushAlong[i] - drive),
                -brakeHeld[i],
                brakeHeld[i]
            );
            var newAlong = drive + brake;
            var newAcross = pushAcross[i] + (wantAcross - Vector3.Dot(pointVelocity, across[i])) * massAcross[i];
            var total = MathF.Sqrt(newAlong * newAlong + newAcross * newAcross);
            // Drive, brake and cornering share one grip limit: 30 along and 40 across with a grip
            // of 25 become 15 and 20. A tyre that slides drops its anchor, to take a new one where
            // it next stops.
            if (total > grip && total > 0)
            {
                var fit = grip / total;
                newAlong *= fit;
                newAcross *= fit;
                wheel.anchored = false;
            }
            // Totals are kept per wheel, so only the change since the last pass is applied.
            var impulse = along[i] * (newAlong - pushAlong[i]) + across[i] * (newAcross - pushAcross[i]);
            pushAlong[i] = newAlong;
            pushAcross[i] = newAcross;
            Push(ref v, ref w, impulse, arm, inverseMass, inverseInertia);
        }

        for (var i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            if (!wheel.IsGrounded)
                continue;
            var pointVelocity = v + Vector3.Cross(w, wheel.HitPoint - centre);
            var rolling = Vector3.Dot(pointVelocity, along[i]);
            var locked = wheel.brakeTorque > 0 && MathF.Abs(rolling) < 0.05f;
            var turn = locked ? 0 : rolling / wheel.radius;
            // Spin is held in radians, and passes through degrees only for the wrap.
            wheel.spin = Angles.Wrap360((wheel.spin + turn * dt) * Angles.ToDegrees) * Angles.ToRadians;
            wheel.Rpm = turn * 60 / (2 * MathF.PI);
        }

        // Written to the state directly: the setters would keep a resting body from ever falling asleep.
        ref var state = ref jbody.Data;
        // Gravity is taken out again, or the step would add it twice.
        state.Velocity = (v - gravityStep).ToJ();
        state.AngularVelocity = w.ToJ();
    }

    /// <summary>
    /// Clears the contact state but leaves HitPoint and HitNormal as they were, so check IsGrounded
    /// before reading them. The slowdown is per step: 100 rpm becomes 98 whatever dt is.
    /// </summary>
    static void Lift(WheelCollider wheel, float dt)
    {
        wheel.IsGrounded = false;
        wheel.load = 0;
        wheel.Compression = 0;
        wheel.HitCollider = null;
        wheel.anchored = false;
        wheel.SidewaysSlip = wheel.ForwardSlip = 0;
        // A lifted wheel spins down slowly, or stops at once under the brake.
        var turn = wheel.brakeTorque > 0 ? 0 : wheel.Rpm * 0.98f;
        wheel.Rpm = turn;
        wheel.spin += turn * 2 * MathF.PI / 60 * dt;
    }

    /// <summary>
    /// The impulse needed per unit of speed change at the contact, for a unit direction. It is the
    /// full body mass when the push passes through the centre, and less when it also turns the
    /// body.
    /// </summary>
    static float EffectiveMass(Vector3 direction, Vector3 arm, float inverseMass, JSymmetricMatrix inverseInertia)
    {
        var turn = Vector3.Cross(arm, direction).ToJ();
        var turned = JVector.Transform(turn, inverseInertia).ToV();
        return 1 / (inverseMass + Vector3.Dot(Vector3.Cross(turned, arm), direction));
    }

    static void Push(
        ref Vector3 v,
        ref Vector3 w,
        Vector3 impulse,
        Vector3 arm,
        float inverseMass,
        JSymmetricMatrix inverseInertia
    )
    {
        v += impulse * inverseMass;
        var turn = Vector3.Cross(arm, impulse).ToJ();
        w += JVector.Transform(turn, inverseInertia).ToV();
    }
}
