namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Bends a pawn's way round whatever is solid.</summary>
internal sealed class PawnSteering(RangeCrowdPawn pawn)
{
    /// <summary>The point of a shape that is nearest to something this far off is its outermost point that way.</summary>
    private const float FAR_AWAY = 1000;

    /// <summary>A pawn that is this far from its goal, and makes less headway than this in so many seconds, is wedged.</summary>
    private const float STRAY_DISTANCE = 2;

    private const float LEAST_HEADWAY = 1;
    private const float HEADWAY_SECONDS = 0.35f;
    private const float ARRIVAL_DISTANCE = 1;

    private readonly Collider[] overlaps = new Collider[1];

    /// <summary>Remembered so that the pawn keeps to one side of it.</summary>
    private Collider? avoidCollide;

    private Vector3 checkpoint;
    private float secondsSinceCheckpoint;

    private float Radius => pawn.collider.Radius;
    private Vector3 Position => pawn.Rigidbody.Position;

    private bool IsSqueezing
    {
        get => pawn.collider.IsTrigger;
        set => pawn.collider.IsTrigger = value;
    }

    /// <summary>Where to head in this step in order to get to a point.</summary>
    public Vector3 NextPoint(Vector3 goal)
    {
        var onBounds = FollowPointOnBounds(goal);
        SqueezeThroughIfWedged(Vector3.Distance(onBounds ?? goal, Position));
        return onBounds ?? (IsSqueezing ? goal : AvoidObstacle(goal) ?? goal);
    }

    /// <summary>Going round one thing at a time finds no way out of a clump, and the crowd would leave the pawn behind for good.</summary>
    private void SqueezeThroughIfWedged(float distance)
    {
        if (IsSqueezing && distance < ARRIVAL_DISTANCE)
        {
            IsSqueezing = false;
        }

        secondsSinceCheckpoint += Time.FIXED_DELTA_TIME;
        if (distance < STRAY_DISTANCE || Vector3.Distance(checkpoint, Position) > LEAST_HEADWAY)
        {
            (checkpoint, secondsSinceCheckpoint) = (Position, 0);
        }
        else if (secondsSinceCheckpoint > HEADWAY_SECONDS && !IsSqueezing)
        {
            IsSqueezing = true;
        }
    }

    private Vector3? FollowPointOnBounds(Vector3 goal)
    {
        if (PhysicsQuery.OverlapSphere(goal, Radius, overlaps, pawn.obstacleLayers, hitTriggers: false) == 0)
        {
            return null;
        }

        avoidCollide = null;
        var outwards = (goal - overlaps[0].Transform.Position).Flat().Normalized();
        return Beside(overlaps[0], outwards, outwards);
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
