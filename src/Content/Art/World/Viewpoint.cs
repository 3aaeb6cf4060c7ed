namespace FinToFur.Content.Art.World;

/// <summary>How the camera of play looks at the world. Fog, lean and the size of props are all tuned to it.</summary>
public static class Viewpoint
{
    public const float PITCH = 56;
    public const float FIELD_OF_VIEW = 32;

    /// <summary>To the middle of the picture, which is then about twelve units across.</summary>
    public const float DISTANCE = 37;

    /// <summary>Everything upright tips away from the camera by this much, so that faces show despite the high view.</summary>
    public const float LEAN = 0.28f;

    /// <summary>How far the middle of the picture lies ahead of the player.</summary>
    public const float LOOK_AHEAD = 2.6f;

    /// <summary>From the player to the camera.</summary>
    public static Vector3 Offset { get; } = Vector3.UnitZ * LOOK_AHEAD - Rotations.Euler(PITCH, 0, 0).Rotate(Vector3.UnitZ) * DISTANCE;
}
