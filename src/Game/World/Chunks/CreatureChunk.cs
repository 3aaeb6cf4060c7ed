using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.World.Looks;

namespace FinToFur.Game.World.Chunks;

/// <summary>The definition of one level. Each level plays a fresh copy, so variants and bonus settings never reach the next.</summary>
public sealed class CreatureChunk : BaseChunk
{
    public const string BONUS_LEVEL_POSTFIX = "_bonus";
    public const string MISSION_POSTFIX = "_mission";

    internal List<BaseChunkComponent> components = [];
    internal EvolutionState stage;
    internal int dnkCountForCompleteLevel;
    internal int creaturesEatenForWin;
    internal Creature playerCreaturePrefab = null!;
    internal GenerationInfo generationInfo = null!;
    internal float fishFoodSpeedAnimationValue;
    internal bool isSuperCreatureChunk;
    internal bool isNeedShowHunterPointer = true;
    internal bool isNeedShowFoodRule = true;
    internal bool isNeedCountMissionEnemiesAsConsumedCreature = true;
    internal bool isNeedResetChunksAroundPlayer;

    // Each flag, when set, has the value after it replace what the level would use by default.
    internal bool isOverridingCamera;
    internal Location cameraLocationOffset;
    internal bool isOverridingUiCounterOffsetLocation;
    internal Location overrideUiCounterOffsetLocation;
    internal bool isOverridingFog;
    internal FogInfo fogInfo = new();
    internal bool isOverridingLighting;
    internal Light? lightPrefab;
    internal bool isOverridingFovMultiplier;
    internal float fovMultiplier;
    internal bool hasCameraEffect;
    internal EffectHandler? cameraEffect;

    /// <summary>With it, the health bar stands where the score counter does, moved by <see cref="healthBarOffset"/>.</summary>
    internal bool isOffsetingHealthBar;

    internal Vector3 healthBarOffset;
    internal bool isOverridingScoreCanvasPrefab;
    internal ScoreCanvas? scoreCanvasPrefab;

    /// <summary>With it, the occlusion field's viewport corners are moved by the two offsets after it.</summary>
    internal bool isNeedRewriteOcclusionOffset;

    internal Vector2 upCornerOffset;
    internal Vector2 downCornerOffset;

    private readonly Dictionary<Type, BaseChunkComponent> cachedChunkComponents = [];

    public EvolutionState EvolutionStage => stage;

    public int DnkCountForCompleteLevel => dnkCountForCompleteLevel;

    public int CreaturesEatenForWin => creaturesEatenForWin;

    public GenerationInfo GenerationInfo => generationInfo;

    public bool IsSuperCreatureChunk => isSuperCreatureChunk;

    public Creature PlayerCreaturePrefab => playerCreaturePrefab;

    public float FishFoodSpeedAnimationValue => fishFoodSpeedAnimationValue;

    public bool IsNeedShowHunterPointer => isNeedShowHunterPointer;

    /// <summary>Whether the menu's hint tells of eating the small and fleeing the big, which a level where nothing is eaten leaves out.</summary>
    public bool IsNeedShowFoodRule => isNeedShowFoodRule;

    public bool IsOverridingCamera => isOverridingCamera;

    public Location CameraLocationOffset => cameraLocationOffset;

    public bool IsOverridingUiCounterOffsetLocation => isOverridingUiCounterOffsetLocation;

    public Location OverrideUiCounterOffsetLocation => overrideUiCounterOffsetLocation;

    /// <summary>Null leaves the fog to its controller's default.</summary>
    public FogInfo? FogInfo => isOverridingFog ? fogInfo : null;

    public bool IsOverridingLighting => isOverridingLighting;

    public Light? LightPrefab => lightPrefab;

    public bool IsOverridingFovMultiplier => isOverridingFovMultiplier;

    public float FovMultiplier => fovMultiplier;

    public bool HasCameraEffect => hasCameraEffect;

    public EffectHandler? CameraEffect => cameraEffect;

    public bool IsOffsetingHealthBar => isOffsetingHealthBar;

    public Vector3 HealthBarOffset => healthBarOffset;

    public bool IsOverridingScoreCanvasPrefab => isOverridingScoreCanvasPrefab;

    public ScoreCanvas? ScoreCanvasPrefab => scoreCanvasPrefab;

    public bool IsNeedCountMissionEnemiesAsConsumedCreature => isNeedCountMissionEnemiesAsConsumedCreature;

    public bool IsNeedRewriteOcclusionOffset => isNeedRewriteOcclusionOffset;

    public Vector2 UpCornerOffset => upCornerOffset;

    public Vector2 DownCornerOffset => downCornerOffset;

    public bool IsNeedResetChunksAroundPlayer => isNeedResetChunksAroundPlayer;

    public Creature PlayerCreature { get; private set; } = null!;

    public string ChunkNameForAnalytic { get; private set; } = "";

    /// <summary>The target last entered in the debug window. It does not decide when the level is complete.</summary>
    public int OverridenCreaturesEatenForWin { get; set; } = -1;

    /// <summary>The template that this copy was made from.</summary>
    public CreatureChunk? ChunkPrefab { get; set; }

    /// <summary>The first component of the kind, unless it is not available: then it hides any later one, and is asked again.</summary>
    public T? GetChunkComponent<T>() where T : BaseChunkComponent
    {
        if (cachedChunkComponents.TryGetValue(typeof(T), out var cached))
        {
            return (T)cached;
        }

        if (components.Find(static component => component is T && component.Exists()) is not T { IsAvailable: true } found)
        {
            return null;
        }

        cachedChunkComponents[typeof(T)] = found;
        return found;
    }

    public void PrepareChunkForBonusLevel(BonusLevelByChunkInfo bonusLevelByChunkInfo)
    {
        ForceOverrideChunkType(ChunkType.Bonus);
        CheckOnBonusLevel();
        generationInfo = bonusLevelByChunkInfo.BonusLevelInfo;
    }

    public void CheckOnBonusLevel()
    {
        if (chunkType == ChunkType.Bonus)
        {
            ChunkNameForAnalytic += BONUS_LEVEL_POSTFIX;
        }
    }

    public void MissionHandled() => ChunkNameForAnalytic += MISSION_POSTFIX;

    protected override void Created()
    {
        base.Created();
        ChunkNameForAnalytic = Name.Replace(Instantiation.COPY_SUFFIX, "").ToSnakeCase();
        CheckOnBonusLevel();
        components.RemoveAll(component => !component.Exists());
        PlayerCreature = playerCreaturePrefab.Instantiate(Transform);
        ApplyVariants();
    }

    /// <summary>Where two variants set the same thing, the later one wins.</summary>
    private void ApplyVariants()
    {
        var switches = NewLevelsAbTests.Instance;
        if (switches.IsNewGenerationComponentAvailable && GetChunkComponent<NewDynamicChunkComponent>() is { } pace)
        {
            generationInfo.size = pace.size;
            generationInfo.sizeOfGrid = pace.sizeOfGrid;
            generationInfo.spawnThreshold = pace.spawnThreshold;
            creaturesEatenForWin = pace.eatenCountForWin;
            PlayerCreature.OverrideDynamicComponents(pace);
        }

        if (switches.IsNewHuntersComponentAvailable && GetChunkComponent<NewHuntersChunkComponent>() is { } hunters)
        {
            generationInfo.isWithHunter = true;
            generationInfo.hunterPrefab = hunters.hunterPrefab;
            generationInfo.hunterSpawnChance = hunters.spawnChance;
            PlayerCreature.OverrideHealthBarComponent(hunters);
        }

        if (switches.IsHealthBarComponentAvailable && GetChunkComponent<NewHealthBarChunkComponent>() is { } health)
        {
            PlayerCreature.OverrideNewHealthBarComponent(health);
        }

        if (switches.IsNewCreaturesComponentAvailable && GetChunkComponent<SpawnNewCreaturesComponent>() is { } extras)
        {
            creaturesEatenForWin = extras.eatenCreaturesCountForWin;
        }
    }
}
