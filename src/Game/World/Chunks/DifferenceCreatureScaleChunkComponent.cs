using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: food comes in random sizes.</summary>
public sealed class DifferenceCreatureScaleChunkComponent : BaseChunkComponent
{
    internal MinMaxValue minMaxCreatureScale = new(1, 1);
}
