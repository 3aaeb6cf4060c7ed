namespace FinToFur.Platform.Physics;

/// <summary>The box around a body's solid shapes. The body's mass counts as spread evenly through it.</summary>
internal struct MassBox
{
    /// <summary>Tiny bodies turn as if they were this big, or the least touch would spin them wildly.</summary>
    private const float MIN_SIZE = 0.2f;

    private Vector3 min;
    private Vector3 max;
    private bool hasShapes;

    public readonly Vector3 Center => (min + max) / 2;

    public readonly Vector3 InertiaPerMass
    {
        get
        {
            Vector3 size = hasShapes ? Vector3.Max(max - min, new Vector3(MIN_SIZE)) : Vector3.One;
            Vector3 squares = size * size;
            return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
        }
    }

    /// <summary>Measures a body from the scene, so that the answer is right even before the solver has seen it.</summary>
    public static MassBox Of(RigidBody body)
    {
        var box = new MassBox();
        box.AddCollidersUnder(body.Transform, body);
        return box;
    }

    private void AddCollidersUnder(Transform level, RigidBody body)
    {
        foreach (Component component in level.SceneObject)
        {
            if (component is Collider { IsTrigger: false } collider)
            {
                Add(collider.VolumeUnder(body.Transform));
            }
        }

        foreach (Transform child in level.Children)
        {
            if (child.SceneObject.IsActiveSelf && child.SceneObject.Get<RigidBody>() is null)
            {
                AddCollidersUnder(child, body);
            }
        }
    }

    private void Add(in Volume shape)
    {
        Vector3 extents = shape.BoundsExtents;
        min = hasShapes ? Vector3.Min(min, shape.Position - extents) : shape.Position - extents;
        max = hasShapes ? Vector3.Max(max, shape.Position + extents) : shape.Position + extents;
        hasShapes = true;
    }
}
