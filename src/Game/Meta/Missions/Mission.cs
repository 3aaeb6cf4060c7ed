using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Meta.Missions;

/// <summary>A task on the side of a level: to eat one special creature.</summary>
public sealed class Mission
{
    internal Sprite sprite = null!;

    /// <summary>The mission's text, and its identity in the save.</summary>
    [Names(NameKind.TextKey)]
    internal string descriptionKey = "";
    internal EnemyCreature specialCreaturePrefab = null!;
    internal float spawnChance;
    internal int spawnRangeInAreas;
    internal float spawnSpecialCreatureDelay;
    internal int maxSpecialCreatureOnScene = 1;
    internal int regenerateCreaturesChunkDistance = 8;

    public bool IsCompleted
    {
        get => Preferences.GetFlag($"{descriptionKey}_completed");
        set => Preferences.SetFlag($"{descriptionKey}_completed", value);
    }

    public ViewModel GetView(ViewModel.State? forceUiState = null) => new()
    {
        state = forceUiState ?? (IsCompleted ? ViewModel.State.Complete : ViewModel.State.Incomplete),
        sprite = sprite,
        descriptionKey = descriptionKey,
    };

    /// <summary>What the mission popup is given.</summary>
    public sealed class ViewModel
    {
        public State state;
        public Sprite? sprite;
        public string descriptionKey = "";

        public enum State
        {
            None = 0,
            Incomplete = 1,
            Complete = 2,
            ShowCompletion = 3,
        }
    }
}
