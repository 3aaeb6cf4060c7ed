namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Bends a pawn's way round whatever is solid.</summary>
internal sealed class PawnSteering(RangeCrowdPawn pawn)
{
    /// <summary>The point of a shape that is nearest to something this far off is its outermost point that way.</summary>
    private const float FAR_AWAY = 1000;

    private readonly Collider[] followOnBoundsColldiers = new Collider[1];

    /// <summary>Remembered so that the pawn keeps to one side of it.</summary>
    private Collider? avoidCollide;

    private float Radius => pawn.collider.Radius;
    private Vector3 Position => pawn.Rigidbody.Position;

    /// <summary>Where to head in this step in order to get to a point.</summary>
    public Vector3 NextPoint(Vector3 goal) => FollowPointOnBounds(goal) ?? AvoidObstacle(goal) ?? goal;

    private Vector3? FollowPointOnBounds(Vector3 goal)
    {
        if (PhysicsQuery.OverlapSphere(goal, Radius, followOnBoundsColldiers, pawn.obstacleLayers, hitTriggers: false) == 0)
        {
            return null;
        }

        avoidCollide = null;
        var outwards = (goal - followOnBoundsColldiers[0].Transform.Position).Flat().Normalized();
        return Beside(followOnBoundsColldiers[0], outwards, outwards);
    }

    private Vector3? AvoidObstacle(Vector3 goal)
    {
        var way = (goal - Position).Flat();
        var direction = way.Normalized();
        if (way.IsZero() || !PhysicsQuery.CapsuleCast(
            Position, Position + Vector3.UnitY, Radius, direction, out var hit, way.Length(), pawn.obstacleLayers, hitTriggers: false))
        {
            avoidCollide = null;
            return null;
        }

        if (!avoidCollide.Exists())
        {
            avoidCollide = hit.Collider;
        }

        var side = Vector3.Cross(direction, Vector3.UnitY);
        if (Vector3.Dot(side, avoidCollide.Transform.Position - Position) > 0)
        {
            side = -side;
        }

        var ahead = Position + (direction + side).Normalized();
        return Beside(hit.Collider, (ahead - hit.Collider.Transform.Position).Flat().Normalized(), side);
    }

    private Vector3 Beside(Collider obstacle, Vector3 face, Vector3 away) =>
        (obstacle.ClosestPoint(face * FAR_AWAY) + away * Radius / 2) with { Y = Position.Y };
}
