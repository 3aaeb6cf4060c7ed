namespace FinToFur.Platform.Physics;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override RoundedBox ShapeAt(Vector3 scale) => RoundedBox.Box(Size * scale / 2);
}
