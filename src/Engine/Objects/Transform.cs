namespace Kerbside.Engine;

/// <summary>
/// An object's place in the hierarchy and in space. Metres, y up, +z forward, +x right; Euler angles are degrees,
/// applied z, then x, then y, and read back in 0 to 360.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;

    internal Transform(SceneObject owner) => sceneObject = owner;

    public SceneObject sceneObject { get; }

    public Transform? parent { get; private set; }

    public int childCount => children.Count;

    /// <summary>Goes up by one each time this transform or one above it moves; a cheap test for "has it moved".</summary>
    public int version { get; private set; }

    /// <summary>Static colliders standing on this transform: while there are any, a move tells the physics.</summary>
    internal int staticColliders;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    public Transform root => parent?.root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local =
                    Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                world = parent is null ? local : local * parent.LocalToWorld;
                worldDirty = false;
            }
            return world;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>The scale as seen from the world, exact while no parent is rotated against a non-uniform scale.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Angles.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Both at once, so that what hangs below hears of one move, not two.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (parent is null)
            SetLocalPose(position, rotation);
        else
            SetLocalPose(parent.InverseTransformPoint(position), Quaternion.Inverse(parent.Rotation) * rotation);
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        Moved();
    }

    /// <summary>Turns by Euler degrees about the object's own axes, or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, bool inWorld = false)
    {
        var turn = Angles.FromEuler(eulerDegrees);
        // About its own axes the parent's turn cancels out.
        if (inWorld)
            Rotation = turn * Rotation;
        else
            LocalRotation = localRotation * turn;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
            Rotation = Angles.LookRotation(direction, up);
    }

    /// <summary>Turns towards a rotation by at most the given degrees.</summary>
    public void TurnTowards(Quaternion target, float maxDegrees) =>
        LocalRotation = Angles.RotateTowards(localRotation, target, maxDegrees);

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
            return;
        for (var up = newParent; up is not null; up = up.parent)
            if (up == this)
                throw new InvalidOperationException($"{sceneObject.name} cannot be put under its own child");

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (keepWorldPose)
        {
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = Safe.Divide(scale, parentScale);
            Position = position;
            Rotation = rotation;
        }
        Moved();
        sceneObject.ParentChanged();
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? sceneObject.RootIndex;

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            sceneObject.SetRootIndex(index);
            return;
        }
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of names such as "Panel/Buttons/Play".</summary>
    public Transform? Find(string path)
    {
        var here = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in here.children)
                if (child.sceneObject.name == part)
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            here = next;
        }
        return here;
    }

    /// <summary>Depth-first search of the whole subtree, this transform included.</summary>
    public Transform? FindDeep(string name)
    {
        if (sceneObject.name == name)
            return this;
        foreach (var child in children)
            if (child.FindDeep(name) is { } found)
                return found;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var up = this; up is not null; up = up.parent)
            if (up == other)
                return true;
        return false;
    }

    /// <summary>Hangs this transform under a parent without waking or sleeping anything; the caller does that.</summary>
    internal void AttachQuietly(Transform newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        Moved();
    }

    internal void DetachForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    void Moved()
    {
        worldDirty = true;
        version++;
        if (staticColliders > 0)
            PhysicsWorld.StaticMoved();
        foreach (var child in children)
            child.Moved();
    }

    public override string ToString() => $"{sceneObject.name} at {Position}";
}
