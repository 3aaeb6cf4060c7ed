using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Looks;

namespace FinToFur.Game.Core.Levels;

/// <summary>The second look of a chunk, for a replayed stage and for the second branch.</summary>
public sealed class OnReplyComponent : BaseChunkComponent
{
    internal bool isOverridingFog;
    internal FogInfo? fogInfo;
    internal List<WeightedChance<Material>> enemiesMaterials = [];

    [Names(NameKind.ResourcePath)]
    internal List<string> terrainChunkPaths = [];

    public FogInfo? FogInfo => isOverridingFog ? fogInfo : null;
}
