using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Sequences;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The saved parts of the super creatures. Each record is read once and then shared, so that the museum's model and the
/// chest room see the same flags; every change is written at once.
/// </summary>
public static class SuperCreatureStorage
{
    private const string KEY_PREFIX = "super_creature_";

    private static readonly Dictionary<EvolutionState, SuperCreatureSavedData> Cache = [];

    public static SuperCreatureSavedData GetSuperCreatureSavedData(EvolutionState superCreatureState)
    {
        if (Cache.TryGetValue(superCreatureState, out var cached))
        {
            return cached;
        }

        var template = GameMetaInfo.Instance?.GetCreatureMetaInfo(superCreatureState)
            ?? throw new ArgumentException($"{superCreatureState} is no super creature", nameof(superCreatureState));
        var savedData = Read(GetKeyForSave(superCreatureState));
        savedData.FitTo(template.creature.superCreatureParts.Count);
        savedData.CreatureState = superCreatureState;
        Cache[superCreatureState] = savedData;
        return savedData;
    }

    public static void SaveSuperCreatureData(SuperCreatureSavedData savedData) =>
        Preferences.SetString(GetKeyForSave(savedData.CreatureState), Json.Write(savedData));

    /// <summary>Forgets what was read, so that the next request reads the store again.</summary>
    public static void ClearDictionary() => Cache.Clear();

    public static string GetKeyForSave(EvolutionState state) => KEY_PREFIX + SuperCreatureNameByEvolutionState(state);

    public static string SuperCreatureNameByEvolutionState(EvolutionState state) => state.ToString().ToSnakeCase();

    // A damaged record must not cost the player the game: it reads as none, and the next save replaces it.
    private static SuperCreatureSavedData Read(string key)
    {
        if (!Preferences.HasKey(key))
        {
            return new();
        }

        string text = Preferences.GetString(key);
        if (Json.TryRead<SuperCreatureSavedData>(text, out var savedData))
        {
            return savedData;
        }

        Log.Warning($"The saved parts under {key} do not read and count as none: {text}");
        return new();
    }
}
