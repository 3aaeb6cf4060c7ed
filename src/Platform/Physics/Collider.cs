namespace FinToFur.Platform.Physics;

/// <summary>
/// A shape that follows its transform. It belongs to the nearest rigid body on or above its object, and is fixed scenery
/// when there is none. A trigger stops nothing and reports what enters it.
/// </summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public RigidBody? AttachedBody => GetInParents<RigidBody>();

    /// <summary>The axis-aligned box around the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Volume volume = WorldVolume;
            return new Bounds(volume.Position, volume.BoundsExtents * 2);
        }
    }

    internal Volume WorldVolume => new(ShapeAt(Vector3.Abs(Transform.WorldScale)), Transform.TransformPoint(Center), Transform.Rotation);

    /// <summary>The nearest point of the shape, which is the point itself when that lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldVolume.ClosestPoint(point);

    internal abstract RoundedBox ShapeAt(Vector3 scale);

    /// <summary>
    /// The shape relative to the position and rotation of an ancestor. It goes by local values only, so that it does not
    /// tremble with the rounding of the ancestor's place.
    /// </summary>
    internal Volume VolumeUnder(Transform ancestor)
    {
        Vector3 position = Center;
        Quaternion rotation = Quaternion.Identity;
        Vector3 scale = ancestor.WorldScale;
        for (Transform level = Transform; level != ancestor; level = level.Parent!)
        {
            position = level.LocalPosition + Vector3.Transform(position * level.LocalScale, level.LocalRotation);
            rotation = level.LocalRotation * rotation;
            scale *= level.LocalScale;
        }

        return new Volume(ShapeAt(Vector3.Abs(scale)), position * ancestor.WorldScale, rotation);
    }

    protected internal override void Enabled()
    {
        proxy ??= new ColliderProxy(this, Engine.Current.Physics);
        proxy.Enter();
    }

    protected internal override void Disabled() => proxy?.Leave();

    protected internal override void Destroyed() => proxy?.Release();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        proxy?.MarkStale();
    }
}
