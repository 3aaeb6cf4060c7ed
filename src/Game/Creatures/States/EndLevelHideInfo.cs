namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="EndLevelHideState"/>.</summary>
public sealed class EndLevelHideInfo : BaseBehaviourInfo
{
    internal Transform? playerTransform;
    internal float hideTime;

    /// <summary>0 leaves straight away from the player, 1 in any direction.</summary>
    internal float blendCoefficient;
}
