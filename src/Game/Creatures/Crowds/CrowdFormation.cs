namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Makes a crowd's pawns and keeps them in their slots, either running beside the player or carried by it.</summary>
internal sealed class CrowdFormation(CrowdManager crowd, CrowdRoster roster)
{
    /// <summary>The pawns hang under the player, to grow or shrink with it in a swap of bodies.</summary>
    public bool IsCarried { get; private set; }

    private Transform Transform => crowd.Transform;

    public void Muster(int count)
    {
        IsCarried = true;
        foreach (var point in FormationOf(count).pawnsPoints.Take(count))
        {
            Spawn(point);
        }
    }

    /// <summary>Makes a pawn outside the player, whose scale may be nothing just now: its joints are measured as it is made.</summary>
    public CrowdPawn Enlist(CrowdPawn template, PawnInfo info)
    {
        var pawn = template.Instantiate();
        pawn.SetupPawnInfo(info);
        pawn.SetAnimationDelayTime(crowd.defaultPawnInfo.RandomAnimationDelay(roster.Pawns.Count));
        roster.Add(pawn);
        return pawn;
    }

    /// <summary>Lets a pawn run by itself, beside the player.</summary>
    public void Release(CrowdPawn pawn)
    {
        pawn.Transform.SetParent(Transform.Parent);
        pawn.Transform.LocalScale = Vector3.One;
        pawn.FixJoints();
        pawn.SetCarried(false);
        pawn.EnableColliders(true);
    }

    public void SetDown()
    {
        IsCarried = false;
        roster.ForEachLiving(Release);
    }

    public void PickUp()
    {
        if (IsCarried)
        {
            return;
        }

        IsCarried = true;
        roster.ForEachLiving(pawn =>
        {
            pawn.EnableAtack(false);
            pawn.EnableColliders(false);
            pawn.SetCarried(true);
            pawn.Transform.SetParent(Transform);
        });
    }

    public void Step()
    {
        if (IsCarried)
        {
            return;
        }

        var formation = FormationOf(roster.LivingCount);
        for (int i = 0, slot = 0; i < roster.Pawns.Count && slot < formation.pawnsPoints.Count; i++)
        {
            if (roster.Pawns[i] is { IsKilled: false } pawn)
            {
                pawn.Move((Transform.Position + formation.OffsetOf(slot++, Transform.Forward)) with { Y = pawn.Transform.Position.Y });
            }
        }
    }

    private PawnsPointsList FormationOf(int count) => crowd.points[Math.Clamp(count - 1, 0, crowd.points.Count - 1)];

    private void Spawn(CrowdPoint point)
    {
        var pawn = point is { isNeedOverwritePawn: true, crowdPawnPrefab: { } own }
            ? Enlist(own, point.newPawnInfo)
            : Enlist(crowd.crowdPawnPrefab, crowd.defaultPawnInfo);
        pawn.EnableColliders(false);
        pawn.EnableAtack(false);
        pawn.SetCarried(true);
        pawn.Transform.SetParent(Transform, keepWorldPose: false);
        pawn.Transform.LocalPosition = Transform.InverseTransformDirection(point.offsetFromMain with { Y = -Transform.Position.Y });
        if (point.isMainHunter)
        {
            roster.MakeMainHunter(pawn);
        }
    }
}
