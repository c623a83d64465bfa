namespace Kerbside.Engine;

/// <summary>A movement of a jointed figure over time: it writes joint rotations (and positions) into a pose.</summary>
public abstract class FigureMotion
{
    /// <summary>Seconds one play lasts.</summary>
    public float Length { get; protected init; } = 1;

    /// <summary>Starts again at the end; otherwise it holds its last pose.</summary>
    public bool Loop { get; protected init; } = true;

    /// <summary>Writes the pose at a time in seconds, already wrapped or clamped into 0 to <see cref="Length"/>.</summary>
    public abstract void Sample(float time, Pose pose);
}

/// <summary>A motion computed by a function of time: breathing, waving, a wheel-turning driver.</summary>
public sealed class ProceduralMotion : FigureMotion
{
    readonly Action<float, Pose> write;

    public ProceduralMotion(float length, Action<float, Pose> write, bool loop = true)
    {
        Length = MathF.Max(length, 1e-3f);
        Loop = loop;
        this.write = write;
    }

    public override void Sample(float time, Pose pose) => write(time, pose);
}
