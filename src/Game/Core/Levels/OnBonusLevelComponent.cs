using FinToFur.Game.Core.Configuration;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Core.Levels;

/// <summary>What changes when a chunk is played as a bonus level: its ground, and where the player stands afterwards.</summary>
public sealed class OnBonusLevelComponent : BaseChunkComponent
{
    internal bool isWorkOnlyInAbTest;
    internal TerrainGenerationComponent? terrainGenerationComponent;
    internal bool isNeedResetPlayerPositionOnLevelEnd;
    internal Vector3 playerPosition;

    public override bool IsAvailable => !isWorkOnlyInAbTest || AbTestController.IsNewBonusLevelAvailable;
}
