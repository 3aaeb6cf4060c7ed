namespace FinToFur.Game.World.Trees;

/// <summary>What the player is doing with a tree. A shaken or broken one stays so until its tile is placed again.</summary>
public enum TreeState
{
    None,
    Climbs,
    Climbed,
    ClimbDown,
    StartShake,
    Shaken,
    Breaking,
    Breaked,
}
