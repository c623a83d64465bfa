namespace Kerbside.Engine;

/// <summary>
/// Many small, short-lived quads: rain, snow, dust, sparks. Particles are born in a box around the object, fly with
/// their speed and gravity on game time, and are drawn facing the camera; with <see cref="stretch"/> they are drawn
/// as streaks along their motion, as rain is. Particles live in world space, so a following emitter leaves them
/// behind as real rain would.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Particles born per second while playing.</summary>
    public float emissionRate = 200;

    public int maxParticles = 2000;

    /// <summary>Seconds a particle lives, drawn between these two.</summary>
    public float lifetimeMin = 1,
        lifetimeMax = 2;

    /// <summary>The speed each particle starts with, in metres per second in world space.</summary>
    public Vector3 startVelocity = new(0, -8, 0);

    /// <summary>A random part of the starting speed, up to this much along each axis either way.</summary>
    public Vector3 velocityJitter = new(0.3f, 1, 0.3f);

    /// <summary>Metres per second squared added to the speed.</summary>
    public Vector3 gravity = Vector3.Zero;

    /// <summary>The size of the box they are born in, around the object, in metres.</summary>
    public Vector3 emitterSize = new(20, 0.5f, 20);

    /// <summary>Width of a particle, in metres.</summary>
    public float size = 0.05f;

    /// <summary>Seconds of motion a streak stretches over; 0 draws square quads.</summary>
    public float stretch;

    public Color startColor = new(0.8f, 0.85f, 0.95f, 0.5f);

    /// <summary>Sideways sway, metres per second, for snow.</summary>
    public float sway;

    public bool playOnStart = true;

    /// <summary>Fills the air at once on play, as though it had been raining for a while.</summary>
    public bool prewarm = true;

    Vector3[] positions = [];
    Vector3[] velocities = [];
    float[] ages = [];
    float[] lifetimes = [];
    int count;
    float toEmit;
    bool playing;
    Mesh? mesh;

    public bool isPlaying => playing;

    public int particleCount => count;

    public ParticleSystem() => castShadows = false;

    protected internal override void OnStart()
    {
        sharedMaterial ??= new Material(Shader.Particle, "Particle") { mainTexture = SoftDot.Texture };
        if (playOnStart)
            Play();
    }

    /// <summary>Streaks of rain falling fast around the object; 1 is a steady shower.</summary>
    public void LookLikeRain(float strength = 1)
    {
        emissionRate = 2500 * strength;
        maxParticles = (int)(3000 * strength) + 1;
        lifetimeMin = 0.9f;
        lifetimeMax = 1.1f;
        startVelocity = new Vector3(0.6f, -14, 0.4f);
        velocityJitter = new Vector3(0.2f, 1, 0.2f);
        gravity = Vector3.Zero;
        emitterSize = new Vector3(36, 2, 36);
        size = 0.025f;
        stretch = 0.05f;
        sway = 0;
        startColor = new Color(0.82f, 0.87f, 0.95f, 0.45f);
    }

    /// <summary>Flakes drifting down and swaying around the object; 1 is light snow, 2 heavy.</summary>
    public void LookLikeSnow(float strength = 1)
    {
        emissionRate = 500 * strength;
        maxParticles = (int)(3500 * strength) + 1;
        lifetimeMin = 5;
        lifetimeMax = 7;
        startVelocity = new Vector3(0.3f, -1.6f, 0.2f);
        velocityJitter = new Vector3(0.3f, 0.3f, 0.3f);
        gravity = Vector3.Zero;
        emitterSize = new Vector3(40, 2, 40);
        size = 0.09f;
        stretch = 0;
        sway = 0.5f;
        startColor = new Color(1, 1, 1, 0.9f);
    }

    public void Play()
    {
        if (playing)
            return;
        playing = true;
        if (prewarm && count == 0)
            for (var i = 0; i < 30; i++)
                Simulate(lifetimeMax / 30);
    }

    /// <summary>Stops making new particles; those in the air fall on.</summary>
    public void Stop() => playing = false;

    public void Clear() => count = 0;

    protected internal override void OnFrame() => Simulate(Time.Delta);

    /// <summary>Moves the particles on by some seconds.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0)
            return;
        Grow();
        for (var i = 0; i < count; i++)
        {
            ages[i] += seconds;
            if (ages[i] >= lifetimes[i])
            {
                count--;
                positions[i] = positions[count];
                velocities[i] = velocities[count];
                ages[i] = ages[count];
                lifetimes[i] = lifetimes[count];
                i--;
                continue;
            }
            velocities[i] += gravity * seconds;
            var drift =
                sway > 0
                    ? new Vector3(MathF.Sin(ages[i] * 2 + i), 0, MathF.Cos(ages[i] * 1.7f + i)) * sway
                    : Vector3.Zero;
            positions[i] += (velocities[i] + drift) * seconds;
        }
        if (!playing)
            return;
        toEmit += emissionRate * seconds;
        var origin = transform.Position;
        while (toEmit >= 1 && count < maxParticles)
        {
            toEmit--;
            positions[count] =
                origin
                + new Vector3(
                    Dice.Range(-0.5f, 0.5f) * emitterSize.X,
                    Dice.Range(-0.5f, 0.5f) * emitterSize.Y,
                    Dice.Range(-0.5f, 0.5f) * emitterSize.Z
                );
            velocities[count] =
                startVelocity
                + new Vector3(
                    Dice.Range(-1f, 1f) * velocityJitter.X,
                    Dice.Range(-1f, 1f) * velocityJitter.Y,
                    Dice.Range(-1f, 1f) * velocityJitter.Z
                );
            ages[count] = 0;
            lifetimes[count] = Dice.Range(lifetimeMin, lifetimeMax);
            count++;
        }
        toEmit = MathF.Min(toEmit, 1);
    }

    void Grow()
    {
        if (positions.Length >= maxParticles)
            return;
        Array.Resize(ref positions, maxParticles);
        Array.Resize(ref velocities, maxParticles);
        Array.Resize(ref ages, maxParticles);
        Array.Resize(ref lifetimes, maxParticles);
    }

    public override Bounds bounds
    {
        get
        {
            var reach = startVelocity * lifetimeMax;
            var box = new Bounds(transform.Position, emitterSize);
            box.Encapsulate(new Bounds(transform.Position + reach, emitterSize));
            return box;
        }
    }

    internal override void Collect(CameraPass pass)
    {
        if (count == 0 || pass.GatheringCasters || sharedMaterial is not { } mat || !pass.Sees(bounds, this))
            return;
        mesh ??= new Mesh("particles") { dynamic = true };
        QuadMesh.Fill(
            mesh,
            pass.Eye,
            pass.CameraRight,
            pass.CameraUp,
            positions,
            velocities,
            ages,
            lifetimes,
            count,
            size,
            stretch,
            startColor
        );
        pass.Add(mesh, 0, mat, Matrix4x4.Identity, false);
    }

    // A round, soft-edged dot, so that flakes and drops are not little squares. Made once for the process: it never
    // changes.
    static class SoftDot
    {
        public static readonly Texture Texture = Make();

        static Texture Make()
        {
            const int Size = 32;
            var dot = new Texture(Size, Size, name: "soft dot") { wrap = TextureWrap.Clamp };
            for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f) / Size * 2 - 1;
                var dy = (y + 0.5f) / Size * 2 - 1;
                var edge = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                dot.SetPixel(x, y, new Color(1, 1, 1, MathF.Min(1, edge * 2.2f)));
            }
            dot.Apply();
            return dot;
        }
    }
}
