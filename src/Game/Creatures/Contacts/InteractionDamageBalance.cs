namespace FinToFur.Game.Creatures.Contacts;

/// <summary>The verdict on a touch that the stronger one wins.</summary>
public enum InteractionDamageBalance
{
    None,
    PlayerIsStronger,
    Equal,
    SneakAttackToEnemy,
    EnemyIsStronger,
}
