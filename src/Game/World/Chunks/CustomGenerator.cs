using FinToFur.Game.Core.Configuration;

namespace FinToFur.Game.World.Chunks;

/// <summary>The level list: the one that the remote configuration names when all of it loads, otherwise the built-in one.</summary>
public sealed class CustomGenerator
{
    private const char PATH_SEPARATOR = ';';

    internal CreatureChunk? testCreatureChunk;
    internal List<CreatureChunk> pregeneratedChunksPaths = [];

    /// <summary>In the order of the super creatures' records.</summary>
    internal List<CreatureChunk> superCreaturesChunks = [];

    private List<CreatureChunk>? currentPregeneratedChunks;

    /// <summary>The list in use.</summary>
    public IReadOnlyList<CreatureChunk> PregeneratedPaths =>
        GetPregeneratedChunkPaths(AbTestController.PregeneratedLevelPaths, isForce: false);

    public int PregeneratedLevelsCount => PregeneratedPaths.Count;

    /// <summary>A debug switch: the test level is played, and completing it does not advance the list.</summary>
    public bool IsTestLevel { get; set; }

    public bool HasTestLevels => testCreatureChunk.Exists();

    public void Initialize()
    {
        currentPregeneratedChunks = null;
        FillPregeneratedChunks();
    }

    public void FillPregeneratedChunks() => GetPregeneratedChunkPaths(AbTestController.PregeneratedLevelPaths, isForce: false);

    public IReadOnlyList<CreatureChunk> GetPregeneratedChunkPaths(string? info, bool isForce)
    {
        if (isForce || currentPregeneratedChunks == null)
        {
            currentPregeneratedChunks = LoadAll(info ?? "") ?? [.. pregeneratedChunksPaths];
        }

        return currentPregeneratedChunks;
    }

    /// <summary>Levels count from 1. A number outside the list gives the level at its nearest end.</summary>
    public CreatureChunk GetChunkByLevelNumber(int levelNumber) =>
        PregeneratedPaths[Math.Clamp(levelNumber, 1, PregeneratedLevelsCount) - 1];

    public CreatureChunk? GetSuperCreature(int index) => superCreaturesChunks.ElementAtOrDefault(index);

    private static List<CreatureChunk>? LoadAll(string paths)
    {
        List<CreatureChunk> chunks = [];
        foreach (string path in paths.Split(PATH_SEPARATOR))
        {
            if (Resources.Load<CreatureChunk>(path) is not { } chunk)
            {
                return null;
            }

            chunks.Add(chunk);
        }

        return chunks;
    }
}
