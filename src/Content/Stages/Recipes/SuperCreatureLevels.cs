using FinToFur.Content.Creatures.Supers;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>
/// A completed super creature's own level: thirty seconds on its home ground, thick with coins and nothing to fear, of which
/// the last ten are a fever in which it runs faster still.
/// </summary>
internal static class SuperCreatureLevels
{
    public const float SECONDS = 30;
    public const int FEVER_SECONDS = 10;

    private const float FEVER_HASTE = 1.5f;
    private const float HASTE = 1.15f;

    private static readonly Dictionary<SuperCreature, PlayerKind> Players = [];

    public static IEnumerable<SuperCreature> Playable => SuperCreatures.All.Where(creature => !creature.IsComingSoon);

    public static string PathOf(SuperCreature creature) => $"Levels/{creature.Name}";

    public static PlayerKind PlayerOf(SuperCreature creature)
    {
        if (!Players.TryGetValue(creature, out var kind))
        {
            var home = creature.Home.Player;
            Players[creature] = kind = home with { Figure = creature.Figure, Speed = home.Speed * HASTE, Hearts = 0 };
        }

        return kind;
    }

    public static Template<CreatureChunk> Of(SuperCreature creature) => new(() => Build(creature));

    /// <summary>
    /// The home ground without its canyons. Coins lie wherever the lattice puts them, and one across a brink from the runner, or
    /// in the canyon itself, would hold a newcomer who makes straight for it at the brink for the rest of the level.
    /// </summary>
    public static TileSet TilesOf(SuperCreature creature)
    {
        var tiles = creature.Home.Tiles;
        if (!tiles.Plans.Any(plan => plan.Fixtures.Any(fixture => fixture.Chasm != null)))
        {
            return tiles;
        }

        return tiles with
        {
            Name = $"{tiles.Name}{creature.Name}",
            Plans = [.. tiles.Plans.Select(plan => plan with { Fixtures = [.. plan.Fixtures.Where(fixture => fixture.Chasm == null)] })],
        };
    }

    /// <summary>The settings of the creature's room and level, as the museum reads them.</summary>
    public static SuperCreatureMetaInfo MetaOf(SuperCreature creature, SuperCreatureMiniWorldBackground world) => new()
    {
        creature = world.SuperCreature!,
        superCreatureRoomBackgroundPrefab = world,
        partsCoinsCost = [.. creature.Prices],
        levelTime = SECONDS,
        feverModeTime = FEVER_SECONDS,
        feverModeSpeed = (int)(PlayerOf(creature).Template.Prototype.Creature.speed * FEVER_HASTE / HASTE),
        oneCoinCost = 1,
        superCreatureName = creature.NameKey,
        previewSceneName = Previews.PreviewRecipe.NameOf(creature),
    };

    private static SceneObject Build(SuperCreature creature)
    {
        var stage = creature.Home;
        var sky = Atmosphere.Of(stage.Tiles.Biome);
        var coin = stage.Tiles.Biome.IsLand ? BonusLevels.LandCoin : BonusLevels.SeaCoin;
        var chunk = new CreatureChunk
        {
            chunkType = ChunkType.Bonus,
            stage = stage.State,
            isSuperCreatureChunk = true,
            creaturesEatenForWin = int.MaxValue,
            playerCreaturePrefab = PlayerOf(creature).Template.Root.Get<Creature>()!,
            generationInfo = BonusLevels.Feast.ToInfo(coin.Prototype, hunter: null),
            isOverridingFog = true,
            fogInfo = sky.FogInfo,
            isOverridingLighting = true,
            lightPrefab = sky.Light,
            hasCameraEffect = true,
            cameraEffect = sky.Air,
            isNeedResetChunksAroundPlayer = true,
        };
        var terrain = TilesOf(creature).BuildTerrain(preset: null, default);
        var root = new SceneObject(creature.Name) { chunk, terrain, stage.Contacts.Build() };
        chunk.components = [.. root.Components.OfType<BaseChunkComponent>().Reverse()];
        return root;
    }
}
