namespace FinToFur.Platform.Physics;

/// <summary>The beginning of a solid contact, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">The first point of contact.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
