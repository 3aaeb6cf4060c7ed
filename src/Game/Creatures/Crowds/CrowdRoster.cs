using FinToFur.Game.Core.Extensions;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Who is in a crowd: the living in the order they joined, among them the fallen whose places are not yet free.</summary>
internal sealed class CrowdRoster
{
    private readonly List<CrowdPawn> pawns = [];
    private readonly List<CrowdPawn> killedPawns = [];
    private CrowdPawn? mainHunter;

    public IReadOnlyList<CrowdPawn> Pawns => pawns;

    public int LivingCount
    {
        get
        {
            int count = 0;
            foreach (var pawn in pawns)
            {
                count += pawn.IsKilled ? 0 : 1;
            }

            return count;
        }
    }

    public void Add(CrowdPawn pawn) => pawns.Add(pawn);

    public void MakeMainHunter(CrowdPawn pawn) => mainHunter = pawn;

    public void ForEachLiving(Action<CrowdPawn> act) => pawns.FindAll(static pawn => !pawn.IsKilled).ForEach(act);

    public CrowdPawn? ClosestTo(Vector3 position)
    {
        CrowdPawn? closest = null;
        float best = float.PositiveInfinity;
        foreach (var pawn in pawns)
        {
            float distance = pawn.IsKilled ? best : Vector3.DistanceSquared(pawn.Transform.Position, position);
            if (distance < best)
            {
                (closest, best) = (pawn, distance);
            }
        }

        return closest;
    }

    /// <summary>The main hunter dies last: the nearest living pawn before him in the list, or else after him, takes his blow.</summary>
    public CrowdPawn VictimInPlaceOf(CrowdPawn pawn) => pawn != mainHunter
        ? pawn
        : pawns.Take(pawns.IndexOf(pawn)).Reverse().Concat(pawns).FirstOrDefault(other => other != pawn && !other.IsKilled) ?? pawn;

    public void Mourn(CrowdPawn pawn) => killedPawns.Add(pawn);

    public void FreePlacesOfFallen() => pawns.RemoveAll(static pawn => pawn.IsKilled);

    public void DestroyFallen()
    {
        FreePlacesOfFallen();
        Destroy(killedPawns);
    }

    public void DestroyAll()
    {
        DestroyFallen();
        Destroy(pawns);
        mainHunter = null;
    }

    private static void Destroy(List<CrowdPawn> group)
    {
        group.ForEach(static pawn => pawn.DestroyGameObject());
        group.Clear();
    }
}
