using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.World.Farming;

/// <summary>Whoever takes part in the working of a plot: the farmer, and the plot itself.</summary>
public interface IAnimatable
{
    void ApplyAnimation(string animationName, bool isNeedDelay, MinMaxValue minMaxAnimationDelay);
}
