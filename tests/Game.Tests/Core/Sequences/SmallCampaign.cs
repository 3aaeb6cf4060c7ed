/*
 * Sets up the level sequence without the game scene, so that tests can read it as plain level
 * names. The constructor prepares a catalog of tiny levels, starts an engine with the given
 * configuration, then creates the generator and the managers. Start initializes the sequence and
 * gives the first level; Win moves the saved positions on and gives the levels that follow.
 * Progress is static and shared with the code under test, so tests may change it between these
 * calls.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.World.Chunks;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Core.Sequences;

/// <summary>The level sequence alone, over two levels each of Fish, Turtle and Lizard. Only Fish is open; the others cost 30.</summary>
internal sealed class SmallCampaign : IDisposable
{
    private static readonly EvolutionState[] Stages = [Fish, Turtle, Lizard];

    private readonly TestEngine game;

    public SmallCampaign(BrondelGameConfig config)
    {
        // Statics outlive a campaign, so they are reset before anything new is built.
        GameContent.Statics.Reset();
        // The builders are passed as functions, not called here: they load levels, which needs the
        // engine created below.
        var catalog = new Catalog().Add(nameof(UsualLevelInfoByType), BuildSequence).Add(nameof(GameMetaInfo), BuildMeta);
        foreach (var (stage, name) in Stages.SelectMany(stage => NamesOf(stage).Select(name => (stage, name))))
        {
            catalog.Add(name, new Template(() => new SceneObject(name) { new CreatureChunk { stage = stage } }));
        }

        // The configuration is passed as JSON, so tests also go through its parsing.
        game = new TestEngine(new() { Catalog = catalog, Publisher = new() { Configurations = [Json.Write(config)] } });
        BrondelApp.Init();
        // Loading works from here on, as the engine with the catalog is running. The list holds
        // the six levels in stage order.
        Generator = new() { pregeneratedChunksPaths = [.. Stages.SelectMany(NamesOf).Select(Load)], testCreatureChunk = Load("Lizard2") };
        new SceneObject("Managers")
        {
            new EvolutionStateManager { evolutionStateInfos = new(Stages.Select(Entry)) },
            new BonusLevelController { gameMeta = GameMetaInfo.Instance!, defaultBonusLevelInfo = new() },
        }.Spawn();
    }

    public Engine Engine => game.Engine;

    public CustomGenerator Generator { get; }

    public static CreatureChunk Load(string name) => Resources.Load<CreatureChunk>(name)!;

    /// <summary>The first level after the game scene has started.</summary>
    public string Start()
    {
        // The generator comes first because the sequence is initialized with it.
        Generator.Initialize();
        UsualLevelInfoByType.Instance!.Initialize(Generator);
        return Current();
    }

    /// <summary>
    /// Asking is not a pure read: it can bring a saved position back into range or drop a pending
    /// bonus.
    /// </summary>
    public string Current() => UsualLevelInfoByType.Instance!.GetChunks(Generator).Name;

    /// <summary>The levels that come as one after another is won.</summary>
    public string Win(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ =>
    {
        // Nothing is played: a win is imitated by advancing the positions of both the plain list
        // and the branches, whichever the configuration uses.
        ProgressManager.LastCompletedGeneratorLevelNumber++;
        ProgressManager.ChunkIndexInBranchesLogic++;
        return Current();
    }));

    public void Dispose() => game.Dispose();

    private static string[] NamesOf(EvolutionState stage) => [$"{stage}1", $"{stage}2"];

    /// <summary>
    /// The price of 30 is the same for all stages, and the two scene names let tests tell the
    /// previews apart.
    /// </summary>
    private static KeyValuePair<EvolutionState, EvolutionStateInfo> Entry(EvolutionState stage) => new(stage, new()
    {
        isOpened = stage == Fish,
        dnkCountForOpen = 30,
        previewStateSceneName = "Day",
        replyPreviewStateSceneName = "Dusk",
    });

    /// <summary>
    /// The branches put Fish and Turtle before Lizard. The bonus index applies to branched play,
    /// while the numbers in BuildMeta serve the plain list.
    /// </summary>
    private static UsualLevelInfoByType BuildSequence() => new()
    {
        evolutionBranches = new() { branches = [new() { states = [Fish, Turtle] }, new() { states = [Lizard] }] },
        defaultChunksByState = Stages.ToDictionary(
            stage => stage,
            stage => new Chunks { chunks = [.. NamesOf(stage).Select(Load)], bonusLevelIndex = 1 }),
    };

    private static GameMetaInfo BuildMeta() => new()
    {
        chunksWithBonusLevelId = [1, 6, 12],
        chunksWithKey = [new() { chunk = Load("Fish2") }, new() { chunk = Load("Turtle2") }],
    };
}
