namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="NavMeshEndLevelHide"/>.</summary>
public sealed class NavMeshEndLevelHideInfo : BaseBehaviourInfo
{
    internal float hideMovement;
}
