namespace FinToFur.Game.Creatures.Enemies;

/// <summary>The family of behaviour states that an enemy uses.</summary>
public enum EnemyState
{
    /// <summary>It is never ticked.</summary>
    None,

    /// <summary>It moves by transform.</summary>
    Flock,

    NavMesh,
}
