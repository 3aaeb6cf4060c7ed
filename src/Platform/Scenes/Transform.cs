using System.Runtime.InteropServices;

namespace FinToFur.Platform.Scenes;

/// <summary>An object's place in the tree and its pose. The world pose is computed when it is asked for, and kept until something moves.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;

    /// <summary>Raised when this or an ancestor moves, once until the world pose is next read. Handlers only take note.</summary>
    internal event Action? OnMoved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that must not be held while children are added or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales down the tree multiplied; exact unless a turned child stands under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => LookAlong(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Transform GetChild(int index) => children[index];

    /// <summary>The first descendant with this name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Moves this under another parent, as its last child. A missing parent makes it a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.Exists() ? parent : null;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Name} can't be put under itself.");
        }

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            Position = pose.Position;
            Rotation = pose.Rotation;
            LocalScale = parent == null ? pose.WorldScale : Divide(pose.WorldScale, parent.WorldScale, localScale);
        }

        Hierarchy.Rehome(SceneObject, (parent ?? this).SceneObject.Scene);
        Hierarchy.RefreshActivity(SceneObject);
    }

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>Turns +Z to a world direction. A zero direction changes nothing.</summary>
    public void LookAlong(Vector3 direction) => Rotation = Rotation.LookingAlong(direction);

    /// <summary>Turns about the transform's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(offset), localScale, Vector3.Zero);
    }

    /// <summary>Forgets the world pose of this and all descendants.</summary>
    protected internal void MarkMoved()
    {
        // Reading a pose refreshes all its ancestors, so below a stale transform all is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        OnMoved?.Invoke();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    // Things pop in from a scale of zero, which must not turn their children's poses into NaN.
    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0 ? fallback.X : value.X / by.X,
        by.Y == 0 ? fallback.Y : value.Y / by.Y,
        by.Z == 0 ? fallback.Z : value.Z / by.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent != null)
        {
            Parent.Refresh();
            localToWorld *= Parent.localToWorld;
            rotation = Parent.rotation * localRotation;
        }

        isStale = false;
    }
}
