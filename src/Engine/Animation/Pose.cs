namespace Kerbside.Engine;

/// <summary>
/// One pose of a figure: a local rotation and position for each named joint under the animator. Joints a motion
/// does not write keep the figure's rest pose.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<string, int> index;
    internal readonly Quaternion[] rotations;
    internal readonly Vector3[] positions;

    internal Pose(Dictionary<string, int> index, int count)
    {
        this.index = index;
        rotations = new Quaternion[count];
        positions = new Vector3[count];
    }

    public void SetRotation(string joint, Quaternion localRotation)
    {
        if (index.TryGetValue(joint, out var i))
            rotations[i] = localRotation;
    }

    /// <summary>Euler degrees in the joint's parent frame.</summary>
    public void SetEuler(string joint, Vector3 degrees) => SetRotation(joint, Angles.FromEuler(degrees));

    public void SetPosition(string joint, Vector3 localPosition)
    {
        if (index.TryGetValue(joint, out var i))
            positions[i] = localPosition;
    }

    internal void CopyFrom(Quaternion[] restRotations, Vector3[] restPositions)
    {
        restRotations.CopyTo(rotations, 0);
        restPositions.CopyTo(positions, 0);
    }
}
