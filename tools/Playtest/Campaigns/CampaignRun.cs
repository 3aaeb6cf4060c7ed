using FinToFur.Content.Art.World;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Farming.StateManagement;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Campaigns;

/// <summary>The bot on its way through the campaign, with a record of every level.</summary>
internal sealed class CampaignRun(Headless game)
{
    private const int MOST_LEVELS = 300;

    /// <summary>Plays until the last level of a stage is won and the level after it can be steered.</summary>
    public void PlayThrough(EvolutionState last, Action<LevelRecord> report)
    {
        string finalLevel = Campaign.Stages.Single(stage => stage.State == last).LevelPaths.Last();
        game.Bot.PlayUntil(() => game.CanSteer);
        for (int played = 0; played < MOST_LEVELS; played++)
        {
            bool isFinal = game.Level.ChunkType == ChunkType.Game
                && game.Level.ExistedChunk.ChunkPrefab == Resources.Load<CreatureChunk>(finalLevel);
            if (PlayLevel() is { } record)
            {
                report(record);
            }

            game.Bot.PlayOn();
            if (isFinal)
            {
                return;
            }
        }

        throw new PlaytestException($"{MOST_LEVELS} levels did not lead to the end of the {last} stage.");
    }

    /// <summary>The level now played, and whether its stage wears the look of a replay.</summary>
    public (string Name, bool IsReplayLook) Present()
    {
        var stage = Campaign.Stages.Single(stage => stage.State == game.Level.ExistedChunk.EvolutionStage);
        List<Material> grounds =
        [
            .. from tile in TerrainGenerator.Instance.ExistedChunks
               from renderer in tile.groundChunk.SceneObject.GetAllInChildren<MeshRenderer>()
               where renderer.Name == nameof(Landscape)
               select renderer.SharedMaterial,
        ];
        return (game.Level.ExistedChunk.ChunkNameForAnalytic, grounds.Count > 0 && grounds.TrueForAll(ground => ground == stage.Replay.Ground));
    }

    /// <summary>The record of the level now shown; none for one left from its menu, never steered.</summary>
    private LevelRecord? PlayLevel()
    {
        var level = game.Level;
        float start = Time.Now;
        float? firstBite = null;
        float? firstPush = null;
        int deaths = 0;
        int featsBefore = game.Bot.Feats.Count;
        void CountDeath() => deaths++;
        void NotePush() => firstPush ??= Time.Now;
        void NoteBite(int worth) => firstBite ??= Time.Now - (firstPush ?? start);
        void NoteWork(FarmingState state) => NoteBite(0);
        HashSet<FarmLand> watched = [];

        Level.OnRestart += CountDeath;
        LevelManager.OnLevelStarted += NotePush;
        EnemyCreature.OnNeedUpdateScore += NoteBite;
        // A level left for a super creature's own is played again after it.
        // On a field the counter moves only when the last work is done, so the first bite there is the first plot worked.
        game.Bot.PlayUntil(
            () =>
            {
                foreach (var plot in Plots().Where(watched.Add))
                {
                    plot.OnStateChanged += NoteWork;
                }

                return level.IsCompleted || game.Level != level;
            },
            wish: $"the end of {level.ExistedChunk.ChunkNameForAnalytic}");
        Level.OnRestart -= CountDeath;
        LevelManager.OnLevelStarted -= NotePush;
        foreach (var plot in watched)
        {
            plot.OnStateChanged -= NoteWork;
        }

        EnemyCreature.OnNeedUpdateScore -= NoteBite;

        // Leaving the menu for the museum starts the level in the frame that it is left, so a start that late is no play of it.
        if (!level.IsCompleted && (firstPush ?? Time.Now) >= Time.Now)
        {
            return null;
        }

        var chunk = level.ExistedChunk;
        float seconds = Time.Now - start;
        int gathered = level.ChunkType == ChunkType.Bonus ? BonusLevelController.Instance.CoinsCount : 0;
        string feats = string.Join(", ", game.Bot.Feats.Skip(featsBefore).CountBy(feat => feat).Select(feat => $"{feat.Key} x{feat.Value}"));
        return new(chunk.ChunkNameForAnalytic, chunk.EvolutionStage, level.ChunkType == ChunkType.Bonus, seconds, firstBite ?? seconds, deaths, gathered, feats);
    }

    private static IEnumerable<FarmLand> Plots() =>
        TerrainGenerator.Instance.PregeneratedGroundChunks
            .SelectMany(tile => tile.GroundControllers.OfType<FarmLandController>())
            .SelectMany(field => field.Lands);
}
