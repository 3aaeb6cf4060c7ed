namespace FinToFur.Platform.Physics;

/// <summary>A cylinder with round ends, along one of the object's own axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip. A capsule no longer than it is thick is a sphere.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    internal override RoundedBox ShapeAt(Vector3 scale)
    {
        int along = (int)Axis;
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        float halfSegment = MathF.Max(0, (Height * scale[along] / 2) - radius);
        return RoundedBox.Capsule(Vector3.Zero.WithElement(along, halfSegment), radius);
    }
}
