using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>Which parts of one super creature the player owns. Every reader of a stage shares the one record.</summary>
public sealed class SuperCreatureSavedData
{
    /// <summary>Entry i tells whether part i of the model is owned.</summary>
    internal List<bool> superCreaturePartCompleted = [];

    public EvolutionState CreatureState { get; internal set; }

    public IReadOnlyList<bool> PartCompleted => superCreaturePartCompleted;

    public int CompletedPartsCount
    {
        get
        {
            int count = 0;
            foreach (bool isOwned in superCreaturePartCompleted)
            {
                count += isOwned ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The next part to collect; -1 when all are owned.</summary>
    public int GetFirstInCompletedPartIndex => superCreaturePartCompleted.IndexOf(false);

    public bool IsCollected => CompletedPartsCount == superCreaturePartCompleted.Count;

    /// <summary>Marks the next parts as owned, reports the first of them and saves at once.</summary>
    public void PartCollected(UsualSourceType sourceType, int partCount)
    {
        int first = GetFirstInCompletedPartIndex;
        if (first == -1)
        {
            return;
        }

        string item = $"{SuperCreatureStorage.SuperCreatureNameByEvolutionState(CreatureState)}_part_{first}";
        BrondelController.TrackItem(item, CompletedPartsCount, sourceType);
        for (int i = first; i < Math.Min(first + partCount, superCreaturePartCompleted.Count); i++)
        {
            superCreaturePartCompleted[i] = true;
        }

        SuperCreatureStorage.SaveSuperCreatureData(this);
    }

    /// <summary>Makes the flags as many as the model's parts: missing ones are not owned, extra ones are dropped.</summary>
    internal void FitTo(int partsCount)
    {
        while (superCreaturePartCompleted.Count < partsCount)
        {
            superCreaturePartCompleted.Add(false);
        }

        if (superCreaturePartCompleted.Count > partsCount)
        {
            superCreaturePartCompleted.RemoveRange(partsCount, superCreaturePartCompleted.Count - partsCount);
        }
    }
}
