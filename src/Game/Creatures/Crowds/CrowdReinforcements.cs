using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Brings lost pawns back at a steady pace. They run in from the bottom of the view, and join the attack.</summary>
internal sealed class CrowdReinforcements(CrowdManager crowd, CrowdRoster roster, CrowdFormation formation)
{
    private bool isNeedReinforce;
    private float currentReinforceTime;

    private Creature Body => crowd.creature;

    /// <summary>Leaves a timer that already runs as it is.</summary>
    public void Call()
    {
        if (!isNeedReinforce)
        {
            (isNeedReinforce, currentReinforceTime) = (true, 0);
        }
    }

    public void Cancel() => isNeedReinforce = false;

    public void Tick(float deltaTime)
    {
        if (!isNeedReinforce)
        {
            return;
        }

        currentReinforceTime += deltaTime;

        // Pawns fall before the health that they stand for is taken, and nobody may join in between.
        if (currentReinforceTime > crowd.reinforceTime && roster.LivingCount == Body.Health)
        {
            Cancel();
            SendBatch();
        }
    }

    public void SendBatch()
    {
        for (int i = 0; i < crowd.reinforcePawnsCount; i++)
        {
            if (!HasRoom())
            {
                return;
            }

            SendOne();
        }

        if (Body.Health != Body.MaxHealth)
        {
            Call();
        }
    }

    /// <summary>A crowd that has lost everyone is beaten, and stays so.</summary>
    private bool HasRoom()
    {
        int living = roster.LivingCount;
        return living > 0
            && living < Math.Min(Body.MaxHealth, crowd.points.Count)
            && roster.Pawns.Count < crowd.points[living].pawnsPoints.Count;
    }

    private void SendOne()
    {
        var info = crowd.isNeedRewriteReinforcePawnInfo ? crowd.reinforcePawinInfo : crowd.defaultPawnInfo;
        var pawn = formation.Enlist(crowd.reinforceCrowdPawnPrefab, info);
        pawn.Transform.Position = crowd.Transform.Position.Flat() + Vector3.UnitZ * Level.PlayerOcclusionVerticalLimits.Y;
        formation.Release(pawn);
        pawn.EnableAtack(true);
        Body.Health++;
    }
}
