namespace Kerbside.Engine.Tests.Animation;

/// <summary>A test motion from keys: per joint, rotations (Euler degrees) and positions at times, blended between.</summary>
public sealed class KeyframedMotion : FigureMotion
{
    readonly List<Track> tracks = [];

    public KeyframedMotion(float length, bool loop = true)
    {
        Length = MathF.Max(length, 1e-3f);
        Loop = loop;
    }

    sealed class Track(string joint, bool isPosition)
    {
        public readonly string joint = joint;
        public readonly bool isPosition = isPosition;
        public readonly List<float> times = [];
        public readonly List<Quaternion> turns = [];
        public readonly List<Vector3> places = [];
    }

    /// <summary>A rotation key in the joint's parent frame, in Euler degrees.</summary>
    public KeyframedMotion Key(string joint, float time, Vector3 eulerDegrees)
    {
        var track = TrackOf(joint, isPosition: false);
        var at = Insert(track, time);
        track.turns.Insert(at, Angles.FromEuler(eulerDegrees));
        return this;
    }

    /// <summary>A position key in the joint's parent frame.</summary>
    public KeyframedMotion KeyPosition(string joint, float time, Vector3 localPosition)
    {
        var track = TrackOf(joint, isPosition: true);
        var at = Insert(track, time);
        track.places.Insert(at, localPosition);
        return this;
    }

    public override void Sample(float time, Pose pose)
    {
        foreach (var track in tracks)
        {
            var (from, to, share) = Between(track.times, time);
            if (track.isPosition)
                pose.SetPosition(track.joint, Vector3.Lerp(track.places[from], track.places[to], share));
            else
                pose.SetRotation(track.joint, Quaternion.Slerp(track.turns[from], track.turns[to], share));
        }
    }

    Track TrackOf(string joint, bool isPosition)
    {
        foreach (var track in tracks)
            if (track.joint == joint && track.isPosition == isPosition)
                return track;
        var made = new Track(joint, isPosition);
        tracks.Add(made);
        return made;
    }

    int Insert(Track track, float time)
    {
        var clamped = Math.Clamp(time, 0, Length);
        var at = track.times.FindIndex(t => t > clamped);
        if (at < 0)
            at = track.times.Count;
        track.times.Insert(at, clamped);
        return at;
    }

    /// <summary>The two keys around a time and how far between them; a loop blends its last key into its first.</summary>
    (int from, int to, float share) Between(List<float> times, float time)
    {
        var count = times.Count;
        if (count == 1 || time <= times[0] && !Loop)
            return (0, 0, 0);
        for (var i = 0; i < count - 1; i++)
            if (time < times[i + 1])
            {
                if (time < times[i])
                    break;
                return (i, i + 1, (time - times[i]) / MathF.Max(times[i + 1] - times[i], 1e-6f));
            }
        if (!Loop)
            return (count - 1, count - 1, 0);
        // Past the last key, or before the first: the gap that wraps round the end.
        var gap = Length - times[count - 1] + times[0];
        var into = time >= times[count - 1] ? time - times[count - 1] : time + Length - times[count - 1];
        return (count - 1, 0, gap <= 1e-6f ? 0 : Math.Clamp(into / gap, 0, 1));
    }
}
